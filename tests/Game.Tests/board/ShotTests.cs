/*
 * Fires shots at small drawn boards and checks what clears, drops, scores and moves the camera.
 * Most tests aim at a named cell, let the turn run out and compare the board as text, with the
 * counters in Context or the level beside it. Others raise or listen to events themselves to reach
 * moments that a plain shot does not show, such as a landing near the last row or a level left in
 * mid-flight.
 */
namespace Tests;

public class ShotTests
{
    [Fact]
    public void ADropAComboAndLeftOverShotsScoreByTheRules() => Isolated.Run(() =>
    {
        var sketch = new LevelSketch("RGYYY", "R R . . G G . . . Y Y", " B");
        using TestGame game = Play.Level(sketch, content => content.Global(new
        {
            Ball_score = 10,
            NoStop_score = 5,
            Drop_score = 20,
            Eliminate_score = 7,
            Extra_score = 1,
            Surplus_score = 50,
        }));

        game.Shoot(column: 1, row: 1);
        game.ShouldShow(". . . . G G . . . Y Y");
        // The two R and the B that hung from them count; the fired R does not, as it was not among
        // the seven balls at the start.
        Assert.Equal([3, 7], game.Level.Goal);
        // Three R burst at 10 each, the B drops for 20, and 7 is the Eliminate_score, which the
        // two later shots do not earn.
        Assert.Equal(3 * 10 + 20 + 7, game.Level.Score);

        game.Shoot(column: 4, row: 1);
        game.ShouldShow(". . . . . . . . . Y Y");
        // The second clearing in a row adds one NoStop_score to each ball: 10 + 5 = 15.
        Assert.Equal(57 + 3 * 15, game.Level.Score);

        game.Shoot(column: 9, row: 1);
        game.WaitForPanel<SuccessPanel>();
        game.ShouldShow();
        Assert.Equal([7, 7], game.Level.Goal);
        // The third in a row makes it 10 + 2 * 5 = 20 a ball. The two Y never fired then bring 50
        // and 100.
        Assert.Equal(102 + 3 * 20 + 50 + 100, game.Level.Score);
    });

    [Fact]
    public void ABankShotClearsAGroupOfAnyLengthAndOnlyItsColour() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RGG", "G G R R R R R R R R R");

        // The R must come off a wall once and touch the row of nine at (8, 1); the neighbouring G
        // G must stay.
        game.Shoot(Aim.All().First(aim => aim is { Bounces: 1, Target: { x: 8, y: 1 } }));

        game.ShouldShow("G G");
        Assert.Equal([9, 11], game.Level.Goal);
    });

    [Fact]
    public void APairStaysAndBreaksTheComboWhileALoneBallInTheTopRowBursts() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RRRG", "R . . . . . . . . G G");

        game.Shoot(column: 5, row: 0);
        game.ShouldShow("R . . . . . . . . G G");
        // A lone ball bursting in row 0 leaves both counters at 0, whereas the pair below counts
        // as a miss and sets the combo to -1.
        Assert.Equal((0, 0), (Context.HitAirCount, Context.DisposeStepCount));

        game.Shoot(column: 1, row: 0);
        game.ShouldShow("R R . . . . . . . G G");
        Assert.Equal((1, -1), (Context.HitAirCount, Context.DisposeStepCount));
        Assert.Equal([0, 3], game.Level.Goal);
    });

    [Fact]
    public void TheCameraFollowsTheLowestBallDownAndAllTheWayBackUp() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("GRG", ["G . . . . R", .. Enumerable.Repeat(". . . . . R", 14)]);
        SceneObject camera = MapCreator.Instance.Camera.Object;
        // Fifteen rows are five more than the ten on screen, at half a unit each. The next shot
        // makes it sixteen rows and -3.
        Assert.Equal(-2.5f, camera.Position.Y, 3);

        game.Shoot(column: 5, row: 15);
        Assert.Equal(-3, camera.Position.Y, 3);

        game.Shoot(column: 4, row: 15);
        game.ShouldShow("G");
        Assert.Equal(0, camera.Position.Y, 3);
    });

    [Theory]
    [InlineData(2, 0)]
    [InlineData(1, 3)]
    [InlineData(0, 3)]
    public void ALandingInTheLastTwoRowsAppendsRows(int rowsAboveLast, int appended) => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RR", "G");
        MapCreator board = MapCreator.Instance;
        // Used as the index of the last row, so the cases land two rows above it, one above it and
        // in it.
        int last = board.LineLength;
        Ball ball = board.config.CreateBall(0, default, checkColor: false);
        board.GetCell(3, last - rowsAboveLast)?.SetBall(ball, setPos: true);

        // Raising the event by hand stands in for a flight; the ball must already sit in its cell.
        Events.Dispatch(EventType.ShootBall, ball);

        Assert.Equal(last + appended, board.LineLength);
    });

    [Fact]
    public void AShotThatWasHeldWithoutARecheckStillEnds() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RGG", "G . . . R R");
        int warnings = 0, ends = 0;
        Events.AddListener(EventType.StepFinish, _ => ends++);
        Events.AddListener(EventType.StepFinishBefore, _ =>
        {
            // The turn is held for one second from inside the last event before its end. It must
            // then finish once, without raising that event again.
            warnings++;
            Context.AddFinishJobCount();
            LevelScope.AddTimer(1, Context.ReduceFinishJobCount);
        });

        game.Shoot(column: 4, row: 1);

        Assert.Equal((1, 1), (warnings, ends));
    });

    [Theory]
    [InlineData(EventType.BeginShootBall)]
    [InlineData(EventType.DisposeBall)]
    [InlineData(EventType.FallBall)]
    public void ALevelLeftInTheMiddleOfAShotLeavesNothingToTheNext(EventType moment) => Isolated.Run(() =>
    {
        string[] rows = ["G . R R R R R R", " . . . . B B"];
        using TestGame game = Play.Level("RGG", rows);
        bool reached = false, leaked = false;
        Events.AddListener(moment, _ => reached = true);
        game.Fire(Aim.All().First(aim => aim.Target is { x: 2, y: 1 }));
        game.WaitUntil(() => reached, $"{moment}");
        // Belongs to the level being left, so it must never fire in the next one.
        LevelScope.AddTimer(0.5f, () => leaked = true);
        // Set and never taken back here, so only the change of level can clear them.
        Context.AddHitJobStepCount();
        Context.BeeRunning = true;

        game.Users.CancelLevel();
        game.Users.EnterLevel(1);
        game.WaitUntil(() => LevelState.IsAimingOpen, "aiming");

        Assert.False(leaked);
        // The nine drawn balls and two off the board; any more would be left over from the first
        // level.
        Assert.Equal(9 + 2, Scene.FindAll<Ball>().Count);
        game.Shoot(column: 2, row: 1);
        game.ShouldShow("G");
        // Six R burst and the two B under them drop, which leaves only the G.
        Assert.Equal([8, 9], game.Level.Goal);
    });
}
