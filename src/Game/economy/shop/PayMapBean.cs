namespace Economy;

/// <summary>Pairs a product of the publisher with the store's own name for it.</summary>
public sealed class PayMapBean
{
    public string sdkGoodsId = "";
    public string googleGoodsId = "";
}
