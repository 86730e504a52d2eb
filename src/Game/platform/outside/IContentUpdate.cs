namespace Platform;

/// <summary>A newer catalog, whose files have yet to be fetched.</summary>
public interface IContentUpdate
{
    /// <summary>The bytes that are not on this machine yet.</summary>
    long Size { get; }

    long DownloadedBytes { get; }

    /// <summary>True once every file has arrived and verified. Otherwise the installed content is as it was.</summary>
    Task<bool> Install();
}
