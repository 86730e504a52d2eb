using System.Text.Json.Serialization;

namespace Economy;

/// <summary>The wallet: one balance for each kind the player has ever held.</summary>
public sealed class Currency
{
    public const int MAX_VALUE = 2_000_000_000;

    [JsonInclude]
    private Dictionary<int, GuardedInt> curDict { get; init; } = [];

    public int Get(CurrencyType kind) => curDict.GetValueOrDefault(kind.TypeValue);

    public void Set(CurrencyType kind, int value) => curDict[kind.TypeValue] = value;

    public bool Greater(CurrencyType kind, int value) => Get(kind) >= value;

    /// <returns>False, with nothing changed, for a negative amount.</returns>
    /// <param name="cap">The balance ends at it, and is brought down to it if it was above.</param>
    public bool Add(CurrencyType kind, int value, int cap = MAX_VALUE)
    {
        if (!IsAmount(kind, value))
            return false;

        Set(kind, (int)Math.Min((long)Get(kind) + value, Math.Clamp(cap, 0, MAX_VALUE)));
        return true;
    }

    /// <returns>False, with nothing changed, when the balance is short or the amount negative.</returns>
    public bool Sub(CurrencyType kind, int value)
    {
        if (!IsAmount(kind, value) || !Greater(kind, value))
            return false;

        Set(kind, Get(kind) - value);
        return true;
    }

    // A negative amount would turn a payment into a gift, or a gift into a theft.
    private static bool IsAmount(CurrencyType kind, int value)
    {
        if (value < 0)
            Log.Error($"The wallet refuses {value} of kind {kind.TypeValue}: an amount is never negative");
        return value >= 0;
    }
}
