namespace Services;

/// <summary>
/// Puts the engine, the game and the stand-ins for the outside world together, in the same way for the window, the playtest
/// and the tests. Disposing it is the application's quit.
/// </summary>
public sealed class GameHost : IDisposable
{
    private readonly HostOptions options;
    private readonly IDisposable dataFolderLock;
    private IDisposable? standIns;

    /// <summary>Finds the content and takes the data folder; nothing of the game runs until <see cref="Start"/>.</summary>
    /// <exception cref="HostException">One of the folders cannot be used.</exception>
    public GameHost(HostOptions options)
    {
        this.options = options;
        Mount(ShippedContent);
        if (options.ContentFolder is { } extraContent)
            Mount(extraContent);
        dataFolderLock = DataFolderLock.Take(options.DataFolder);
        App.DataFolder = Path.GetFullPath(options.DataFolder);
    }

    public static string ShippedContent => Path.Combine(AppContext.BaseDirectory, "content");

    public void Start()
    {
        Dice.Seed(options.Seed ?? Random.Shared.Next());
        standIns = StandIns.Install(App.DataFolder);
        (Boot.RunType, Boot.Language) = (options.RunType, options.Language);
        Boot.Start();
    }

    public void Dispose()
    {
        App.Quit();
        standIns?.Dispose();
        dataFolderLock.Dispose();
    }

    private static void Mount(string folder)
    {
        try
        {
            ContentFiles.Mount(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Cannot read the content folder \"{folder}\": {fault.Message}", HostException.BadUsage);
        }
    }
}
