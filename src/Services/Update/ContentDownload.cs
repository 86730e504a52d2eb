/*
 * Installs an update into its target folder and activates it only after every file has matched the
 * catalog. The constructor finds out which files the installed content already holds; Install then
 * clears the target, copies or downloads one file after another through Fetch and calls activate.
 * If a step fails, the target is deleted and the exception goes on to ContentStore.Attempt.
 */
namespace Services;

/// <summary>Fills a new folder with an update's files, from the installed content or else from the server.</summary>
internal sealed class ContentDownload : IContentUpdate
{
    private const int ChunkBytes = 64 << 10;

    private readonly Uri catalogAddress;
    /// <summary>
    /// HeldAt is the path of a matching installed copy, or null if the file must be downloaded.
    /// </summary>
    private readonly (CatalogEntry Entry, string? HeldAt)[] files;
    private readonly string target;
    private readonly TimeSpan patience;
    private readonly Action activate;
    private long downloadedBytes;

    /// <param name="patience">How long the server may stay silent, however long the whole download takes.</param>
    public ContentDownload(
        Uri catalogAddress, IEnumerable<CatalogEntry> entries, string? installed, string target, TimeSpan patience,
        Action activate)
    {
        (this.catalogAddress, this.target, this.patience, this.activate) = (catalogAddress, target, patience, activate);
        // Built as an array so that the installed files are hashed once, here, and not on each use
        // of Size.
        files =
        [
            .. from entry in entries
               let path = installed is null ? null : Path.Combine(installed, entry.Name)
               select (entry, entry.IsHeldBy(path) ? path : null),
        ];
    }

    /// <summary>
    /// Counts only what must be downloaded, the same bytes that DownloadedBytes counts up.
    /// </summary>
    public long Size => files.Where(file => file.HeldAt is null).Sum(file => file.Entry.Size);

    /// <summary>
    /// Install adds to the counter on a worker thread while others may read it.
    /// </summary>
    public long DownloadedBytes => Interlocked.Read(ref downloadedBytes);

    public Task<bool> Install() => Task.Run(() => ContentStore.Attempt("The content update is not used", async () =>
    {
        // Leftovers must go first, since File.Copy fails on a file that exists.
        Discard();
        try
        {
            Directory.CreateDirectory(target);
            foreach ((CatalogEntry entry, string? heldAt) in files)
                await Fetch(entry, heldAt);
            // Inside the try, so that a failed activation removes the target too.
            activate();
            return true;
        }
        catch
        {
            Discard();
            throw;
        }
    }));

    private void Discard()
    {
        if (Directory.Exists(target))
            Directory.Delete(target, recursive: true);
    }

    private async Task Fetch(CatalogEntry entry, string? heldAt)
    {
        var file = new FileInfo(Path.Combine(target, entry.Name));
        file.Directory?.Create();
        if (heldAt is null)
            await Download(entry, file);
        else
            File.Copy(heldAt, file.FullName);

        // Copies are checked as well, since the installed file may have changed after the
        // constructor looked at it.
        if (!entry.IsHeldBy(file.FullName))
            throw new InvalidDataException($"\"{entry.Name}\" does not match the catalog");
    }

    private async Task Download(CatalogEntry entry, FileInfo file)
    {
        // The name replaces the last part of the catalog's address: "v2/catalog.json" and
        // "a/b.png" give "v2/a/b.png".
        var address = new Uri(catalogAddress, entry.Name);
        // Restarted after each chunk: with a patience of 10 seconds a download may take minutes,
        // as long as no single wait reaches 10 seconds.
        using var silence = new CancellationTokenSource(patience);
        using HttpResponseMessage response =
            await HttpPost.ClientFor(address).GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        if (!response.IsSuccessStatusCode)
            throw new HttpRequestException($"\"{entry.Name}\" is answered with HTTP status {(int)response.StatusCode}");

        await using Stream source = await response.Content.ReadAsStreamAsync(silence.Token);
        await using FileStream sink = file.Create();
        byte[] chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, silence.Token) is > 0 and int count)
        {
            // Checked before writing: at position 90, a chunk of 20 is refused for a size of 100.
            // A file that is too short is caught by the check in Fetch.
            if (sink.Position + count > entry.Size)
                throw new InvalidDataException($"\"{entry.Name}\" is longer than the catalog says");

            sink.Write(chunk, 0, count);
            Interlocked.Add(ref downloadedBytes, count);
            silence.CancelAfter(patience);
        }

        // Puts the bytes on disk before activate can make the content current.
        sink.Flush(flushToDisk: true);
    }
}
