namespace Services;

/// <summary>
/// Downloaded content in the data folder. Each catalog gets a folder of its own, and a one-line file names the one in force, so
/// an update takes effect in a single rename or not at all.
/// </summary>
internal sealed class ContentStore(string folder) : IContentStore
{
    private const string SetAsideSuffix = ".unusable";

    private string PointerPath => Path.Combine(folder, "installed");

    public Task<IContentUpdate?> Check(string catalogUrl, string appVersion)
    {
        // The index and the settings belong to the main thread.
        Dictionary<string, string?> shipped = ContentFiles.Names.ToDictionary(name => name, ContentFiles.PathOf);
        TimeSpan patience = TimeSpan.FromSeconds(DataManager.Setting.ServerTimeout);
        return Task.Run(() => Attempt<IContentUpdate?>($"Cannot check \"{catalogUrl}\" for new content", async () =>
        {
            var address = new Uri(catalogUrl);
            using var timeout = new CancellationTokenSource(patience);
            var catalog = ContentCatalog.Parse(await HttpPost.ClientFor(address).GetStringAsync(address, timeout.Token));
            string target = Path.Combine(folder, catalog.Fingerprint());
            string? installed = Installed(appVersion);
            if (target == installed || Directory.Exists(target + SetAsideSuffix))
                return null;

            IEnumerable<CatalogEntry> changed =
                catalog.Files.Where(entry => !entry.IsHeldBy(shipped.GetValueOrDefault(entry.Name)));
            return new ContentDownload(address, changed, installed, target, patience, () => Activate(target, appVersion));
        }));
    }

    public void Mount(string appVersion, Func<string?> faultOfContent)
    {
        try
        {
            string? refusal = null;
            if (Installed(appVersion) is { } content && !ContentFiles.MountIf(content, () => (refusal = faultOfContent()) is null)
                && faultOfContent() is null)
            {
                SetAside(content);
                Log.Warning($"The downloaded content is set aside, and the shipped content used: {refusal}");
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot read the downloaded content in \"{folder}\": {fault.Message}");
        }
    }

    /// <summary>Turns whatever the network, the disk or a bad catalog throws into one warning and no result.</summary>
    public static async Task<T?> Attempt<T>(string complaint, Func<Task<T>> work)
    {
        try
        {
            return await work();
        }
        catch (Exception fault)
        {
            string reason = fault is OperationCanceledException ? "the server is silent" : fault.Message;
            Mailbox.Post(() => Log.Warning($"{complaint}: {reason}"));
            return default;
        }
    }

    // What was downloaded for an older program must not lie over the content of a newer one.
    private string? Installed(string appVersion) => File.Exists(PointerPath)
        ? Directory.EnumerateDirectories(folder)
            .FirstOrDefault(content => File.ReadAllText(PointerPath) == Pointer(content, appVersion))
        : null;

    private static string Pointer(string content, string appVersion) => $"{Path.GetFileName(content)} for {appVersion}";

    // Kept for a look by hand, and not fetched again; the next update that arrives sweeps it away.
    private static void SetAside(string content)
    {
        if (Directory.Exists(content + SetAsideSuffix))
            Directory.Delete(content + SetAsideSuffix, recursive: true);
        Directory.Move(content, content + SetAsideSuffix);
    }

    private void Activate(string target, string appVersion)
    {
        WholeFile.Write(PointerPath, Pointer(target, appVersion));
        try
        {
            foreach (string stale in Directory.GetDirectories(folder).Where(content => content != target))
                Directory.Delete(stale, recursive: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // The update stands all the same, and the next one sweeps again.
        }
    }
}
