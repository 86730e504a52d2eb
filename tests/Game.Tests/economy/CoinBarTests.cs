/*
 * Watches the coin bars frame by frame while panels open and close, on the map and in a level.
 * StepAndCount drives the game and counts the bars that IsCoinBalanceInSight accepts, so a test
 * only has to trigger each change and then call it.
 */
namespace Tests;

public sealed class CoinBarTests
{
    private const float Tween = 0.5f;

    [Fact]
    public void One_balance_reads_while_the_shop_and_the_ready_panel_open_and_close_over_the_map() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        game.ReachMap();

        UIManager.OpenPanel<ShopPanel>(true);
        StepAndCount(game, Tween);
        game.Click("CloseBtn");
        StepAndCount(game, Tween);

        game.Click("2");
        StepAndCount(game, Tween * 4);
        Assert.True(Panels.IsShown<ReadyPanel>());
        game.Click("CloseBtn");
        StepAndCount(game, Tween);
    });

    [Fact]
    public void One_balance_reads_while_the_offer_of_balls_gives_way_to_the_loss_panel() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("R", "R G B Y"));
        level.Fire(Aim.All().First(aim => aim.Target is { x: 10, y: 0 }));
        level.WaitUntil(Panels.IsShown<LevelBuyPanel>, "the offer");

        StepAndCount(level, Tween);
        level.ClickWhenReachable("GiveUpBtn");
        StepAndCount(level, Tween);
        Assert.True(Panels.IsShown<FailPanel>());
    });

    /// <summary>Never two balances while the panels move, and the one beneath is back once they have settled.</summary>
    private static void StepAndCount(TestGame game, float seconds)
    {
        // Each frame is checked before the next step, and none in sight is allowed while panels
        // cross.
        for (double end = Clock.Time + seconds; Clock.Time < end; game.Step())
            Assert.InRange(Scene.FindAll<ResBar>().Count(IsCoinBalanceInSight), 0, 1);
        // By now the movement must be over, so a transition longer than the given seconds fails
        // here.
        Assert.Equal(1, Scene.FindAll<ResBar>().Count(IsCoinBalanceInSight));
    }

    private static bool IsCoinBalanceInSight(ResBar bar)
    {
        if (bar.currencyTypeValue != CurrencyType.Money.TypeValue || bar.tweenText.GetText().Color.A <= 0)
            return false;
        // A group at zero alpha hides everything below it, so one such ancestor is enough to rule
        // the bar out.
        for (SceneObject? holder = bar.tweenText.Object; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Group>() is { Alpha: <= 0 })
                return false;
        }

        return true;
    }
}
