using SkiaSharp;

namespace Playtest;

/// <summary>
/// The real game without a window, on a clock that moves only when told. There is one to a process or load context.
/// </summary>
public partial class Driver : IDisposable
{
    /// <summary>Game seconds after which something that should have come counts as a stall.</summary>
    private const float Patience = 60;

    private readonly GameHost host;

    /// <param name="player">
    /// The level that the player has reached, with the comic, the tutorial and the hints behind them.
    /// </param>
    /// <param name="beforeStart">
    /// Runs once the content can be read and before the game starts, which is when the game's own window is opened.
    /// </param>
    public Driver(HostOptions options, int? player = null, Action? beforeStart = null)
    {
        if (player < 1)
            throw new HostException($"There is no level {player} for a player to have reached.", HostException.BadUsage);

        host = new(options);
        Mailbox.WaitsForWork = true;
        if (player is { } level)
            SeasonedPlayer.StandIn(level);
        beforeStart?.Invoke();
        host.Start();
    }

    /// <summary>How often the game did not come to what was waited for.</summary>
    public int Stalls { get; private set; }

    public GameState State => GameState.Read();

    public virtual void Step()
    {
        if (App.Failure is { } reason)
            throw new DriveException($"the game cannot go on: {reason}");
        if (!App.IsPaused)
            Stage.Step();
    }

    public void Wait(float seconds)
    {
        if (seconds < 0)
            throw new DriveException("time cannot run backwards");

        for (long left = StepsIn(seconds); left > 0; left--)
            Step();
    }

    /// <summary>Steps until the condition holds, and stalls when it does not within the time.</summary>
    /// <param name="what">Ends the sentence "stalled waiting for ...".</param>
    public void WaitUntil(Func<bool> condition, string what, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            Stall(what);
    }

    /// <summary>Gives up on something that should have come.</summary>
    public void Stall(string what)
    {
        Stalls++;
        throw new DriveException($"stalled waiting for {what}; open panels: {string.Join(", ", Panels.OpenNames)}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (long left = StepsIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;

            RequireRunning();
            Step();
        }

        return true;
    }

    /// <summary>Steps until the player's record is ready and the loading screen has gone.</summary>
    public void WaitUntilLoaded() =>
        WaitUntil(() => GameState.ReadyUser is not null && !Panels.IsShown<LoadingPanel>(), "the loading screen to close");

    public void Give(CurrencyType kind, int amount)
    {
        if (amount < 0)
            throw new DriveException("only what is not negative can be given");

        WaitUntil(() => GameState.ReadyUser is not null, "the player's record");
        Modules.Instance.UserModule.AddCurrency(kind, amount, Reason.None);
    }

    /// <summary>Writes the picture as it is now to a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var renderer = new Renderer();
        using SKImage frame = renderer.Capture();
        using SKData picture = frame.Encode();
        try
        {
            var file = new FileInfo(path);
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, picture.AsSpan());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new DriveException($"cannot write '{path}': {fault.Message}");
        }
    }

    public virtual void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    private static long StepsIn(float seconds) => (long)Math.Round(seconds * Clock.StepsPerSecond);

    private static void RequireRunning()
    {
        if (App.IsPaused)
            throw new DriveException("the application is paused");
    }
}
