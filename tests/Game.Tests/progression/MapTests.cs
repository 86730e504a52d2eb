/*
 * Drives the map between levels through a running game: which chapter page and level the player
 * lands on after a win, a pull on the scroll, a return to an old level or a shortened content
 * table. Each test starts a game inside its own `Isolated.Run`, acts by pointer through the steps
 * in `Road`, then reads the page from `Road.Page` and the saved state from the user. Chapter and
 * level are global state of the running game, so steps within a test build on one another.
 * `PullPast` supplies the drag that turns pages.
 */
namespace Tests;

public class MapTests
{
    /// <summary>
    /// Chapter 1 ends at level 20, so winning it must lead to level 21 on page 2. Level 60 has no
    /// successor, so the second row expects the same level again, on page 3.
    /// </summary>
    [Theory]
    [InlineData(20, 2, 21)]
    [InlineData(60, 3, 60)]
    public void Next_leads_over_a_chapters_end_and_stays_on_the_last_level(int won, int chapter, int next) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(won);

        game.WinAndLeave(won);

        if (next == won)
            game.ClickWhenReachable("CloseBtn"); // A level that has been passed offers a video first.
        Assert.Equal($"Level {next}", game.WaitForPanel<ReadyPanel>().levelText.Text);
        Assert.Equal(chapter, Road.Page.Id);
        game.ClickWhenReachable("CloseBtn");
        game.ShouldRestOnTheMap();
        Assert.Contains($"{next}", game.State.Buttons);
    });

    /// <summary>
    /// Level 61 lies one past the last, so the map must fall back to page 3 and still offer button
    /// 60.
    /// </summary>
    [Fact]
    public void A_player_past_the_last_level_starts_on_the_last_chapter_without_a_box() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(61, content: Road.Easy(60, "R", null));

        game.Wait(1);
        Assert.Null(Scene.Find<SlideBox>());
        game.ShouldRestOnTheMap();

        Assert.Equal((3, false), (Road.Page.Id, Road.Page.rewardBoxBtn.Object.Active));
        Assert.Contains("60", game.State.Buttons);
    });

    [Fact]
    public void Content_that_ends_before_the_players_level_offers_only_its_own_levels_and_keeps_the_record()
    {
        // The folder carries the save from the first run into the second, which passes no player
        // level, so the 12 it ends on can only come from the folder.
        using var data = new TempFolder();
        Isolated.Run(() => Play.Game(12, data).Dispose());

        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data, content: edits => edits.Table("Level", rows =>
            {
                // Removing index 5 until five rows remain keeps levels 1 to 5 and drops the rest,
                // the player's level 12 included.
                while (rows.Count > 5)
                    rows.RemoveAt(5);
            }));
            game.ReachMap();

            Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(1, 20).Where(level => Road.Page.GetLevelBtn(level) is not null));
            foreach (int level in Enumerable.Range(6, 15))
                Assert.DoesNotContain($"{level}", game.State.Buttons);
            Assert.Equal((5, true), (game.Users.GetUser().CurSelectLevel, Road.Page.arrow.Object.Active));
            game.Click("5");
            game.ClickWhenReachable("CloseBtn"); // A level that has been passed offers a video first.
            Assert.Equal("Level 5", game.WaitForPanel<ReadyPanel>().levelText.Text);
            // The selection drops to 5, but the level reached must stay 12, or progress would be
            // lost through a short table.
            Assert.Equal(12, (int)game.Users.GetUser().Level);
        });
    }

    [Fact]
    public void The_level_reached_can_be_clicked_wherever_it_lies_and_the_one_after_it_is_locked() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(59);
        foreach (int chapter in (int[])[1, 2, 3])
        {
            game.Wait(5);
            Chapters.INST.LoadChapter(chapter);
            game.ShouldRestOnTheMap();
            foreach (LevelBtn button in Scene.FindAll<LevelBtn>())
            {
                // A button may lie outside the visible part of the page, so each one is located
                // before its reachability is checked.
                Road.Page.LocateLevel(button.level, 0);
                Assert.Contains(button.Object, Widgets.Reachable);
            }
        }

        // The loop ends on chapter 3, which holds level 60. With 59 reached, clicking 60 must open
        // nothing.
        Road.Page.LocateLevel(60, 0);
        game.Click("60");
        game.ShouldRestOnTheMap();
    });

    [Fact]
    public void Pulling_past_an_end_turns_only_to_a_chapter_that_was_reached() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(23);

        // The pulls run in order, each from the page the last one left. Level 23 lies in chapter
        // 2: up stays on 2 because 3 is not reached, down goes to 1, down again stays on 1, up
        // returns to 2.
        int[] shown = [.. ((int[])[1, -1, -1, 1]).Select(direction => PullPast(game, direction))];

        Assert.Equal([2, 1, 1, 2], shown);
        Assert.Equal("Level 23", game.ChooseLevel(23).levelText.Text);
    });

    [Fact]
    public void A_pull_while_the_stars_slide_in_does_not_hold_up_the_next_level() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(21);
        game.WinAndLeave(21);
        game.WaitUntil(
            () => Panels.IsShown<MainPanel>() && Scene.Find<SlideBox>() is { Object.LocalScale.X: 1 }, "the slide box");

        // Level 21 is in chapter 2, so chapter 1 is open to this pull. Even so, the panel for
        // level 22 must still come up.
        PullPast(game, -1);

        Assert.Equal("Level 22", game.WaitForPanel<ReadyPanel>().levelText.Text);
    });

    /// <summary>
    /// `Road.Start` makes only level 23 winnable in one shot, so the edits sketch level 19 as well.
    /// After the win the game must move on to 20 in chapter 1, while the level reached stays 23.
    /// </summary>
    [Fact]
    public void An_old_level_is_played_from_its_own_chapter_and_returns_to_it() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(23, edits => new LevelSketch("R", ". . . . R R") { Number = 19 }.WriteTo(edits));
        PullPast(game, -1);

        game.ClickWhenReachable("19");
        game.WaitForPanel<LevelAdsPanel>();
        game.ClickWhenReachable("CloseBtn");
        game.PressPlay();
        game.Win();
        game.ClickWhenReachable("NextBtn");
        game.WaitForPanel<LevelAdsPanel>();

        Assert.Equal((1, 20, 23), (Road.Page.Id, Context.CurLevel, (int)game.Users.GetUser().Level));
    });

    [Fact]
    public void The_arrow_waits_at_a_star_box_until_it_is_received_even_an_empty_one() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(5, edits => edits.Row("LevelBox", 1, new { rewardStars = (int[])[96, 97, 98, 99] }));
        game.WinAndLeave(5);
        game.WaitForPanel<BoxSureOpenPanel>();
        game.ClickWhenReachable("CloseBtn");
        Assert.Equal("Level 5", game.WaitForPanel<ReadyPanel>().levelText.Text);
        game.ClickWhenReachable("CloseBtn");

        Array.ForEach(["RewardBoxBtn", "OpenBtn"], game.ClickWhenReachable);
        // The condition is tried again until a click on the button succeeds or the user already
        // counts as having received the box, so it covers a box with or without that button.
        game.WaitUntil(() => game.TryClick("ReceiveBtn") || game.Users.GetUser().IsReceivedBox, "the box to be received");

        Assert.Equal("Level 6", game.ChooseLevel(6).levelText.Text);
    });

    /// <param name="direction">1: past the top. -1: past the bottom.</param>
    /// <returns>The chapter shown afterwards.</returns>
    private static int PullPast(TestGame game, int direction)
    {
        Vector2 finger = new(20, 667);
        // The scroll is put at the end being pulled, so that the whole drag goes past it.
        Chapters.INST.scroll.VerticalPosition = direction > 0 ? 1 : 0;
        game.Press(finger);
        // Ten moves of 30 add up to 300: for 1 the finger goes down from y 667 to 967, for -1 up
        // to 367.
        for (int step = 1; step <= 10; step++)
            game.Move(finger + new Vector2(0, 30 * step * direction));
        game.Release();
        // The page is read only after a second, when a turn has had time to finish.
        game.Wait(1);
        return Road.Page.Id;
    }
}
