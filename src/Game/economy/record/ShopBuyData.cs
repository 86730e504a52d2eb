namespace Economy;

/// <summary>How often one row of the shop has been bought.</summary>
public sealed class ShopBuyData
{
    public GuardedInt BuyCount { get; set; }
}
