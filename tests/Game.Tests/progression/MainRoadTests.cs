/*
 * Plays the main road from the map through a level and back: prices, rewards, stars, records,
 * losses, offers of extra balls, bosses and newly opened features. Road.Start sets up a game at a
 * given level, with edits to the content tables where a test needs known prices or scores. The
 * tests then click as a player would and compare coins, panels and the player's level. Clicks made
 * twice without a wait in between stand for a hasty player, who must not be charged or paid twice.
 */
namespace Tests;

public class MainRoadTests
{
    [Fact]
    public void A_win_pays_leads_on_to_the_next_level_and_survives_a_restart()
    {
        using var data = new TempFolder();
        // The coins are returned from the isolated run, so that the run after the restart can be
        // held against them. A third star at 99999 points is out of reach, which fixes the result
        // at two stars.
        int coins = Isolated.Run(() =>
        {
            using TestGame game = Road.Start(
                2, edits => edits.Row("Level", 2, new { starScores = (int[])[1, 2, 99999] }), data, "RRR");
            int before = game.Coins();

            Assert.Equal("Level 2", game.ChooseLevel(2).levelText.Text);
            game.PressPlay();
            // The price of 25 is taken on entering, before a ball is shot.
            Assert.Equal(before - 25, game.Coins());
            Assert.Equal([true, true, false], game.Win().stars.Select(star => star.Object.Active));
            Assert.False(
                Scene.FindAll<Girl>().Single().Object.Require<Skeleton>().Enabled,
                "Juni stands beside the cannon as well as on the panel");
            game.ClickWhenReachable("NextBtn");

            Assert.Equal("Level 3", game.WaitForPanel<ReadyPanel>().levelText.Text);
            // The win pays 50, and 10 for each of the two balls left of the three, so the player
            // ends 45 above the start.
            Assert.Equal(before - 25 + 50 + 2 * 10, game.Coins());
            return game.Coins();
        });

        // The same data folder in a new isolated run stands for a restart.
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            game.ShouldRestOnTheMap();

            Assert.Equal((3, coins), ((int)game.Users.GetUser().Level, game.Coins()));
            Assert.Equal(2, Road.Page.GetLevelBtn(2)!.stars.Count(star => star.Object.Active));
            // The arrow points to level 3, the next to be played, and not to the one just won.
            Road.Page.arrow.Object.LocalPosition.ShouldBeNear(Road.Page.GetLevelBtn(3)!.Object.LocalPosition, tolerance: 41);
        });
    }

    [Fact]
    public void Only_a_score_above_the_one_before_is_a_new_record() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Row("Level", 2, new { starScores = (int[])[1, 2, 3] }));
        game.Enter(2);
        Assert.True(game.Win().newImg.Active);

        game.ClickWhenReachable("ReplayBtn");
        game.PressPlay();

        Assert.Equal(2, game.Level.Number);
        // The replay is won in the same way, and a score that only equals the old one is no
        // record.
        Assert.False(game.Win().newImg.Active);
    });

    // Stars land 1, 1.5 and 2 s after the panel opens.
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Only_the_third_star_brings_the_confetti(int earned, bool celebrated) => Isolated.Run(() =>
    {
        const int Unreached = 99999;
        // With two stars earned, for example, the scores are 1, 2 and 99999, so the number of
        // stars does not depend on how many points the win brings.
        int[] scores = [.. Enumerable.Range(1, Global.MaxStars).Select(star => star <= earned ? star : Unreached)];
        using TestGame game = Road.Start(2, edits => edits.Row("Level", 2, new { starScores = scores }));
        game.Enter(2);
        SuccessPanel panel = game.Win();

        // The first look falls after the first star and the second, at 2.7 s, after the last, so
        // confetti that came too early would be noticed too.
        game.Wait(1.2f);
        Assert.False(panel.playEffect.IsPlaying());
        game.Wait(1.5f);
        Assert.Equal(celebrated, panel.playEffect.IsPlaying());
        Assert.Equal(earned, panel.stars.Count(star => star.Object.Active));
    });

    [Theory]
    [InlineData("RetryBtn")]
    [InlineData("HomeBtn")]
    public void A_loss_pays_its_consolation_once_and_unlocks_nothing(string way) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2);
        game.Enter(2);
        // Read after entering, so the price of the level does not count in the comparison below.
        int coins = game.Coins();
        game.Miss();
        game.ClickWhenReachable("GiveUpBtn");
        // The second click follows at once and must not pay the consolation again; the same goes
        // for the way out below.
        game.Click("GiveUpBtn");
        Skeleton cannonsJuni = Scene.FindAll<Girl>().Single().Object.Require<Skeleton>();
        game.WaitForPanel<FailPanel>();
        Assert.False(cannonsJuni.Enabled, "Juni stands beside the cannon as well as on the panel");
        game.ClickWhenReachable(way);
        game.Click(way);
        game.WaitUntil(() => !Panels.IsShown<FailPanel>(), "the panel to close");
        Assert.True(cannonsJuni.Enabled, "Juni has not come back");

        if (way == "RetryBtn")
            Assert.Equal("Level 2", game.WaitForPanel<ReadyPanel>().levelText.Text);
        else
            game.ShouldRestOnTheMap();
        // The consolation is 7 coins, and the player's level is still 2.
        Assert.Equal((2, coins + 7), ((int)game.Users.GetUser().Level, game.Coins()));
    });

    [Theory]
    [InlineData(LanguageType.EN, "Keep playing", "Leave")]
    [InlineData(LanguageType.CN, "继续游戏", "离开")]
    [InlineData(LanguageType.TW, "繼續遊戲", "離開")]
    public void Quitting_asks_first_with_buttons_that_say_what_they_do_and_pays_nothing(
        LanguageType language, string stay, string leave) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(2, content: Road.Easy(2, "R", null), language: language);
        game.Enter(2);
        int coins = game.Coins();

        Array.ForEach(["PauseBtn", "QuitBtn"], game.ClickWhenReachable);
        AlertPanel question = game.WaitForPanel<AlertPanel>();
        // The sure button means staying and the cancel button leaving, so the labels have to say
        // so.
        Assert.Equal((stay, leave), (question.sureText.Text, question.cancelText.Text));
        game.ClickWhenReachable("SureBtn");
        game.WaitUntil(Driver.CanAim, "the level to go on");
        // Pausing again shows that staying did not use up the way out.
        Array.ForEach(["PauseBtn", "QuitBtn", "CancelBtn"], game.ClickWhenReachable);

        game.ShouldRestOnTheMap();
        // Leaving brings no consolation, unlike a loss, and the price paid on entering is not
        // returned.
        Assert.Equal(coins, game.Coins());
    });

    [Theory]
    [InlineData("BuyBtn")]
    [InlineData("GiveUpBtn")]
    public void A_hasty_second_click_neither_buys_extra_balls_again_nor_throws_them_away(string second) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Global(new { BuySteps = 5 }));
        game.Enter(2);
        int coins = game.Coins();
        game.Miss();

        game.ClickWhenReachable("BuyBtn");
        // Sent without a wait, while the purchase is still being carried out.
        game.Click(second);
        game.Wait(4);

        // 100 coins went once for the five balls of BuySteps, and aiming is open, so the level was
        // not given up.
        Assert.Equal((coins - 100, 5, true), (game.Coins(), game.Level.Shots, Driver.CanAim()));
    });

    [Fact]
    public void The_offer_of_extra_balls_outlasts_an_empty_purse_and_a_skipped_video() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Global(new { InitialMoney = 30, FreeSteps = 1 }));
        // Of the 30 coins 25 go on entering, and the 5 left cannot pay for extra balls, so buying
        // leads to the shop.
        game.Enter(2);
        game.Miss();

        game.ClickWhenReachable("BuyBtn");
        game.WaitForPanel<ShopPanel>();
        game.ClickWhenReachable("CloseBtn");
        game.WatchVideo("WatchBtn", toTheEnd: false);
        // Neither closing the shop nor breaking off the video may take the offer away.
        Assert.True(UIManager.IsOpen<LevelBuyPanel>());

        game.WatchVideo("WatchBtn", toTheEnd: true);
        game.WaitUntil(Driver.CanAim, "the free ball");
        game.Miss(column: 10);
        // Nothing is clicked after this miss, so the loss comes without a second offer.
        game.WaitForPanel<FailPanel>();
    });

    [Fact]
    public void The_ready_panel_shows_the_price_that_is_charged() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(14, edits => edits.Global(new { DiscountMulti = 0.6, InitialMoney = 20 }));
        ReadyPanel ready = game.ChooseLevel(14);
        // The full price of 25 is more than the 20 coins in the purse, so pressing play leads to
        // the shop.
        Assert.Equal(("25", true, false), (ready.costText.Text, ready.costRoot.Active, ready.DiscountRoot.Active));
        game.ClickWhenReachable("PlayBtn");
        game.WaitForPanel<ShopPanel>();
        game.ClickWhenReachable("CloseBtn");

        game.ClickWhenReachable("WatchBtn");
        game.WatchVideo("PlayAdBtn", toTheEnd: true);
        // The video brings the price down to 25 times 0.6, which is 15, and the purse can now pay
        // it.
        Assert.Equal(("15", false, true), (ready.DisCountPriceLb.Text, ready.costRoot.Active, ready.DiscountRoot.Active));

        game.PressPlay();
        // 20 less the 15 on display: the lower price is also the one charged.
        Assert.Equal(5, game.Coins());
    });

    [Fact]
    public void The_entrance_of_a_boss_ends_by_itself() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2);
        // Looked up by its condition, so the test does not depend on which level holds a boss.
        LevelBean boss = DataManager.Instance.GetContainer<LevelContainer>().GetList()
            .First(level => level.conditions == (int)ConditionType.BOSS);
        // Listens before the level is entered, because the boss panel opens and closes without a
        // click.
        List<object?> closed = Road.Heard(EventType.ClosePanel);

        Assert.True(game.Users.EnterLevel(boss.id));
        game.WaitUntil(Driver.CanAim, "aiming to open");

        Assert.Single(closed.OfType<BossShowPanel>());
        Assert.Empty(Panels.PopUps);
    });

    [Fact]
    public void A_feature_opens_once_with_the_win_that_reaches_its_level() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Row("SystemOpen", SystemType.FreeShop, new { openLevel = 3 }));
        List<object?> opened = Road.Heard(EventType.SystemOpen);
        Assert.DoesNotContain("FreeShopBtn", game.State.Buttons);

        game.WinAndLeave(2);
        // Winning level 2 again must not announce the feature a second time; the first win already
        // brought the player to level 3, its openLevel.
        game.WinAndLeave(2);
        game.ReachMap();

        // Assert.Single fails on a second announcement as well as on none.
        Assert.Equal(SystemType.FreeShop, Assert.IsType<SystemOpenBean>(Assert.Single(opened)).id);
        Assert.Contains("FreeShopBtn", game.State.Buttons);
    });
}
