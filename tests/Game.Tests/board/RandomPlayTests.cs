/*
 * Plays up to thirty random moves on a drawn level and checks after each that the board is still
 * consistent. One seeded Dice makes every choice, so a failing seed can be replayed, but adding or
 * reordering draws changes all that follows. A history of board descriptions, pushed before each
 * shot and popped by each undo, says what an undo must restore. It is cleared whenever the earlier
 * states can no longer be compared, after a quit or a tool.
 */
namespace Tests;

/// <summary>Random shots, tools, undos and quits on random boards of every kind of ball and goal.</summary>
public class RandomPlayTests
{
    private const int ToolLevel = 18;
    private const int Moves = 30;

    /// <summary>Seconds in which birds settle, colours change and the camera comes to rest.</summary>
    private const float SettleSeconds = 2.5f;

    private static readonly string[] Plain = ["R", "Y", "B"];
    private static readonly string[] Special = ["r", "y", "*", "#", "I", "I", "~R", "~Y", "wR", "wB", "=", "^", "eR", "eY"];
    private static readonly string[] Attachments = ["+web", "+bat", "+elf"];
    private static readonly string[] SpecialShots = ["P", "*", "@", "S"];
    private static readonly string[] ToolButtons = ["BoomToolBtn", "RowToolBtn", "LazerToolBtn"];
    private static readonly CurrencyType[] Tools = [CurrencyType.BoomTool, CurrencyType.RowTool, CurrencyType.LazerTool];

    /// <summary>
    /// Each step is a [column, row] pair next to the one before it. Both paths start in row 2, just
    /// under the two rows that the boss level draws.
    /// </summary>
    private static readonly int[][][] BossPaths =
        [[[3, 2], [2, 3], [3, 4], [2, 5], [3, 6]], [[7, 2], [7, 3], [7, 4], [7, 5], [7, 6], [6, 7]]];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void NothingStallsNoCellHoldsTwoBallsAndUndoRestoresEverything(int seed) => Isolated.Run(() =>
    {
        // Twelve seeds taken modulo 4 play each of the goal values 0 to 3 three times.
        var dice = new Dice(seed);
        using TestGame game = Play.Level(DrawLevel(dice, (ConditionType)(seed % 4)), seed: seed);
        // One of each aid per move is enough even if every move used the same one.
        foreach (CurrencyType aid in (CurrencyType[])[CurrencyType.Repeal, CurrencyType.Ticket, .. Tools])
            game.Give(aid, Moves);
        Stack<string> history = [];

        for (int move = 0; move < Moves && !Context.IsLevelFinish; move++)
        {
            // Next leaves out its upper bound: 0 to 5 undo, 6 quits, 17 to 19 try a tool, and the
            // rest shoot. An undo without history or a tool button that cannot be clicked becomes
            // a shot as well.
            int roll = dice.Next(0, 20);
            if (roll < 6 && history.Count > 0)
            {
                game.Undo();
                game.Wait(SettleSeconds);
                Assert.Equal(history.Pop(), game.Describe());
            }
            else if (roll == 6)
            {
                QuitInMidShot(game, dice);
                history.Clear();
            }
            else if (roll > 16 && game.TryClick(dice.Pick(ToolButtons)))
            {
                // An undo hands a tool back as an extra shot, so what came before it is not compared again.
                history.Clear();
                game.Wait(1);
                ShootAnywhere(game, dice);
            }
            else
            {
                // Described before the shot but pushed only if one was fired; otherwise the next
                // undo would be compared with the wrong state.
                string before = game.Describe();
                if (ShootAnywhere(game, dice))
                    history.Push(before);
            }

            // A cell has a single child, so two balls claiming the same cell cannot both pass.
            Assert.All(LevelState.Field, held => Assert.Same(held.Ball, held.Cell.child));
        }
    });

    /// <summary>
    /// Any stops at the first shot that is fired. After twenty directions without success the move
    /// passes without a shot, and the caller gets false.
    /// </summary>
    private static bool TryFire(TestGame game, Dice dice) => Enumerable.Range(0, 20)
        .Any(_ => Aim.Along(dice.Between(30, 150)) is { } aim && Driver.CanAim() && game.TryFire(aim));

    private static bool ShootAnywhere(TestGame game, Dice dice)
    {
        bool fired = TryFire(game, dice);
        game.WaitForTurn();
        game.Wait(SettleSeconds);
        return fired;
    }

    private static void QuitInMidShot(TestGame game, Dice dice)
    {
        TryFire(game, dice);
        // A random part of a second lets the quit fall at different moments of the flight or the
        // landing.
        game.Wait(dice.Between(0, 1));
        // The level may end by itself meanwhile and its buttons never come, so a finished level
        // also ends each wait.
        foreach (string button in (string[])["PauseBtn", "QuitBtn", "CancelBtn"])
            game.WaitUntil(() => Context.IsLevelFinish || game.TryClick(button), button);
        game.WaitUntil(() => !LevelState.Exists || Context.IsLevelFinish, "the level to end");
        game.Enter(ToolLevel);
    }

    private static LevelSketch DrawLevel(Dice dice, ConditionType goal)
    {
        string Ball() => (dice.Next(0, 3) == 0 ? dice.Pick(Special) : dice.Pick(Plain))
            + (dice.Next(0, 7) == 0 ? dice.Pick(Attachments) : "");
        string Shot() => dice.Next(0, 10) == 0 ? dice.Pick(SpecialShots) : dice.Pick(Plain);
        string Draw(int count, Func<string> sign) => string.Join(' ', Enumerable.Range(0, count).Select(_ => sign()));
        string Row(int row) => Draw(MapCreator.CellsInRow(row), Ball);

        // The shots are drawn before the rows, and both use the same dice.
        string shots = Draw(80, Shot);
        if (goal != ConditionType.BOSS)
        {
            // Six to seventeen rows hold at most 9 * 11 + 8 * 10 = 179 balls, far below the goal
            // of 999.
            return new(shots, [.. Enumerable.Range(0, dice.Next(6, 18)).Select(Row)])
            {
                Number = ToolLevel,
                Goal = goal,
                GoalValue = goal == ConditionType.BEE ? 0 : 999,
            };
        }

        int[] spawns = BoardText.Kinds("R Y B * I eR y");
        // Four balls, three boss cells and four balls fill the eleven cells of row 0. The seven
        // "rca" entries match the seven spawn kinds, as the parser refuses more of them than of
        // "rct".
        return new(shots, $"{Draw(4, Ball)} O O O {Draw(4, Ball)}", Row(1))
        {
            Number = ToolLevel,
            Goal = goal,
            Keys = new { mf = 4, bl = 20, rct = spawns, rca = new[] { 6, 6, 6, 1, 1, 2, 1 }, rp = BossPaths },
        };
    }
}
