namespace Platform;

/// <summary>Notices when the device's clock is turned while the game is away.</summary>
public interface ITimePlugin
{
    /// <summary>The seconds to take off the device's clock.</summary>
    long Offset { get; }

    bool UsesSystemTime { get; }

    void Start(IHostActivity? activity);

    void End(IHostActivity? activity);
}
