using System.Globalization;
using System.Text.Json.Nodes;

namespace Services;

/// <summary>A product of the demo store, which stocks whatever table "Shop" sells, at the prices given there.</summary>
internal sealed record DemoProduct(string Id, ShopBean Row, decimal Dollars)
{
    private const int MicrosPerDollar = 1_000_000;

    public string Title => LanUtil.GetLanStr(Row.title > 0 ? Row.title : SheetText.UntitledProduct);

    public string Price => string.Create(CultureInfo.InvariantCulture, $"$ {Dollars:0.00}");

    private static IEnumerable<DemoProduct> Stock =>
        from row in DataManager.Instance.GetContainer<ShopContainer>().GetList()
        from product in new DemoProduct[] { At(row.goodsId, row, 1), At(row.goodsDiscountId, row, row.discount) }
        where !string.IsNullOrEmpty(product.Id)
        select product;

    public static DemoProduct? Find(string id) => Stock.FirstOrDefault(product => product.Id == id);

    /// <summary>The product records for a list of ids. Like any store, it passes over those that it does not know.</summary>
    public static JsonArray Describe(string ids) =>
        new([.. ids.Split([',', ';', '|', ' ']).Distinct().Select(Find).OfType<DemoProduct>().Select(ToRecord)]);

    private static DemoProduct At(string id, ShopBean row, float factor) =>
        new(id, row, Math.Round((decimal)(row.pices * factor), 2));

    private static JsonObject ToRecord(DemoProduct product) => new()
    {
        ["type"] = "inapp",
        ["title"] = product.Title,
        ["productId"] = product.Id,
        ["price_currency_code"] = "USD",
        ["amount_micros"] = (long)(product.Dollars * MicrosPerDollar),
        ["price"] = product.Price,
        ["description"] = LanUtil.GetLanStr(product.Row.content),
    };
}
