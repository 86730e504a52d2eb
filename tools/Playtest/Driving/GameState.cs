namespace Playtest;

/// <summary>What a player could tell about the game at one moment.</summary>
/// <param name="Buttons">Those that a click would reach now.</param>
public sealed record GameState(
    double Time, int Errors, string[] Panels, string[] Buttons, string[] Texts, PlayerState? Player, LevelState? Level)
{
    internal static User? ReadyUser => Modules.Instance.UserModule is { } users && users.IsUserReady() ? users.GetUser() : null;

    internal static GameState Read() => new(
        Math.Round(Clock.Time, 3),
        Log.ErrorCount,
        [.. Playtest.Panels.OpenNames],
        [.. Widgets.Reachable.Select(widget => widget.Name)],
        [.. Widgets.Texts],
        ReadyUser is { } user ? PlayerState.Read(user) : null,
        LevelState.Read());
}

/// <param name="Wallet">The balances that are not 0, by the number of their kind.</param>
public sealed record PlayerState(int Level, Dictionary<int, int> Wallet)
{
    internal static PlayerState Read(User user) => new(user.Level, CurrencyType.Types
        .Select(kind => (kind.TypeValue, Balance: Modules.Instance.UserModule.GetCurrency(kind)))
        .Where(entry => entry.Balance != 0)
        .ToDictionary());
}
