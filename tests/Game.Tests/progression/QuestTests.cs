/*
 * Tests the quests that run alongside the levels: what each kind counts, how finished ones are
 * paid and replaced, how the timed renewal treats them and what the panels show. `Quests` builds
 * the content edits that cut the quest table to the rows a test needs, and the tests read the live
 * quests through `Player`. Time is moved by a test offset on the game's clock, followed by waiting
 * in the running game.
 */
namespace Tests;

public class QuestTests
{
    private const int Level = 8;
    /// <summary>
    /// Eight hours, 28800 seconds. The content takes minutes, so `Quests` writes 480.
    /// </summary>
    private const int RenewalSeconds = 8 * 3600;
    /// <summary>
    /// This constant and the four below are the values of the table's `type` column.
    /// </summary>
    private const int Stars = 1;
    private const int WinsInARow = 2;
    private const int Streaks = 3;
    private const int Balls = 4;
    private const int Praise = 5;

    private static User Player => Modules.Instance.UserModule.GetUser();

    [Fact]
    public void Each_kind_counts_its_own_part_of_a_level_won_with_the_last_shot() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(Level, edits =>
        {
            Quests(held: 5, (Stars, 2), (WinsInARow, 9), (Streaks, 9), (Balls, 9), (Praise, 9))(edits);
            edits.Row("Level", Level, new { starScores = (int[])[1, 2, 3] }).Global(new { DisposeRewardCount = 1 });
        });
        game.Enter(Level);
        Array.ForEach([1, 2, 3], praise => Events.Dispatch(EventType.DisposeEffect, praise));

        game.Win();

