/*
 * Covers what a level costs and pays: the entry, tools, extra balls, win rewards and the power
 * ball. Most tests edit the tables so that prices and rewards are known numbers, act through
 * buttons or through game.Users, and then compare the wallet with a sum worked out by hand.
 * Context carries the chosen tools and the ball's cost between the steps, so some tests set it
 * directly instead of going through the panels.
 */
namespace Tests;

public sealed class LevelChargeTests
{
    /// <summary>
    /// The ticket spares all 100 coins. Without it the price is 25, leaving 75, or 25 * 0.6 = 15
    /// with the discount, leaving 85. With 24 coins entry is refused.
    /// </summary>
    [Theory]
    [InlineData(1, 100, false, true, 100)]
    [InlineData(0, 100, false, true, 75)]
    [InlineData(0, 100, true, true, 85)]
    [InlineData(0, 24, false, false, 24)]
    public void EntryTakesATicketOrElseThePriceAndOnlyThenTheTools(
        int tickets, int coins, bool discount, bool enters, int coinsLeft) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 3, content: edits => edits
            .Row("Level", 3, new { enterCost = 25 })
            .Global(new { InitialMoney = coins, DiscountMulti = 0.6 }));
        game.ReachMap();
        game.Give(CurrencyType.Ticket, tickets);
        game.Give(CurrencyType.Tool1, 1);
        // The discount holds until this time, so a stamp 600 seconds ahead turns it on and 0 turns
        // it off.
        game.Users.GetUser().NextDiscountTime = discount ? TimeUtil.GetSecondTimeStamp() + 600 : 0;
        Context.ToolCostTypes.AddRange([CurrencyType.Tool1, CurrencyType.Tool2]);

        Assert.Equal(enters, game.Users.EnterLevel(3));

        Assert.Equal((coinsLeft, 0), (game.Coins(), game.Users.GetCurrency(CurrencyType.Ticket)));
        // A refused entry must not use up the tool.
        Assert.Equal(enters ? 0 : 1, game.Users.GetCurrency(CurrencyType.Tool1));
    });

    [Fact]
    public void ATogglesToolIsBoughtChosenAndGivenBackWithThePriceWhenTheLevelIsBroken() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 3, content: edits => edits
            .File("levels/broken.json", "{")
            .Row("Level", 3, new { level = "broken", enterCost = 25, Props = new[] { 4 }, propCosts = new[] { 90 } }));
        game.ReachMap();
        int before = game.Coins();
        // The first press of the tool button leads to buying, as none is held; the second chooses
        // the tool just bought.
        foreach (string button in (string[])["3", "Tool1Btn", "BuyBtn", "Tool1Btn"])
            game.ClickWhenReachable(button);
        Assert.Equal([CurrencyType.Tool1], Context.ToolCostTypes);

        game.ClickWhenReachable("PlayBtn");
        game.ClickWhenReachable("SureBtn");
        game.Wait(3);

        Logged.ShouldHaveError("broken");
        Assert.Equal(["MainPanel"], game.State.Panels);
        // The 25 for the entry has come back and so has the tool, but the 90 paid for the tool
        // stays spent.
        Assert.Equal((before - 90, Global.Instance.BuyToolCount), (game.Coins(), game.Users.GetCurrency(CurrencyType.Tool1)));
    });

    [Fact]
    public void ExtraBallsAreOfferedOnceAndOnlyAfterPromisedBallsHaveCome() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(new LevelSketch("R", "R G B Y"), edits => edits.Global(new { BuySteps = 1 }));
        game.Fire(Aim.All().First(aim => aim.Target is { x: 10, y: 0 }));
        ShootLine.Inst.BeginDelivery();
        // The last ball is gone, yet the offer must hold off for as long as a delivery is open.
        Assert.False(game.TryWaitUntil(Panels.IsShown<LevelBuyPanel>, seconds: 4));

        ShootLine.Inst.EndDelivery();
        game.WaitForPanel<LevelBuyPanel>().AddSteps();
        game.WaitUntil(() => ShootLine.CanShoot && Context.GetRemainBallCount() == 1 && !Panels.PopUps.Any(), "the extra ball");
        game.Wait(1);
        // Uses up the one ball that BuySteps grants, so a second offer would appear now if it were
        // allowed.
        game.Shoot(column: 7, row: 0);

        game.WaitForPanel<FailPanel>();
    });

    [Fact]
    public void APennilessPlayerCanStillPlayForCoins() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 30, content: edits => edits.Global(new { InitialMoney = 0 }));

        game.Enter(1);

        Assert.True(Context.CurLevelBean!.successReward > 0);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void AWinsCoinsArriveOnceWheneverThePlayerQuits(float secondsAfterTheWin)
    {
        // Outlives the first game, so that a second one can start from the same save.
        using var data = new TempFolder();
        int expected = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(player: 2, data: data, content: edits =>
            {
                new LevelSketch("RRR", "R R") { Number = 2 }.WriteTo(edits);
                edits.Row("Level", 2, new { successReward = 50, remainReward = 10 });
            });
            game.Enter(2);
            // 50 for the win plus 20, which is twice the remainReward of 10.
            int total = game.Coins() + 70;
            game.Fire(Aim.All().First(aim => aim.Target is { x: 2, y: 0 }));
            // The level number moves on when the win is settled, which can be before the coins
            // arrive.
            game.WaitUntil(() => game.Users.GetUser().Level == 3, "the settlement");
            game.Wait(secondsAfterTheWin);
            if (secondsAfterTheWin > 5)
                Assert.Equal(total, Saved.CoinsOnDisk());
            return total;
        });

        // Starts a new game on the folder, so coins still on their way when the first one closed
        // must be there too, and only once.
        Assert.Equal(expected, Saved.Coins(data));
    }

    [Fact]
    public void AWinsCoinsAreSummedBeyondAnIntAndEndAtTheCap() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2, content: edits =>
        {
            new LevelSketch("RRRRRRRRRRRR", "R R") { Number = 2 }.WriteTo(edits);
            // Both rewards are at the limit, so a sum kept in an int would wrap round instead of
            // stopping at the cap.
            edits.Row("Level", 2, new { successReward = (int)Limits.Amount, remainReward = (int)Limits.Amount });
        });
        game.Enter(2);

        game.Fire(Aim.All().First(aim => aim.Target is { x: 2, y: 0 }));
        game.WaitUntil(() => game.Users.GetUser().Level == 3, "the settlement");
        game.Wait(8);

        ItemBean coins = DataManager.Instance.GetContainer<ItemContainer>().GetDataBean(CurrencyType.Money.TypeValue)!;
        Assert.Equal(coins.max_num, game.Coins());
    });

    [Theory]
    [InlineData(0, false, false, 0)]
    [InlineData(1, false, true, 2)]
    [InlineData(1, true, true, 0)]
    public void APowerBallNotesItsCostOnlyWhenItIsAllowedAndNotFree(
        int held, bool free, bool allowed, int costKind) => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RRR", "R G");
        game.Give(CurrencyType.Power, held);
        Context.FreeType = free ? CurrencyType.Power : CurrencyType.None;

        // The check also has an effect: when it allows a ball that is not free, it notes the cost
        // in Context.CostType.
        Assert.Equal(allowed, game.Users.CanChangeBall(Global.PowerBallIndex));

        Assert.Equal(costKind, Context.CostType.TypeValue);
    });

    [Fact]
    public void AJumpRewritesTheResultsAndIgnoresANegativeLevel() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 12);
        User user = game.Users.GetUser();

        game.Users.JumpToLevel(5);
        game.Users.JumpToLevel(-3);

        // Level 5 counts as passed with three stars, so the player stands on 6, which has no
        // result yet. The negative jump changes none of this.
        Assert.Equal((6, 1), ((int)user.Level, (int)user.Build.BuildId));
        Assert.Equal((3, null), (user.GetLevelData(5)?.Stars, user.GetLevelData(6)));
    });
}
