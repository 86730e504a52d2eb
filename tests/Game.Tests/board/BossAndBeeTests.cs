/*
 * Plays the two special goals: wearing down a boss who refills a path with balls, and bringing a
 * bee up through the board. BossLevel and BeeLevel make the sketches, and Play.Level starts them
 * with aiming open, after the first refill or climb. Rows count downwards from 0 at the top while
 * positions grow upwards, so the lowest ball has the largest row but the smallest Y. The bee tests
 * share a check of what must be in view and clear of the launcher when aiming is open.
 */
namespace Tests;

public class BossAndBeeTests
{
    private const int UndoLevel = 6;

    /// <summary>How far Juni's hat, higher than the cannon's muzzle, reaches above the launcher's chamber.</summary>
    private const float CannonAndJuniHeight = 1.15f;

    private const float BallRadius = 0.29f;

    [Fact]
    public void ElvesWearTheBossDownWhileHeRefillsHisPath() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BossLevel([[3, 2], [3, 3], [3, 4]], "R . . . . O"));
        // Stocked before the first description is taken, so that it is part of the state the undo
        // has to restore.
        game.Give(CurrencyType.Repeal, 1);
        Assert.Equal(1, LevelState.Field.Count(held => held.Ball.attach is ElvesAttach));
        string start = game.Describe();

        game.Shoot(column: 3, row: 5);
        // One elf takes the boss from 2 to 1. The five balls are the red, the orb and the three
        // path cells, which are full again.
        Assert.Equal((1, 5), (game.Level.Goal[0], game.Level.Balls.Length));
        game.Undo();
        Assert.Equal(start, game.Describe());

        game.Shoot(column: 3, row: 5);
        // The undo gave the hit point back, so this shot only repeats the first hit and the next
        // one wins.
        Assert.False(Context.IsLevelFinish);
        game.Shoot(column: 3, row: 5);
        game.WaitForPanel<SuccessPanel>();
        Assert.False(Modules.Instance.bossModule.IsOpen());
    });

    [Fact]
    public void AnElfOnAColourChangingBallStrikesOnce() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BossLevel([[8, 2], [8, 3], [8, 4]], "R ~R+elf . . . O", elves: 0, hitPoints: 3));

        game.Shoot(column: 2, row: 0);

        // The ball both changes colour and carries an elf, yet 3 may only drop to 2.
        Assert.Equal(2, game.Level.Goal[0]);
    });

    [Fact]
    public void ABallOnHisPathInTheTopRowIsPushedOnLikeTheOthers() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BossLevel([[6, 0], [7, 0], [8, 0]], ". . . . . O . R", elves: 0));

        // The path is columns 6 to 8. It ends up full, a cloud at its head and reds behind,
        // although a ball already stood on its middle cell.
        game.ShouldShow(". . . . . O C R R");
    });

    [Fact]
    public void ABossWithNoFreeCellStillLetsTheLevelStart() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BossLevel([[0, 0], [1, 0]], "G R . . . O"));

        // Both path cells are taken from the start, so the refill has nothing to place and must
        // still hand over the turn.
        Assert.True(game.Level.CanShoot);
    });

    [Fact]
    public void TheBeeClimbsAsTheWayOpensAndGoesBackOnAnUndo() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BeeLevel(
            "RYYY", "# # # # # Y Y # # # #", "# # # # # Y # # # #", "# # # # R R R R # # #", "# # # # R R R # # #"));
        game.Give(CurrencyType.Repeal, 1);
        SceneObject bee = Scene.Find<Bee>()!.Object;
        Vector2 start = bee.Position;

        // Clears the reds of rows 2 and 3, which opens the bee's way up to row 2, under the yellow
        // at (5, 1).
        game.Shoot(column: 6, row: 4);
        // A whole row shares one height, so any cell of row 2 will do for the comparison.
        Assert.Equal(MapCreator.Instance.GetCell(0, 2)!.Object.Position.Y, bee.Position.Y, tolerance: 0.01f);
        game.Undo();
        Assert.Equal(start.Y, bee.Position.Y, tolerance: 0.01f);

        game.Shoot(column: 6, row: 4);
        // Joins the three yellows that still close the top, and the bee gets through.
        game.Shoot(column: 6, row: 2);
        game.WaitForPanel<SuccessPanel>();
    });

    [Fact]
    public void TheBeesCounterShowsTheRowItStandsInAndTheTargetRowWins() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BeeLevel(
            "RYYY", "# # # # # Y Y # # # #", "# # # # # Y # # # #", "# # # # R R R R # # #", "# # # # R R R # # #") with
        {
            GoalValue = 2,
        });
        // The row the bee stands in, just below the four drawn rows 0 to 3, and then the target
        // row.
        Assert.Equal([4, 2], game.Level.Goal);

        game.Shoot(column: 6, row: 4);

        Assert.Equal((2, 2), (MapCreator.Instance.BeeCell!.y, game.Level.Goal[0]));
        // The yellows above are still in place: reaching row 2 is enough.
        game.WaitForPanel<SuccessPanel>();
    });

    [Fact]
    public void ABeeWithAnEmptyCentreColumnStillLetsTheLevelStartAndEnd() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BeeLevel("GGG", "G R"));

        // Two greens are too few to clear, so the win has to come from the bee, whose centre
        // column is open.
        game.Shoot(column: 0, row: 1);

        game.WaitForPanel<SuccessPanel>();
    });

    [Fact]
    public void TheBeeLeadsTheCameraAndItsClimbTakesTheLowBallsThatItBringsDown() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BeeLevel("BB", OpenOnTheLeft(14, "#")));

        // The stones fill row 0 and leave columns 0 to 4 open below it, so row 1 is as high as the
        // bee can get.
        Assert.Equal(1, MapCreator.Instance.BeeCell!.y);
        ShouldShowTheBeeAndNothingOverTheLauncher();
        // The board comes down as the bee climbs, and the lowest drawn row has been taken away.
        Assert.DoesNotContain(LevelState.Field, held => held.Cell.y == 13);

        // The climb came before play began, and the cells that it took into the line take no shot either.
        float held = Scene.Find<RecycleBalls>()!.HoldsCellsBelow(MapCreator.Instance.cellSize.Y);
        List<Cell> shown = game.SweepAim();
        // Without this, a sweep that showed no cell would pass the check below.
        Assert.NotEmpty(shown);
        Assert.All(shown, cell => Assert.True(cell.Object.Position.Y >= held, $"row {cell.y}, in the line"));
    });

    [Fact]
    public void AfterAShotClearsTheLowRowsTheBoardAboveIsInView() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BeeLevel("RR", [.. OpenOnTheLeft(4, "#"), .. OpenOnTheLeft(14, "R").Skip(4)]));
        // Looked up rather than fixed at 13, since the climb before play has already taken low
        // rows.
        int lowest = LevelState.Field.Max(held => held.Cell.y);

        // Column 4 is the open cell beside the reds, which begin at column 5. The shot clears all
        // of them and leaves the stones of the first four rows.
        game.Shoot(column: 4, row: lowest);

        Assert.All(LevelState.Field, held => Assert.Equal(BallType.STONE, held.Ball.BallType));
        ShouldShowTheBeeAndNothingOverTheLauncher();
        Assert.All(LevelState.Field, held => Assert.True(IsInView(held.Ball.Object), $"the ball in row {held.Cell.y}"));
    });

    [Fact]
    public void AFullRowThatTheClimbLeftJustAboveTheLineStillLeavesAPlaceToLand() => Isolated.Run(() =>
    {
        // The bee waits under a channel by the left wall that two red balls close; the first shot opens it.
        string[] rows = ChannelOnTheLeft(14);
        (rows[12], rows[13]) = ("R" + rows[12][1..], " R" + rows[13][2..]);
        using TestGame game = Play.Level(BeeLevel("RRRR", rows));
        // The third red beside the two that close the channel.
        game.Shoot(column: 0, row: 14);
        game.Wait(2);
        Assert.Equal(1, MapCreator.Instance.BeeCell!.y);

        // The shot that closes the channel fills the lowest row that the climb has left, and the line holds the row beneath.
        int lowest = LevelState.Field.Max(held => held.Cell.y);
        game.Shoot(column: 0, row: lowest);
        // The red finds no match and stays, so the row is now full and nothing lower has appeared.
        Assert.Equal(lowest, LevelState.Field.Max(held => held.Cell.y));

        // Aiming opens while the camera may still be on its way.
        game.Wait(2);
        ShouldShowTheBeeAndNothingOverTheLauncher();
        // Shoot refuses a cell that cannot be reached, so this line fails if the full row leaves
        // no place beneath it.
        game.Shoot(column: 5, row: lowest + 1);
    });

    [Fact]
    public void NoAimLandsOnTheBee() => Isolated.Run(() =>
    {
        // The bee lands under the centre column and stays: the whole row it stands in is as high as it can get.
        using TestGame game = Play.Level(BeeLevel("BB", "R R R R R R R R R R R", " R R R R R R R R R R"));
        Vector2 bee = Scene.Find<Bee>()!.Object.Position;

        List<Cell> shown = game.SweepAim();

        // Shows that the sweep did reach the bee's row, so that the next assertion means
        // something.
        Assert.Contains(shown, cell => cell.y == 2);
        Assert.DoesNotContain(shown, cell => Vector2.Distance(cell.Object.Position, bee) < 0.01f);
    });

    [Theory]
    [InlineData(UndoLevel, null)]
    [InlineData(30, "marsh")]
    [InlineData(50, "frost")]
    public void TheBossAndHisCloudsWearTheChaptersWeather(int number, string? weather) => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(BossLevel([[3, 2], [3, 3], [3, 4]], "R . . . . O") with { Number = number });

        List<ChapterWeather> figures = [.. Scene.Roots.SelectMany(root => root.FindAllInChildren<ChapterWeather>())];
        // Also keeps the check below from passing on an empty list.
        Assert.True(figures.Count >= 2, "the boss and the cloud at the head of his path");
        Assert.All(figures, figure => Assert.Equal(weather, figure.figure.Variant));
    });

    /// <summary>Balls down to the foot on the right, row 0 all stones; on the left only the top row, so the bee's way up is open.</summary>
    private static string[] OpenOnTheLeft(int rows, string ball) =>
    [
        .. Enumerable.Range(0, rows).Select(row => row == 0 ? "# # # # # # # # # # #"
            : string.Join(' ', Enumerable.Range(0, row % 2 == 0 ? 11 : 10).Select(column => column < 5 ? "." : ball))
                .PadLeft(row % 2 == 0 ? 21 : 20)),
    ];

    /// <summary>Stones everywhere but the top row's neighbours down the left wall, so the bee's way up is that channel.</summary>
    private static string[] ChannelOnTheLeft(int rows) =>
    [
        .. Enumerable.Range(0, rows).Select(row => row == 0 ? "# # # # # # # # # # #"
            : row % 2 == 0 ? ". # # # # # # # # # #" : " . # # # # # # # # #"),
    ];

    /// <summary>Whenever aiming is open.</summary>
    private static void ShouldShowTheBeeAndNothingOverTheLauncher()
    {
        Assert.True(LevelState.IsAimingOpen);
        Bee bee = Scene.Find<Bee>()!;
        // The camera follows the bee, so a failure reports the distance between them.
        Assert.True(IsInView(bee.Object), $"the bee, {bee.Object.Position.Y - MapCreator.Instance.Camera.Object.Position.Y} above the camera");
        // The neighbouring balls must be visible too, since they are what blocks the bee's way.
        foreach (Cell near in MapCreator.Instance.GetRoundCells(bee.CurCell!).Where(cell => !cell.IsEmptyOnly()))
            Assert.True(IsInView(near.Object), $"the ball beside the bee in row {near.y}");

        // The lower edge of the lowest ball: its centre less the radius.
        float lowest = LevelState.Field.Min(held => held.Ball.Object.Position.Y) - BallRadius;
        Assert.True(lowest > ShootLine.Inst.Object.Position.Y + CannonAndJuniHeight, $"a ball reaches down to {lowest}");
    }

    /// <summary>In the board's band of the screen, below the top bar.</summary>
    private static bool IsInView(SceneObject thing)
    {
        var area = (BoxCollider)MapCreator.Instance.GetScreenCollider()!;
        // Compares heights only, and by the centre, so a ball that juts over the edge of the band
        // still counts as in view.
        return Math.Abs(thing.Position.Y - area.Object.Position.Y) <= area.Size.Y / 2;
    }

    /// <summary>
    /// The path lists cells as column and row, from its head onwards. A test that needs another
    /// level number replaces it using "with".
    /// </summary>
    private static LevelSketch BossLevel(int[][] path, string row, int elves = 1, int hitPoints = 2) => new("RRRRRR", row)
    {
        Number = UndoLevel,
        Goal = ConditionType.BOSS,
        Keys = new { mf = elves, bl = hitPoints, rct = new[] { 0 }, rca = new[] { 1 }, rp = new[] { path } },
    };

    /// <summary>
    /// The goal value stays 0 unless a test sets a target row.
    /// </summary>
    private static LevelSketch BeeLevel(string shots, params string[] rows) =>
        new(shots, rows) { Number = UndoLevel, Goal = ConditionType.BEE };
}
