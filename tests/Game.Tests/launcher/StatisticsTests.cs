namespace Tests;

public class StatisticsTests
{
    private static readonly object Points =
        new { Ball_score = 10, NoStop_score = 5, Drop_score = 20, Eliminate_score = 7, Extra_score = 1, Surplus_score = 100 };

    [Fact]
    public void Clears_drops_a_combo_and_spare_balls_score_by_the_rules() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("RGGG", "G G . . R R", " . . . Y"), edits => edits.Global(Points));

        level.Shoot(column: 5, row: 1);
        const int AfterFirst = 3 * 10 + 20 + 7;
        Assert.Equal(AfterFirst, level.Level.Score);
        Assert.Equal([3, 5], level.Level.Goal);

        level.Shoot(column: 0, row: 1);
        level.WaitForPanel<SuccessPanel>();
        Assert.Equal(AfterFirst + 3 * 15 + 100 + 200, level.Level.Score);
    });

    [Fact]
    public void An_undo_gives_back_score_goal_shots_and_colours() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("RRG", "G . . . R R") { Number = 6 });
        level.Give(CurrencyType.Repeal, 1);
        level.Shoot(column: 4, row: 1);
        level.Wait(1.2f);

        level.Click("RepealBtn");
        level.WaitForTurn();

        level.ShouldShow("G . . . R R");
        Assert.Equal((0, 0, 3), (level.Level.Score, level.Level.Goal[0], level.Level.Shots));
        Assert.Equal(BoardText.Kinds("RR"), level.Level.Slots);
    });

    [Fact]
    public void A_new_praise_takes_the_place_of_one_still_showing() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(
            new LevelSketch("RGB", "R R . . G G G . B"), edits => edits.Global(new { GreatCount = 3, PerfectCount = 4 }));
        string[] both = ["Great!", "Perfect!"];
        var seen = new List<string>();

        level.Shoot(column: 2, row: 0);
        level.Fire(Aim.All().First(aim => aim.Target is { x: 3, y: 0 }));
        for (double end = Clock.Time + 4; Clock.Time < end; level.Step())
        {
            string[] shown = [.. level.State.Texts.Intersect(both)];
            Assert.True(shown.Length < 2, "Both praises show at once.");
            if (shown is [var praise] && seen.LastOrDefault() != praise)
                seen.Add(praise);
        }

        Assert.Equal(both, seen);
    });

    [Theory]
    [InlineData(1, "Super Streak!")]
    [InlineData(5, "Great!")]
    public void The_shot_that_ends_a_streak_is_praised_by_the_streak_alone(int streak, string praise) => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(
            new LevelSketch("RYBGGG", "R R . . B B . G G . Y") { Number = 8 },
            edits => edits.Global(new { DisposeRewardCount = streak, GreatCount = 2 }));
        string[] both = ["Super Streak!", "Great!"];
        var seen = new HashSet<string>();

        level.Fire(Aim.All().First(aim => aim.Target is { x: 2, y: 0 }));
        for (double end = Clock.Time + 4; Clock.Time < end; level.Step())
        {
            string[] shown = [.. level.State.Texts.Intersect(both)];
            Assert.True(shown.Length < 2, "Both praises show at once.");
            seen.UnionWith(shown);
        }

        Assert.Equal([praise], seen);
    });
}

