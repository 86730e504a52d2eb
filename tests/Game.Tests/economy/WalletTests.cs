using System.Text.Json.Nodes;

namespace Tests;

public sealed class WalletTests
{
    [Theory]
    [InlineData(1000, 960, 100, 1000)]
    [InlineData(1000, 960, int.MaxValue, 1000)]
    [InlineData(1000, 1500, 1, 1000)]
    [InlineData(0, 960, 100, 1060)]
    [InlineData(0, 960, int.MaxValue, 200_000_000)]
    public void ABalanceStaysBetweenZeroAndItsCap(int cap, int before, int added, int after) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2, content: edits => edits.Row("Item", 8, new { max_num = cap }));
        game.Users.GetUser().Currency.Set(CurrencyType.Ticket, before);

        game.Users.AddCurrency(CurrencyType.Ticket, added, Reason.None);

        Assert.Equal(after, game.Users.GetCurrency(CurrencyType.Ticket));
    });

    [Fact]
    public void TheWalletRefusesANegativeAmount() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        int coins = game.Coins();
        List<object?> changes = [];
        Events.AddListener(EventType.CurrencyChange, changes.Add);

        game.Users.AddCurrency(CurrencyType.Money, -100, Reason.None);
        bool removed = game.Users.RemoveCurrency(CurrencyType.Money, -100, Reason.None);

        Logged.ShouldHaveError("-100", times: 2);
        Assert.False(removed);
        Assert.Equal(coins, game.Coins());
        Assert.Empty(changes);
    });

    [Fact]
    public void TheRecordSurvivesARestartInItsStoredForm()
    {
        using var data = new TempFolder();
        string? uid = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(player: 3, data: data);
            game.Give(CurrencyType.Repeal, 7);
            game.Users.GetUser().CountPurchase(1);
            return game.Users.GetUser().Uid;
        });

        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            User user = game.Users.GetUser();
            Assert.Equal((uid, 3, 7), (user.Uid, (int)user.Level, game.Users.GetCurrency(CurrencyType.Repeal)));
            Assert.Equal((3, 1), (user.GetLevelData(2)!.Stars, (int)user.GetShopBuyData(1)!.BuyCount));

            JsonObject stored = ResManager.LoadLocalFile<JsonObject>(Global.USER_SAVE_PATH, true)!;
            Assert.Equal(["Uid", "UserName", "CurSelectLevel"], new[] { 0, 27, 28 }.Select(index => stored.GetAt(index).Key));
            Assert.Equal(["k", "v"], stored["Currency"]!["curDict"]!["3"]!.AsObject().Select(member => member.Key));
        });
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(5)]
    public void IncomeArrivesOnceWheneverThePlayerPausesOrQuits(float secondsAfterGathering)
    {
        using var data = new TempFolder();
        int expected = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(player: 5, data: data);
            game.ReachMap();
            int total = game.Coins() + game.Users.GetCollectReward();
            game.Users.CollectAll(false);
            game.Wait(secondsAfterGathering);
            App.Pause();
            App.Resume();
            game.Wait(3);
            game.Users.CollectAll(false);
            return total;
        });

        Assert.Equal(expected, Saved.Coins(data));
    }

    [Fact]
    public void AGatherWithAVideoAtTheLargestIncomeAndFactorEndsAtTheCap() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 5, content: edits => edits
            .Global(new { CollectMulti = 11 })
            .Table("Level", rows =>
            {
                foreach (JsonNode? row in rows)
                    row!["fieldReward"] = Limits.Amount;
            }));
        game.ReachMap();

        game.Users.CollectAll(true);
        game.Wait(3);

        Assert.Equal(CurrencyType.Money.MaxValue, game.Coins());
    });

    [Fact]
    public void ARewardsRowSkipsEmptySlotsAndEndsAtANegativeKind() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2, content: edits => edits.Row(
            "Rewards", 3, new { type1 = 0, type2 = 4, value2 = 2, type3 = -1, type4 = 5, value4 = 9 }));

        game.Users.RewardItem(3, Reason.None);

        Assert.Equal((2, 0), (game.Users.GetCurrency(CurrencyType.Tool1), game.Users.GetCurrency(CurrencyType.Tool2)));
    });

    [Fact]
    public void ARewardPanelWithoutLinesStillCloses() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        game.ReachMap();
        UIManager.OpenPanel<RewardShowPanel>();

        game.ClickWhenReachable("CollectBtn");

        game.WaitUntil(() => !Panels.IsShown<RewardShowPanel>(), "the panel to close", seconds: 0.5f);
    });
}
