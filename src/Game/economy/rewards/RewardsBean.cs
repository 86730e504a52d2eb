using System.Text.Json.Serialization;

namespace Economy;

/// <summary>
/// A bundle of up to four pairs of kind and amount. Kind 0 is an empty slot, and a negative kind ends the row. The pairs
/// after the first may be left out, but not the amount of a kind that is given.
/// </summary>
public sealed class RewardsBean : DataBean
{
    public int type1;

    [Range(0, Limits.Amount)]
    public int value1;
    [Omissible]
    public int type2;

    [Omissible(Unless = nameof(type2))]
    [Range(0, Limits.Amount)]
    public int value2;
    [Omissible]
    public int type3;

    [Omissible(Unless = nameof(type3))]
    [Range(0, Limits.Amount)]
    public int value3;
    [Omissible]
    public int type4;

    [Omissible(Unless = nameof(type4))]
    [Range(0, Limits.Amount)]
    public int value4;

    [JsonIgnore]
    public List<PairValue<CurrencyType, int>> RewardList { get; } = [];

    public override void OnLoaded()
    {
        (int Slot, int Type, int Amount)[] slots =
            [(1, type1, value1), (2, type2, value2), (3, type3, value3), (4, type4, value4)];
        foreach ((int slot, int type, int amount) in slots.Where(slot => slot.Type != 0).TakeWhile(slot => slot.Type > 0))
        {
            // Found only when the reward is paid, a kind that is not there would take the occasion and pay nothing.
            CurrencyType? kind = CurrencyType.GetCurrncyType(type);
            Require(kind is not null, $"type{slot}", $"is {type}, which is no kind");
            RewardList.Add(new(kind, amount));
        }
    }
}
