namespace Tests;

public class IncomeTests
{
    [Theory]
    [InlineData(5)]
    [InlineData(18)]
    [InlineData(21)]
    public void A_gather_ends_once_whether_one_several_or_no_buildings_are_on_the_page(int level) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(level);
        List<object?> ends = Road.Heard(EventType.EndCollect);
        int expected = game.Coins() + game.Users.GetCollectReward();

        game.ClickWhenReachable(MainPanel.CollectButton);
        game.Wait(3);
        Assert.Empty(game.State.Buttons);
        game.Wait(1.5f);
        game.Click(MainPanel.CollectButton);

        Assert.Contains("SettingBtn", game.State.Buttons);
        game.ShouldRestOnTheMap();
        Assert.Equal((1, expected), (ends.Count, game.Coins()));
    });

    [Fact]
    public void A_won_building_yields_at_once_then_after_its_time_and_more_for_a_whole_video() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(4, runType: RunType.Develop, content: Road.Easy(4, "R", edits => edits
            .Global(new { BuildReadyTime = 3600, CollectMulti = 3 })
            .Row("Level", 4, new { fieldReward = 20 })));
        game.ReachMap();
        Assert.Null(Widgets.Find(MainPanel.CollectButton));
        game.WinAndLeave(4);
        game.WaitForPanel<ReadyPanel>();
        int coins = game.Coins();
        Array.ForEach(["CloseBtn", MainPanel.CollectButton], game.ClickWhenReachable);
        game.Wait(5);
        SceneObject highlight = game.WaitForPanel<MainPanel>().MaskLight;
        Assert.Equal((coins + 20, false), (game.Coins(), highlight.Active));

        FirmTime.Instance.AddTestTimeOffset(3601);
        game.WaitUntil(() => highlight.Active, "the income to be ready", seconds: 2);
        game.ClickWhenReachable(MainPanel.CollectButton);
        game.WatchVideo("WatchBtn", toTheEnd: false);
        Assert.True(game.Users.HasCollect());
        game.WatchVideo("WatchBtn", toTheEnd: true);
        game.Wait(5);

        game.ShouldRestOnTheMap();
        Assert.Equal(coins + 20 + 60, game.Coins());
    });
}
