/*
 * Runs the shop screen: it fills three shelves and a free item from the Shop table and redraws
 * them when something changes. OnOpen draws at once with the prices at hand, and UpdateItems runs
 * again when the store's prices arrive, a purchase succeeds or an ad has been watched to its end.
 * Fill matches rows to items by position and passes on the coin index that the purchase later
 * uses. The purchase itself goes through UserModule, which answers with the PaySuccess event.
 */
using System.Text.Json.Nodes;

namespace Economy;

/// <summary>The shop. An argument says that the player asked for it; without one the game sent them, for lack of coins.</summary>
public sealed class ShopPanel : BasePanel
{
    private const float SlideFrom = -1300;
    private const float SlideOvershoot = 500;

    /// <summary>Each shelf starts with one item, which is copied for the rest.</summary>
    public required List<ShopEntry> giftBagItems;

    public required List<ShopEntry> shopItems;
    public required List<ShopEntry> simpleShopItems;
    public required FreeShopItem freeShopItem;
    public required ScrollView Scrollview;

    /// <summary>The coin bar over the map's, and the one over the level's; the shop shows the one over its screen.</summary>
    public required SceneObject[] wallets;

    /// <summary>A binding answer of the SDK, for trying <see cref="CaculateShopData"/> by hand.</summary>
    public string skuData = "";

    /// <summary>
    /// The resting height, read once in Init, because SlideIn moves the view and a later reading
    /// could catch it on its way.
    /// </summary>
    private float pos;

    private static UserModule Player => Modules.Instance.UserModule;

    private static ShopContainer Stock => DataManager.Instance.GetContainer<ShopContainer>();

    public override void Init()
    {
        pos = Scrollview.Object.LocalPosition.Y;
        AddListener(EventType.PaySuccess, OnPaySuccess);
        AddListener(EventType.EnterLevel, _ => CloseSelf());
    }

    public override void OnOpen(object? arg)
    {
        // Kept globally because UserModule.RewardShopItem reads it later to choose the reason it
        // reports.
        Global.Instance.IsActiveOpenShop = arg is not null;
        wallets.ShowOnly(UIManager.IsOpen<LevelPanel>() ? 1 : 0);
        Reporter.SendActionLog(ActionId.ShopOpen, arg is null ? Reason.ShopOpen : Reason.ActiveShopOpen);
        LoginPaySDKManager.Instance.LoadAllSkuDetails(_ => UpdateItems());
        UpdateItems();
        Scrollview.VerticalPosition = 1;
        SlideIn();
    }

    public override void OnCLose() => Scrollview.Object.StopTweens();

    public void CaculateShopData()
    {
        LoginPaySDKManager.Instance.OpenFailNotice(skuData);
        JsonNode? data = JsonNode.Parse(skuData)?["data"];
        // The first binding gives the name. A field that is absent is interpolated as empty text,
        // so OnBind gets "" for it and not null.
        Player.OnBind($"{data?["bind_infos"]?[0]?["name"]}", $"{data?["account_id"]}");
    }

    /// <summary>
    /// The view waits 0.3 seconds at 1300 below its place, rises in 0.7 seconds to 500 above it,
    /// then settles in 0.5.
    /// </summary>
    private void SlideIn()
    {
        SceneObject view = Scrollview.Object;
        view.LocalPosition = new(0, pos + SlideFrom);
        new Sequence(view)
            .AppendPause(0.3f)
            .Append(view.MoveLocalTo(new(0, pos + SlideOvershoot), 0.7f))
            .Append(view.MoveLocalTo(new(0, pos), 0.5f));
    }

    private void UpdateItems()
    {
        // The store may answer after the shop has closed; the next opening fills the shelves anyway.
        if (!IsOpen())
            return;

        List<ShopBean>[] shelves = Stock.TypeBeanList;
        Fill(giftBagItems, shelves[ShopBean.GiftShelf], firstIndex: 0);
        // Gift bags and middle items draw on the same list of coin amounts, so this shelf counts
        // on from the gift bags: with 3 gift rows its first item has index 3. The bottom shelf has
        // a list of its own and starts at 0.
        Fill(shopItems, shelves[ShopBean.ItemShelf], firstIndex: shelves[ShopBean.GiftShelf].Count);
        Fill(simpleShopItems, shelves[ShopBean.SimpleShelf], firstIndex: 0);
        freeShopItem.UpdateItem(PlayAdCallBack);
        Scrollview.Content.Require<Layout>().Arrange();
    }

    private void PlayAdCallBack(RewardResult result)
    {
        Reporter.SendActionLog(result.IsWatchOut ? ActionId.PlayADSuccess : ActionId.PlayADFail, Reason.FreeShopAD);
        if (!result.IsWatchOut)
            return;

        // The next free time is set before the reward is given, because ReceiveFreeReward saves
        // the user and UpdateItems then shows the new wait.
        Player.GetUser().NextFreeShopTime = TimeUtil.GetSecondTimeStamp() + Global.Instance.FreeShopInterval;
        Player.ReceiveFreeReward();
        UpdateItems();
    }

    private void OnPaySuccess(object? bundle)
    {
        // Redrawn first, since this purchase may have used up the row's limit. UpdateItems does
        // nothing in a closed shop, but the reward is still shown.
        UpdateItems();
        UIManager.OpenPanel<RewardShowPanel>(bundle);
    }

    /// <summary>
    /// Needs at least one item to copy. Items beyond the last row are hidden, and a row that may
    /// not be sold hides its item but keeps its position, so the coin indexes of the rows after it
    /// don't shift.
    /// </summary>
    private static void Fill(List<ShopEntry> items, List<ShopBean> rows, int firstIndex)
    {
        SceneObject? shelf = items[0].Object.Parent;
        while (items.Count < rows.Count)
            items.Add(Scene.Copy(items[0], shelf));

        foreach ((int position, ShopEntry item) in items.Index())
        {
            ShopBean? row = rows.ElementAtOrDefault(position);
            item.Object.Active = row is not null && IsValidShopItem(row, Player.GetUser());
            if (row is not null && item.Object.Active)
                item.UpdateItem(row, PriceOf(row), firstIndex + position);
        }

        shelf?.Require<Layout>().Arrange();
    }

    /// <summary>
    /// A row with no purchase record counts as bought 0 times. With a buyCount of 2 the item goes
    /// after the second purchase.
    /// </summary>
    private static bool IsValidShopItem(ShopBean row, User user) =>
        row.isOpen && (row.buyCount <= 0 || (user.GetShopBuyData(row.id)?.BuyCount ?? 0) < row.buyCount);

    /// <summary>
    /// A discounted product is a store product of its own, so its price is looked up by its own id.
    /// Only the fallback is calculated: 10 dollars at a discount of 0.8 gives 8.
    /// </summary>
    private static ShopPrice PriceOf(ShopBean row)
    {
        string full = PriceOf(row.goodsId, Stock.GetShopData(row.goodsId));
        return new(full, row.IsDiscounted
            ? PriceOf(row.goodsDiscountId, ShopContainer.LocalPrice(row.goodsDiscountId, row.pices * row.discount))
            : full);
    }

    private static string PriceOf(string goodsId, ShopData? local)
    {
        if (LoginPaySDKManager.Instance.ShopDataDict.TryGetValue(goodsId, out ShopData? stores))
            return stores.price;

        LogUtil.Log($"no shopData {goodsId} use local shopData");
        return local?.price ?? "";
    }
}
