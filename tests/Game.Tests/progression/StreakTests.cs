/*
 * Tests the streak: shots that clear balls one after another fill a count, and a full count pays a
 * task and brings up the next. `Start` opens one row of balls with gaps, where the colour and
 * column of a shot decide whether it clears, and sets a full streak to two such shots. The tests
 * then compare the `TaskModule` of the running game before and after the shots.
 */
namespace Tests;

public class StreakTests
{
    private static TaskModule Streak => Modules.Instance.TaskModule;

    [Fact]
    public void A_miss_breaks_the_streak_and_a_full_one_brings_up_the_next_task() => Isolated.Run(() =>
    {
        using TestGame level = Start(8);
        List<object?> finished = Road.Heard(EventType.TaskFinish);
        (TaskRewardBean? first, TaskRewardBean? second) = (Streak.RewardBean, Streak.NextRewardBean);

        level.Shoot(column: 2, row: 0);
        // The first shot puts R beside two R and counts 1. This one puts Y beside a single Y,
        // clears nothing and so resets the count to 0 and records one break.
        level.Shoot(column: 9, row: 0);
        Assert.Equal((0, 1, 0), (Streak.DisposStepCount, Streak.TaskBreakCount, finished.Count));
        level.Shoot(column: 3, row: 0);
        // B beside two B counts 1 and G beside two G counts 2, which is full.
        level.Shoot(column: 6, row: 0);
        level.Wait(1.1f);

        Assert.Same(first, Assert.IsType<TaskEvent>(Assert.Single(finished)).TaskRewardBean);
        Assert.Equal((0, second), (Streak.DisposStepCount, Streak.RewardBean));
        // The waiting task has moved up, so a different one must wait behind it.
        Assert.NotSame(second, Streak.NextRewardBean);
    });

    [Fact]
    public void An_undo_takes_the_finished_task_back_and_cannot_be_used_to_draw_again() => Isolated.Run(() =>
    {
        using TestGame level = Start(18, shots: "RGGGGG");
        level.Give(CurrencyType.Repeal, 4);
        TaskRewardBean? first = Streak.RewardBean;
        level.Shoot(column: 2, row: 0);
        // Taken after the first shot, this is the number of shots that each undo must restore.
        int shots = level.Level.Shots;
        HashSet<(TaskRewardBean?, TaskRewardBean?)> drawn = [];

        for (int attempt = 0; attempt < 4; attempt++)
        {
            level.Shoot(column: 6, row: 0);
            level.Wait(4);
            // The pair is recorded while the streak is complete, before the undo takes it back. A
            // set keeps equal pairs once, so one entry after four rounds proves that the same
            // tasks came up every time.
            drawn.Add((Streak.RewardBean, Streak.NextRewardBean));
            level.ClickWhenReachable("RepealBtn");
            level.Wait(2);
            Assert.Equal((1, 0, first, shots),
                (Streak.DisposStepCount, Streak.TaskFinishCount, Streak.RewardBean, level.Level.Shots));
        }

        Assert.Single(drawn);
    });

    /// <summary>
    /// Of the reward value 2, the plain balls add 2 shots and the coins add 2 coins, while a bomb
    /// or power ball adds a single shot. The other rows are removed, so only the task under test
    /// can be drawn.
    /// </summary>
    [Theory]
    [InlineData(TaskModule.PlainBallsTask, 2, 0)]
    [InlineData(TaskModule.BombTask, 1, 0)]
    [InlineData(TaskModule.PowerBallTask, 1, 0)]
    [InlineData(TaskModule.CoinsTask, 0, 2)]
    public void Each_task_pays_its_own_reward(int task, int balls, int coins) => Isolated.Run(() =>
    {
        using TestGame level = Start(8, content: edits => edits
            .Global(new { DisposeRewardCount = 1 })
            .Row("TaskReward", task, new { openLevel = 1, rewardValue = 2 })
            .Table("TaskReward", rows => rows.RemoveAll(row => (int?)row?["id"] != task)));
        (int shotsBefore, int coinsBefore) = (level.Level.Shots, level.Coins());

        level.Shoot(column: 2, row: 0);
        level.Wait(5);

        // The shot fired costs one, so with plain balls the total goes up by 2 - 1 = 1.
        Assert.Equal((shotsBefore - 1 + balls, coinsBefore + coins), (level.Level.Shots, level.Coins()));
    });

    /// <summary>
    /// The streak opens at 9 and the level is 8, so even a shot that clears must leave the count at
    /// 0.
    /// </summary>
    [Fact]
    public void Nothing_is_counted_before_the_streak_opens() => Isolated.Run(() =>
    {
        using TestGame level = Start(8, content: edits => edits.Global(new { TaskOpenLevel = 9 }));

        level.Shoot(column: 2, row: 0);

        Assert.Equal(0, Streak.DisposStepCount);
    });

    /// <summary>
    /// The row holds R at columns 0 and 1, B at 4 and 5, G at 7 and 8 and Y at 10. `content` runs
    /// last and can therefore override the streak length of 2.
    /// </summary>
    private static TestGame Start(int number, string shots = "RYBGGG", Action<ContentEdits>? content = null) =>
        Play.Level(new LevelSketch(shots, "R R . . B B . G G . Y") { Number = number }, edits =>
        {
            edits.Global(new { DisposeRewardCount = 2 });
            content?.Invoke(edits);
        });
}
