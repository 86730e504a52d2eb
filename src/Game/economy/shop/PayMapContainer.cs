namespace Economy;

/// <summary>Table PayMap, keyed by the publisher's product id.</summary>
public sealed class PayMapContainer : DataContainer<string, PayMapBean>
{
    protected override string KeyOf(PayMapBean row) => row.sdkGoodsId;
}
