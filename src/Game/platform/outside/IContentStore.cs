namespace Platform;

/// <summary>Keeps downloaded content. Its tasks answer their own failures and never throw.</summary>
public interface IContentStore
{
    /// <summary>None when the installed content is current, and when the catalog cannot be had.</summary>
    Task<IContentUpdate?> Check(string catalogUrl, string appVersion);

    /// <summary>Lays the last complete download over the shipped content.</summary>
    void Mount(string appVersion);
}
