namespace Economy;

/// <summary>One thing that the shop sells.</summary>
public sealed class ShopBean : DataBean
{
    public const int GiftShelf = 0;
    public const int ItemShelf = 1;
    public const int SimpleShelf = 2;

    /// <summary>A text id; 0 for none.</summary>
    public int title;

    /// <summary>A text id, shown by gift bags.</summary>
    public int content;

    /// <summary>The shelf.</summary>
    public int type;

    public bool isOpen;

    /// <summary>The Rewards row that comes on top of the coins, which the player's level sets.</summary>
    [RewardsRow(Optional = true)]
    public int rewards;

    public string icon = "";
    public string tag = "";
    public int sale;

    /// <summary>Dollars, shown until the store has named its price.</summary>
    [Range(0, Limits.Amount)]
    public float pices;

    public string goodsId = "";
    public string goodsDiscountId = "";

    /// <summary>The share of the price that is asked; 1 for no discount.</summary>
    [Range(0, 1)]
    public float discount = 1;

    /// <summary>How often a player may buy it; 0 for no limit.</summary>
    [Range(0, Limits.Count)]
    public int buyCount;

    /// <summary>Reported when the player opened the shop; the next number is reported when the game did.</summary>
    public int buyReason;

    /// <summary>The end of the offer, as "yyyy/MM/dd HH:mm:ss"; empty for none.</summary>
    public string countDown = "";

    public DateTime? CountDownEnd =>
        DateTime.TryParseExact(countDown, TimeUtil.TimeFormat, null, default, out DateTime end) ? end : null;

    public bool IsDiscounted => discount < 1;

    /// <summary>The store product that a purchase is charged as.</summary>
    public string ChargedGoodsId => IsDiscounted ? goodsDiscountId : goodsId;
}
