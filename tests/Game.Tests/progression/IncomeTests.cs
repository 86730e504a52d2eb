/*
 * Checks the income from buildings: gathering it, waiting for it, multiplying it by a video, and
 * the label that announces it. Coins are noted before each action and compared afterwards, so a
 * test does not depend on the starting purse. Long waits are skipped by moving FirmTime's clock,
 * while animations run in game time.
 */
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
        // Listening has to start before the click, or the end of the gathering could be missed.
        List<object?> ends = Road.Heard(EventType.EndCollect);
        // Worked out before the click, while the reward is still waiting.
        int expected = game.Coins() + game.Users.GetCollectReward();

        game.ClickWhenReachable(MainPanel.CollectButton);
        game.Wait(3);
        Assert.Empty(game.State.Buttons);
        game.Wait(1.5f);
        // This click comes after the income has been gathered and must bring neither more coins
        // nor a second EndCollect.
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
        // The ready panel is closed first, as it opens by itself after the win.
        Array.ForEach(["CloseBtn", MainPanel.CollectButton], game.ClickWhenReachable);
        game.Wait(5);
        SceneObject highlight = game.WaitForPanel<MainPanel>().MaskLight;
        // The fieldReward of 20 is paid at once, and the highlight stays off until BuildReadyTime
        // has passed.
        Assert.Equal((coins + 20, false), (game.Coins(), highlight.Active));

        // One second more than the 3600 of BuildReadyTime.
        FirmTime.Instance.AddTestTimeOffset(3601);
        game.WaitUntil(() => highlight.Active, "the income to be ready", seconds: 2);
        game.ClickWhenReachable(MainPanel.CollectButton);
        game.WatchVideo("WatchBtn", toTheEnd: false);
        // A video broken off neither pays nor uses up the income, so a second try is possible.
        Assert.True(game.Users.HasCollect());
        game.WatchVideo("WatchBtn", toTheEnd: true);
        game.Wait(5);

        game.ShouldRestOnTheMap();
        // 20 from the first gathering, then 20 times the CollectMulti of 3.
        Assert.Equal(coins + 20 + 60, game.Coins());
    });

    [Fact]
    public void The_pulsing_ready_label_stays_on_the_income_button_and_off_the_level_beside_it() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 30);
        game.ReachMap();
        MainPanel main = game.WaitForPanel<MainPanel>();
        Chapters.INST.Chapter!.LocateLevel(30, 0);
        game.WaitUntil(() => main.MaskLight.Active, "the income to be ready");
        Rect button = InWorld(main.collectBtn, main.collectBtn.Rect);
        SceneObject face = Chapters.INST.Chapter.GetLevelBtn(26)!.Object;
        Rect level = InWorld(face, face.Rect);

        // The label pulses, so it is measured at each step: a single look might catch it at its
        // smallest.
        for (double end = Clock.Time + 1.2f; Clock.Time < end; game.Step())
        {
            SceneObject ready = main.timeText.Object;
            // Only the height of the letters counts, so the label's box is cut to the font size
            // around its centre.
            Rect text = InWorld(ready, Rect.Around(ready.Rect.Centre, ready.Size with { Y = main.timeText.FontSize }));
            Assert.True(button.Contains(text.Min) && button.Contains(text.Max), $"{text} leaves {button}");
            bool meets = text.Min.Y < level.Max.Y && level.Min.Y < text.Max.Y && text.Min.X < level.Max.X;
            Assert.False(meets, $"{text} meets {level}");
        }
    });

    /// <summary>
    /// Turns a rectangle in an object's own coordinates into one in the world. Min and Abs put the
    /// corners in order again if the object is mirrored. Two corners are enough only while the
    /// object is not tilted.
    /// </summary>
    private static Rect InWorld(SceneObject obj, Rect local)
    {
        Vector2 a = obj.ToWorld(local.Min), b = obj.ToWorld(local.Max);
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
