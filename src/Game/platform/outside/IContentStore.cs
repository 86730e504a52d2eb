namespace Platform;

/// <summary>Keeps downloaded content. Its tasks answer their own failures and never throw.</summary>
public interface IContentStore
{
    /// <summary>None when the installed content is current, and when the catalog cannot be had.</summary>
    Task<IContentUpdate?> Check(string catalogUrl, string appVersion);

    /// <summary>
    /// Lays the last complete download over the shipped content, when the game can start on it. When it cannot, but can
    /// without it, the download is set aside for good, with a warning; when it can start on neither, the download is kept
    /// unmounted and start-up reports what is wrong with the shipped content.
    /// </summary>
    /// <param name="faultOfContent">What keeps the game from starting on the content as it is now mounted, or none.</param>
    void Mount(string appVersion, Func<string?> faultOfContent);
}
