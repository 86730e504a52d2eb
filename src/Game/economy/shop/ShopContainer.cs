/*
 * Sorts the loaded shop rows onto three shelves and keeps a dollar price record per goodsId.
 * OnLoaded fills both from the table, so the shelves are empty and GetShopData finds nothing
 * before it has run. ShopPanel draws its items from the shelves and falls back on these records
 * for prices.
 */
namespace Economy;

/// <summary>Table Shop, by shelf, with the dollar prices that stand in until the store has answered.</summary>
public sealed class ShopContainer : DataContainer<ShopBean>
{
    private const string LocalCurrency = "$ ";

    private readonly Dictionary<string, ShopData> TestShopDataDict = [];

    public List<ShopBean>[] TypeBeanList { get; } = [[], [], []];

    public static ShopData LocalPrice(string goodsId, float dollars) =>
        new() { productId = goodsId, price_currency_code = LocalCurrency, price = $"{LocalCurrency}{dollars:0.00}" };

    public string GetProductIdList()
    {
        LogUtil.Log($"--------productIdList={Global.Instance.Ids}");
        return Global.Instance.Ids;
    }

    public ShopData? GetShopData(string goodsId) => TestShopDataDict.GetValueOrDefault(goodsId);

    public ShopData? GetShopData(int shopId) => GetDataBean(shopId, false) is { } row ? GetShopData(row.goodsId) : null;

    public override void OnLoaded()
    {
        foreach (ShopBean row in GetList())
        {
            // Rows that share a goodsId share one record, and the last of them sets its price.
            TestShopDataDict[row.goodsId] = LocalPrice(row.goodsId, row.pices);
            if (TypeBeanList.ElementAtOrDefault(row.type) is { } shelf)
                shelf.Add(row);
            else
                LogUtil.LogError($"Shop row {row.id} names the unknown shelf {row.type}.");
        }
    }
}
