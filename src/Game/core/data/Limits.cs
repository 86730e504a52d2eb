namespace Core;

/// <summary>The largest sensible values of the kinds of numbers in tables, for their <see cref="RangeAttribute"/>.</summary>
public static class Limits
{
    /// <summary>Coins or items in one price or reward: at most the cap of a kind without a cap of its own.</summary>
    public const double Amount = Global.MAX_CURRENCY;

    /// <summary>The most that any balance holds.</summary>
    public const double Cap = Currency.MAX_VALUE;

    public const double Count = 1_000_000;
    public const double Level = 100_000;

    /// <summary>A year: added to a time stamp, it stays far inside the clock.</summary>
    public const double Seconds = 365 * 24 * 3600;

    public const double Minutes = Seconds / 60;

    /// <summary>Seconds of something that the player watches.</summary>
    public const double Moment = 60;
}
