/*
 * Works out what a shop purchase is worth and credits it. Coin amounts come from the player's
 * level row, by the index that ShopPanel gave the item. Pay leads to RewardShopItem, which counts
 * the purchase, adds the bundle, reports it, raises PaySuccess and saves.
 */
namespace Economy;

public sealed partial class UserModule
{
    /// <summary>The row that sets the shop's coin amounts: that of the player's level, or the last.</summary>
    public LevelBean? GetLevelBean() => Table<LevelContainer>().GetDataBean(GetUser().Level, false) ?? GetMaxLevelBean();

    public LevelBean? GetMaxLevelBean() => Table<LevelContainer>().GetMaxBean();

    public int GetLevelRewards(int index) => EntryOrLast(GetLevelBean()?.giftCosts, index);

    public int GetMoneyBuyLevelRewards(int index) => EntryOrLast(GetLevelBean()?.buyMoneyCost, index);

    public int GetFreeRewardCount() => GetLevelBean()?.FreeRewardCount ?? 0;

    public int GetFreeShopRemainTime() => SecondsUntil(GetUser().NextFreeShopTime);

    /// <summary>What one purchase of the row credits: its items, then its coins.</summary>
    public List<PairValue<CurrencyType, int>> GetShopByRewards(ShopBean? bean, int giftCostIndex)
    {
        if (bean is null)
            return [];

        // The index must be the one the card was drawn with, or the player gets other coins than
        // it showed.
        int coins = bean.type == ShopBean.SimpleShelf ? GetMoneyBuyLevelRewards(giftCostIndex) : GetLevelRewards(giftCostIndex);
        return [.. RewardsContainer.PairsOf(bean.rewards), new(CurrencyType.Money, coins)];
    }

    /// <summary>
    /// On a mobile platform the reward waits for the SDK to report success. Elsewhere a release
    /// build only logs, and other run types reward at once.
    /// </summary>
    public void Pay(string goodsId, ShopBean bean, int index)
    {
        if (PlatformUtil.IsMobliePlatform())
        {
            LoginPaySDKManager.Instance.Pay(goodsId, $"{bean.id}", (success, _, _) =>
            {
                if (success)
                    RewardShopItem(bean, index);
            });
        }
        else if (DataManager.Setting.RunType == RunType.Release)
            LogUtil.Log("pay not open!");
        else
            RewardShopItem(bean, index);
    }

    public void RewardShopItem(ShopBean bean, int index)
    {
        // Counted before PaySuccess goes out, because the shop then redraws and checks the count
        // against the row's limit.
        GetUser().CountPurchase(bean.id);
        List<PairValue<CurrencyType, int>> bundle = GetShopByRewards(bean, index);
        AddAll(bundle, Reason.Pay);
        Reporter.SendActionLog(ActionId.ShopBuy, (Reason)bean.buyReason + (Global.Instance.IsActiveOpenShop ? 0 : 1));
        Events.Dispatch(EventType.PaySuccess, bundle);
        Save();
    }

    public void ReceiveFreeReward()
    {
        List<PairValue<CurrencyType, int>> coins = [new(CurrencyType.Money, GetFreeRewardCount())];
        AddAll(coins, Reason.FreeShopAD);
        Save();
        UIManager.OpenPanel<RewardShowPanel>(coins);
    }

    /// <summary>
    /// An index past the end takes the last amount: with 4 amounts, index 6 reads entry 3. Null or
    /// empty amounts give 0. The index must not be negative.
    /// </summary>
    private static int EntryOrLast(int[]? amounts, int index) =>
        amounts is { Length: > 0 } ? amounts[Math.Min(index, amounts.Length - 1)] : 0;
}