        // Sorted by id, the values follow the order of the arguments above. The stars stand at
        // their target of 2, one win and one full streak count 1 each, the shot and the two balls
        // it meets make 3, and the three dispatched effects leave the praise quest at 1.
        Assert.Equal([2, 1, 1, 3, 1], Player.Quests.Values.OrderBy(quest => quest.Id).Select(quest => quest.CurValue));
    });

    [Fact]
    public void A_second_win_in_a_row_is_shown_and_a_loss_starts_the_count_again() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(Level, Quests(held: 1, (WinsInARow, 3)));
        // Listening starts after the map is reached, so only panels opened from here on are
        // collected.
        List<object?> panels = Road.Heard(EventType.OpenPanel);
        game.WinAndLeave(Level);
        game.WaitForPanel<ReadyPanel>();
        // A first win is no row yet, so no notice may have been opened.
        Assert.Empty(panels.OfType<CircleQuestChangePanel>());

        game.WinAndLeave(Level);
        game.WaitUntil(Panels.IsShown<CircleQuestChangePanel>, "the notice");
        game.Wait(1.1f);
        Assert.Contains("2/3", Widgets.Texts);
        game.WaitForPanel<ReadyPanel>();

        game.Enter(Level);
        game.Miss();
        game.ClickWhenReachable("GiveUpBtn");
        game.WaitForPanel<FailPanel>();
        // Giving up sets the count from 2 back to 0.
        Assert.Equal(0, Player.Quests[1].CurValue);
    });

    [Fact]
    public void Finished_quests_are_paid_as_one_line_and_replaced() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(Level, Quests(held: 2, (Balls, 3), (Balls, 3), (Balls, 3), (Balls, 3)));
        // The ids are copied before the win, because the player's quests change once the finished
        // ones are paid.
        int[] finished = [.. Player.Quests.Keys];

        game.WinAndLeave(Level);
        QuestRewardPanel panel = game.WaitForPanel<QuestRewardPanel>();
        // Both quests finish together with 3 balls each and pay the same currency, so their
        // rewards must merge into one visible line worth 2.
        Assert.Single(panel.itemList, line => line.Object.Active);
        game.ClickWhenReachable("CollectRewardBtn");
        game.WaitForPanel<ReadyPanel>();

        Assert.Equal(2, Prizes(game));
        // Two of the four rows were held and two replace them. Together they must be 1 to 4, so
        // neither finished quest may be drawn again.
        Assert.Equal([1, 2, 3, 4], finished.Concat(Player.Quests.Keys).Order());
    });

    [Fact]
    public void A_renewal_during_play_replaces_only_the_unfinished_and_repeats_none_before_all_were_drawn() => Isolated.Run(() =>
    {
        using TestGame game = Run(data: null, Level);
        Quest finished = Player.Quests.Values.First();
        finished.CurValue = finished.TarValue;
        List<int> drawn = [.. Player.Quests.Keys];
        // The control: the same wait as below, but without moving the clock, must change nothing.
        game.Wait(61);
        Assert.Equal(drawn, Player.Quests.Keys);

        for (int renewal = 0; renewal < 2; renewal++)
        {
            // One second past the period makes the renewal due, and the wait gives the running
            // game time to carry it out.
            FirmTime.Instance.AddTestTimeOffset(RenewalSeconds + 1);
            game.Wait(61);
            // The finished quest keeps its place, so each renewal adds one new id: 2 drawn at
            // first, then 1 and 1, which makes all 4 without a repeat.
            drawn.AddRange(Player.Quests.Keys.Where(id => id != finished.Id));
        }

        Assert.Equal([1, 2, 3, 4], drawn.Order());
        Assert.Contains(finished, Player.Quests.Values);
        // The countdown must have begun anew at the last renewal, so nearly the full 28800 seconds
        // remain. The range leaves ten minutes for the time spent waiting.
        Assert.InRange(CircleQuestModule.GetCollectRemainTime(Player), RenewalSeconds - 600, RenewalSeconds);
    });

    /// <summary>
    /// The first run leaves one quest at its target of 9 and the other at 4, then moves the clock
    /// three periods ahead. Two later runs on the same folder each add one finished streak, giving
    /// 5 and 6, while the prize stays at 1.
    /// </summary>
    [Fact]
    public void A_quest_finished_before_a_long_absence_is_paid_once_and_the_others_go_on()
    {
        using var data = new TempFolder();
        int unfinished = Isolated.Run(() =>
        {
            using TestGame game = Run(data, Level);
            (Player.Quests.Values.First().CurValue, Player.Quests.Values.Last().CurValue) = (9, 4);
            FirmTime.Instance.AddTestTimeOffset(3 * RenewalSeconds);
            // Only the id leaves the run, since the quest object belongs to a game that is
            // disposed here.
            return Player.Quests.Keys.Last();
        });

        foreach (int progress in (int[])[5, 6])
        {
            Isolated.Run(() =>
            {
                using TestGame game = Run(data, player: null);
                Events.Dispatch(EventType.TaskFinish);
                Assert.Equal((1, 2, progress), (Prizes(game), Player.Quests.Count, Player.Quests[unfinished].CurValue));
            });
        }
    }

    /// <summary>
    /// Three quests are asked for but the table has two, so two rows show. The texts are sorted
    /// because the order of drawing does not matter.
    /// </summary>
    [Fact]
    public void The_list_shows_what_a_short_table_can_give() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(Level, Quests(held: 3, (Balls, 9), (Stars, 7)));

        game.ClickWhenReachable(MainPanel.QuestButton);

        QuestItem[] rows = game.WaitForPanel<CirCleQuestPanel>().items;
        Assert.Equal(["0/7", "0/9"], rows.Where(row => row.Object.Active).Select(row => row.sliderText.GetText().Text).Order());
    });

    [Fact]
    public void The_amazing_shots_quest_says_how_many_bubbles_one_shot_must_clear() => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(Level, edits =>
        {
            Quests(held: 1, (Praise, 2))(edits);
            // This row edit must follow `Quests`, which has already set the type and target 2 of
            // the same row. The sentence takes its 30 from the global value.
            edits.Row("CircleQuest", 1, new { content = 654 }).Global(new { AmazingCount = 30 });
        });

        game.ClickWhenReachable(MainPanel.QuestButton);

        Assert.Equal("Make 2 amazing shots (30+ bubbles in one shot)", game.WaitForPanel<CirCleQuestPanel>().items[0].content.Text);
    });

    /// <summary>Every quest here pays one power ball.</summary>
    private static int Prizes(TestGame game) => game.Users.GetCurrency(CurrencyType.Power);

    /// <summary>
    /// Starts with four like quests of which two are held. With `player` null, the level comes from
    /// the save in `data`.
    /// </summary>
    private static TestGame Run(TempFolder? data, int? player)
    {
        Action<ContentEdits> quests = Quests(held: 2, (Streaks, 9), (Streaks, 9), (Streaks, 9), (Streaks, 9));
        TestGame game = Play.Game(player, data, Road.Easy(Level, "R", quests), RunType.Develop);
        game.ReachMap();
        return game;
    }

    /// <summary>
    /// `Road.Easy` closes the quests by setting their opening level to 999 and runs these edits
    /// afterwards, so the level set here wins. The table keeps its first rows, one for each
    /// argument, and they are then addressed by ids counted from 1.
    /// </summary>
    private static Action<ContentEdits> Quests(int held, params (int Type, int Target)[] quests) => edits =>
    {
        edits.Global(new { QuestCount = held, QuestRefreshTime = RenewalSeconds / 60 })
            .Row("SystemOpen", SystemType.CircleQuest, new { openLevel = Level })
            .Row("Rewards", 201, new { type1 = CurrencyType.Power.TypeValue, value1 = 1 })
            .Table("CircleQuest", rows => rows.RemoveRange(quests.Length, rows.Count - quests.Length));
        foreach ((int index, (int type, int target)) in quests.Index())
            edits.Row("CircleQuest", index + 1, new { type, targetValue = target, rewardId = 201 });
    };
}
