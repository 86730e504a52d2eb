/*
 * Resolves typeValue just once, on creation, to pick the icon, so it must be set before then;
 * SetCost relies on a CoinPrice on the text's object.
 */
namespace Economy;

/// <summary>A price: a currency's icon beside an amount.</summary>
public sealed class ResCostBar : Component
{
    public required Image icon;
    public required Label text;
    public int typeValue;

    public CurrencyType type { get; private set; } = CurrencyType.None;

    public void SetCost(int amount) => text.Object.Require<CoinPrice>().Ask(amount);

    protected override void OnCreated()
    {
        type = CurrencyType.GetCurrncyType(typeValue) ?? CurrencyType.None;
        UIUtil.SetCurrencyIcon(icon, type);
    }
}
