namespace Services;

/// <summary>Plugs a small, real stand-in for everything outside the game into it, for as long as it runs.</summary>
public sealed class StandIns : IDisposable
{
    private static readonly TimeSpan LastUploadPatience = TimeSpan.FromSeconds(2);

    private readonly GameServer server;

    private StandIns(string dataFolder)
    {
        string folder = Path.Combine(dataFolder, "Services");
        server = new(Path.Combine(folder, "server.db"));
        Outside.BuiltInServer = server.Address;
        Outside.Activity = new DemoPlugin(Path.Combine(folder, "account.json"));
        Outside.Attribution = new LoggingAttribution();
        Outside.Content = new ContentStore(Path.Combine(dataFolder, "Content"));
        Outside.PatchInterpreter = new PatchInterpreter();
    }

    /// <summary>Returns at once. Dispose it after the application's quit, whose save it lets through.</summary>
    public static IDisposable Install(string dataFolder) => new StandIns(dataFolder);

    public void Dispose()
    {
        HttpPost.Drained.Wait(LastUploadPatience);
        server.Dispose();
    }
}
