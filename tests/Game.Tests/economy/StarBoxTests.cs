namespace Tests;

public sealed class StarBoxTests
{
    private const int CoinsPerPick = 20;

    [Fact]
    public void TheFirstBoxDealsItsLowestTierAndRisesWithTheStars() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 1);
        UserModule users = game.Users;

        Win(users, upTo: 1, stars: 3);
        Assert.Equal((1, 2, false), (users.GetUser().RewardedBoxId, users.RemainRewardBoxCount, users.BoxIndexChange));

        Win(users, upTo: 4, stars: 3);
        Assert.Equal((2, 4, true), (users.GetUser().RewardedBoxIndex, users.RemainRewardBoxCount, users.BoxIndexChange));
        Assert.False(users.ReceiveAllRewardBox());
    });

    [Fact]
    public void APassedBoxWithoutDrawsIsReceivedEmpty() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 1);
        game.ReachMap();
        Win(game.Users, upTo: 5, stars: 0);
        int before = game.Coins();

        UIManager.OpenPanel<BoxSureOpenPanel>(game.Users.GetBoxBean());
        game.ClickWhenReachable("OpenBtn");
        game.ClickWhenReachable("ReceiveBtn");
        game.WaitUntil(() => !Panels.IsShown<RewardBoxPanel>(), "the box to close");

        Assert.Equal((true, before), (game.Users.GetUser().IsReceivedBox, game.Coins()));
    });

    [Fact]
    public void WhatIsQueuedBehindTheConfirmationWaitsForTheBox() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 1);
        game.ReachMap();
        Win(game.Users, upTo: 5, stars: 1);
        bool? wasReceived = null;
        Schedules.AddPriorityTimer(new PriorityPanelTimer(typeof(BoxSureOpenPanel), TimerPriority.BoxSureOpenPanel,
            () => UIManager.OpenPanel<BoxSureOpenPanel>(game.Users.GetBoxBean()), 0), 0.1f);
        Schedules.AddPriorityTimer(new ActionTimer(
            TimerPriority.OpenReadyPanel, () => wasReceived = game.Users.GetUser().IsReceivedBox, 0), 0.1f);

        game.ClickWhenReachable("OpenBtn");
        Pick(game, 2);
        game.ClickWhenReachable("ReceiveBtn");
        game.WaitUntil(() => wasReceived is not null, "the next step");

        Assert.True(wasReceived);
        Assert.False(Panels.IsShown<RewardBoxPanel>());
    });

    [Fact]
    public void AQuitWhilePickingOrCollectingNeitherLosesNorDoubles()
    {
        using var data = new TempFolder();
        int before = Isolated.Run(() =>
        {
            using TestGame game = StartAtFullBox(data);
            Pick(game, 3);
            return game.Coins();
        });
        Isolated.Run(() =>
        {
            using TestGame game = StartAtFullBox(data);
            Pick(game, 6);
            game.ClickWhenReachable("ReceiveBtn");
            game.Click("ReceiveBtn");
        });
        Isolated.Run(() =>
        {
            using TestGame game = StartAtFullBox(data);
            Assert.False(game.TryWaitUntil(Panels.IsShown<RewardBoxPanel>, seconds: 10));
            Assert.Equal(before + 5 * CoinsPerPick, game.Coins());
        });
    }

    private static TestGame StartAtFullBox(TempFolder data) => Play.Game(player: 6, data: data, content: edits => edits
        .Row("Rewards", 101, new { value1 = CoinsPerPick })
        .Row("LevelBox", 1, new { rewardIds = Enumerable.Repeat(101, 9) }));

    private static void Pick(TestGame game, int count)
    {
        game.WaitForPanel<RewardBoxPanel>();
        game.Wait(3);
        for (int ball = 1; ball <= count; ball++)
            game.Click($"BallBtn{ball}");
    }

    private static void Win(UserModule users, int upTo, int stars)
    {
        for (int level = 1; level <= upTo; level++)
            users.GetUser().SetLevelData(level, stars, 100);
        users.GetUser().Level = upTo + 1;
        users.CheckRewardBox(login: false);
    }
}
