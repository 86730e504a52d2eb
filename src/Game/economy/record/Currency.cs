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

    public void Add(CurrencyType kind, int value) => Set(kind, (int)Math.Clamp((long)Get(kind) + value, 0, MAX_VALUE));

    public bool Sub(CurrencyType kind, int value)
    {
        if (!Greater(kind, value))
            return false;

        Add(kind, -value);
        return true;
    }
}
