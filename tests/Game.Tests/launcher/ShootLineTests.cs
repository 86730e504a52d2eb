namespace Tests;

public class ShootLineTests
{
    private const string AllColors = "R R . . . . . . G B Y";

    private static readonly Vector2 Ahead = new(375, 800);

    [Fact]
    public void An_aim_that_leaves_the_cone_is_taken_back_and_costs_nothing() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGB", AllColors);
        level.Press(Ahead);
        level.Wait(0.1f);
        Assert.True(ShootLine.Inst.IsAiming);

        level.Move(new(740, 1130));
        level.Release();
        level.Wait(1);

        level.ShouldShow(AllColors);
        Assert.Equal((3, true), (level.Level.Shots, level.Level.CanShoot));
    });

    // Every way that a held aim can end. Only a release where the aim may be taken fires; none leaves the aim open.
    [Theory]
    [InlineData("let go over the cannon", false)]
    [InlineData("let go over the swap nest", false)]
    [InlineData("let go over the pause button", false)]
    [InlineData("let go while aiming is shut", false)]
    [InlineData("the window loses the focus", false)]
    [InlineData("let go while another window had the focus", false)]
    [InlineData("let go above the window", true)]
    public void A_press_closes_its_aim_however_it_ends(string end, bool fires) => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGB", AllColors);
        level.Press(Ahead);
        level.Wait(0.1f);
        Assert.True(ShootLine.Inst.IsAiming);

        EndPress(level, end);
        level.Move(Ahead - new Vector2(120, 0));
        level.Wait(0.1f);
        Assert.False(ShootLine.Inst.IsAiming, "the aim follows a pointer that is no longer held");

        level.WaitUntil(() => Widgets.Reachable.Any(widget => widget.Name == "ExchangeBtn"), "the swap to open again");
        Assert.Equal(fires ? 2 : 3, level.Level.Shots);
    });

    private static void EndPress(TestGame level, string end)
    {
        Vector2 firingPoint = OnScreen(ShootLine.Inst.ballTrans[0]), nest = OnScreen(ShootLine.Inst.ballTrans[1]);
        switch (end)
        {
            case "let go over the cannon":
                LetGoOverWidget(level, firingPoint - new Vector2(0, 30));
                break;
            case "let go over the swap nest":
                // On the side of the nest that the aim can reach.
                LetGoOverWidget(level, new(nest.X + 40, firingPoint.Y - 30));
                break;
            case "let go over the pause button":
                LetGoOverWidget(level, Widgets.CentreOf(Widgets.Find("PauseBtn")!));
                break;
            case "let go above the window":
                level.Move(firingPoint with { Y = -40 });
                level.Release();
                break;
            case "the window loses the focus":
                level.LoseFocus();
                break;
            case "let go while another window had the focus":
                level.MoveAfterUnseenRelease(Ahead);
                break;
            case "let go while aiming is shut":
                ShootLine.CanShoot = false;
                level.Release();
                Assert.False(ShootLine.CanShoot, "closing the aim opened aiming that something else had shut");
                ShootLine.CanShoot = true;
                break;
        }
    }

    private static void LetGoOverWidget(TestGame level, Vector2 point)
    {
        level.Move(point);
        Assert.True(ShootLine.Inst.IsAiming && Pointer.IsOverUi, $"the aim should still be held over a widget at {point}");
        level.Release();
    }

    private static Vector2 OnScreen(SceneObject onBoard) => Camera.Main.WorldToScreen(ShootLine.Inst.InMainCamera(onBoard));

    [Fact]
    public void A_bank_shot_lands_where_its_ghost_was_shown() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "BGB", "B G G G G G G G G G G", " R R R R R R R R R R");
        level.Press(new(700, 900));
        level.Wait(0.1f);
        Vector2? ghost = Scene.FindAll<SpriteRenderer>().Single(sprite => sprite.Sprite?.Name == "ghost").Object.Position;

        level.Release();
        level.WaitForTurn();

        Assert.Equal(ghost, LevelState.Field.Single(held => held.Ball.Object.Tag == Tags.ShootBall).Ball.Object.Position);
    });

    [Fact]
    public void An_aim_passes_the_recycle_line_above_the_cannon() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level("RGB", "R R R R R R R R R R R");
        RecycleBalls line = Scene.Find<RecycleBalls>()!;
        Assert.True(line.Object.Position.Y > ShootLine.Inst.Object.Position.Y);
        Assert.Equal(Layers.Level, line.Object.Layer);

        // To an aim, whatever else a ray meets on its way up is a side wall.
        RayHit? met = Physics.Raycast(ShootLine.Inst.Object.Position, Vector2.UnitY, 100, ShootLine.Inst.lineLayer);
        Assert.Equal(Tags.Ball, met?.Collider.Object.Tag);
    });

    [Fact]
    public void No_aim_lands_at_or_below_the_launcher() => Isolated.Run(() =>
    {
        string[] board = ["R R R R R R R R R R R", " G G G . . . . G G G", "B B B B . . . B B B B"];
        using TestGame level = Play.Level("RGB", board);

        // As if the board had come down over the launcher, past where the recycle line would have taken it: the lowest row a
        // little below the launcher. An aim straight up lands in the gap of the row above; one low to the side meets the
        // lowest row, and the empty cell behind the ball it meets lies below the launcher.
        Scene.Find<RecycleBalls>()!.Object.Layer = Layers.Default;
        float lowest = LevelState.Field.Min(held => held.Ball.Object.Position.Y);
        MapCreator.Instance.Camera.Object.Position += new Vector2(0, lowest + 0.05f - ShootLine.Inst.Object.Position.Y);
        level.Wait(0.1f);
        List<Cell> shown = level.SweepAim();

        Assert.Contains(shown, cell => cell.y == 1);
        Assert.All(shown, cell => Assert.True(cell.Object.Position.Y > ShootLine.Inst.Object.Position.Y, $"row {cell.y}"));
        level.ShouldShow(board);
    });

    [Fact]
    public void Holding_an_aim_allocates_nothing() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGB", AllColors);
        level.Press(new(700, 900));
        level.Wait(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 30; step++)
            Stage.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });

    [Fact]
    public void The_queue_swaps_pushes_out_to_the_end_and_closes_every_gap() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("RGBY", AllColors) { Tools = [CurrencyType.Tool2] });
        level.ClickWhenReachable("ExchangeBtn");
        Assert.Equal(BoardText.Kinds("GBR"), level.Level.Slots);

        ShootLine.Inst.AddBall(first: true, BoardText.Kinds("YB"));
        Assert.Equal(BoardText.Kinds("BYG"), level.Level.Slots);
        Assert.Equal(BoardText.Kinds("YRB"), Context.SequeceStack);

        Context.SequeceStack.Clear();
        Context.DestorySlot(1);
        ShootLine.Inst.RemoveBall(excuteCmd: false);
        Assert.Equal(BoardText.Kinds("G")[0], Context.GetBall(0)?.Index);
        Assert.Equal(1, level.Level.Shots);
    });

    [Fact]
    public void A_waiting_ball_whose_colour_has_left_the_board_takes_one_that_has_not() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RRR", "G . . . R R");

        level.Shoot(column: 4, row: 1);

        Assert.Equal(BoardText.Kinds("GG"), level.Level.Slots);
    });

    [Fact]
    public void A_level_left_with_a_shot_in_the_air_leaves_nothing_for_the_next() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "RGB", AllColors);
        level.Give(CurrencyType.Ticket, 1);
        level.Fire(Aim.All().First(aim => aim.Bounces > 1));

        level.Users.CancelLevel();
        level.Users.EnterLevel(1);
        level.WaitUntil(() => LevelState.IsAimingOpen, "aiming to open");

        level.ShouldShow(AllColors);
        Assert.Equal(2, Scene.FindAllTagged(Tags.ShootBall).Count);
        Assert.Equal(3, level.Level.Shots);
    });

    [Fact]
    public void The_start_goes_on_after_an_action_that_ends_at_once_and_a_bomb_tool_that_finds_nothing() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(content: edits => new LevelSketch("RG", "# # #").WriteTo(edits), player: 1);
        Events.AddListener(EventType.GirlMoveFinish, _ => Context.AddGirlAction(() => Context.GirlStackActionFinish = true));
        game.Give(CurrencyType.Ticket, 1);
        game.Give(CurrencyType.Tool3, 1);

        game.Enter(1, CurrencyType.Tool3);

        Assert.True(game.Level.CanShoot);
    });

    [Fact]
    public void The_bomb_tool_seats_its_bombs_so_that_they_anchor() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("RG", "R G B") { Tools = [CurrencyType.Tool3] });

        level.ShouldShow("* * *");
        Assert.All(LevelState.Field, held => Assert.True(held.Ball.IsLock && held.Cell.child == held.Ball));
    });
}
