namespace Tests;

public sealed class ShopTests
{
    [Fact]
    public void ADiscountedBagShowsWhatIsChargedIsSavedAtOnceAndSellsOut() => Isolated.Run(() =>
    {
        using TestGame game = OpenShop(edits => edits
            .Row("Shop", 1, new { pices = 4, discount = 0.75, buyCount = 1, countDown = "soon" })
            .Row("Level", 2, new { giftCosts = new[] { 700 } }));
        Assert.Subset(game.State.Texts.ToHashSet(), new HashSet<string> { "$ 4.00", "$ 3.00", "75%" });
        int before = game.Coins();

        game.Click("BuyBtn1");
        game.ClickWhenReachable("BuyBtn");
        game.WaitForPanel<RewardShowPanel>();

        Assert.Equal(before + 700, Saved.CoinsOnDisk());
        Assert.Equal(3, game.Users.GetCurrency(CurrencyType.Ticket));
        Assert.Null(Scene.Find("BuyBtn1"));
    });

    [Fact]
    public void ALevelWithoutCoinAmountsOffersZero() => Isolated.Run(() =>
    {
        using TestGame game = OpenShop(edits => edits.Row("Level", 2, new { giftCosts = Array.Empty<int>() }));

        Assert.Equal("0", Scene.Find<ShopItem>()!.RewardText.Text);
    });

    [Fact]
    public void FreeCoinsComeAfterAVideoAndThenHaveToBeWaitedFor() => Isolated.Run(() =>
    {
        using TestGame game = OpenShop(edits => edits.Row("Level", 2, new { FreeRewardCount = 70 }));
        int before = game.Coins();

        game.Click("FreeBtn");
        game.WaitUntil(() => game.Coins() > before, "the coins");

        Assert.Equal(before + 70, game.Coins());
        Assert.False(Scene.Find<FreeShopItem>()!.button.Interactable);
    });

    [Fact]
    public void EveryProductIsKnownToTheStoreAndHasCoinsOfItsOwn() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        ShopContainer shop = DataManager.Instance.GetContainer<ShopContainer>();

        Assert.All(shop.GetList(), row => Assert.Contains(row.ChargedGoodsId, shop.GetProductIdList().Split(',')));
        Assert.All(DataManager.Instance.GetContainer<LevelContainer>().GetList(), level =>
        {
            Assert.Equal(shop.GetList().Count(row => row.type != ShopBean.SimpleShelf), level.giftCosts.Length);
            Assert.Equal(shop.TypeBeanList[ShopBean.SimpleShelf].Count, level.buyMoneyCost.Length);
        });
    });

    private static TestGame OpenShop(Action<ContentEdits> content)
    {
        TestGame game = Play.Game(player: 2, content: content);
        game.ReachMap();
        UIManager.OpenPanel<ShopPanel>(true);
        game.Wait(2);
        return game;
    }
}
