/*
 * Plays single shots on small drawn boards to pin down what the kinds of ball, the attachments and
 * the tools do. Start builds the level and stocks undo and tools. A test then shoots, compares the
 * board with a drawing, and in places undoes the shot or checks shots, stock and energy. Boards
 * are written as BoardText describes, with "/" between rows where a whole board is one string.
 */
namespace Tests;

public class BallKindTests
{
    /// <summary>
    /// The level a sketch stands in for decides which features are open, so a test picks its number
    /// by what it uses.
    /// </summary>
    private const int UndoLevel = 6;
    private const int ToolLevel = 18;
    private const int SkillLevel = 20;
    /// <summary>
    /// Rows of 11, 10, 11 and 10 cells without a gap, so the cells missing afterwards outline
    /// exactly what a bomb, row or laser took.
    /// </summary>
    private const string Block = "G Y Y Y B B B Y Y Y G/Y Y Y Y B B Y Y Y Y/# Y Y # Y B Y I Y Y ^/Y Y Y Y Y Y Y Y Y Y";

    // Rows are separated by "/". Each shot is then undone, which must bring the first board back.
    [Theory]
    [InlineData("R", 4, 1, "G . . . R ~R", "G")]
    [InlineData("G", 5, 1, "G . . . . ~R ~G", "G . . . . ~Y ~R/. . . . . G")]
    [InlineData("R", 3, 1, "G . . R R I", "G . . . . R")]
    [InlineData("R", 3, 1, "G . . R R I R R", "G")]
    [InlineData("G", 5, 1, "G . . . . I", "G . . . . I/. . . . . G")]
    [InlineData("R", 3, 1, "G . . R R #", "G . . . . #")]
    [InlineData("G", 5, 1, "G . . . . ^", "G . . . . ^")]
    [InlineData("R", 4, 1, "G . . R R ^", "G . . . . ^")]
    [InlineData("P", 4, 1, "G . . B # Y Y B", "G . . B . . . B")]
    [InlineData("P", 4, 1, "G . . . ^ I", "G")]
    [InlineData("G", 5, 1, "G . . Y # * I B", "G . . Y . . . B")]
    [InlineData("G", 3, 1, "G . . . * * Y B", "G . . . . . . B")]
    [InlineData("R", 3, 1, "G . . R R *", "G . . . . *")]
    [InlineData("G", 5, 2, "G . . . . Y Y . . . Y/B . . . # = . . . I", "G . . . . Y Y . . . Y")]
    [InlineData("@", 5, 4, Block, "G Y Y Y B B B Y Y Y G/Y Y Y . . . . Y Y Y/# Y Y . . . . . Y Y ^/Y Y . . . . . . Y Y")]
    [InlineData("S", 5, 1, "G Y # I * O Y Y ^ B G", "G Y # . . O . . . B G")]
    [InlineData("R", 4, 1, "# . . . R eR . . Y Y #", "# . . . . . . . . . #")]
    [InlineData("R", 4, 1, "# . . . R R+elf . . Y Y #", "# . . . . . . . . . #")]
    [InlineData("R", 4, 1, "# . Y . R ~R+elf", "#")]
    [InlineData("R", 4, 1, "G . . . R R+bat", "G")]
    [InlineData("R", 4, 1, "G . . . R R/. . . . . Y+web B", "G/. . . . . Y+web B")]
    [InlineData("R", 4, 1, "G . . . R R/. . . . . Y+web", "G")]
    [InlineData("R", 4, 1, "G . . . R r", "G")]
    [InlineData("R", 4, 1, "G . . . R wR", "G", 2)]
    [InlineData("R", 4, 1, "G . . . R R/. . . . . wY", "G")]
    [InlineData("G", 5, 1, "G . . . . = wR wY", "", 4)]
    public void AShotHasItsKindsOutcomeAndCanBeUndone(
        string shot, int column, int row, string before, string after, int eaten = 0) =>
        Isolated.Run(() =>
        {
            using TestGame game = Start(new($"{shot} GGGGGGG", before.Split('/')) { Number = UndoLevel });
            (string start, int shots) = (game.Describe(), game.Level.Shots);

            // A cell in row 1 touches its own column and the next one in row 0. So "R" at (4, 1)
            // meets "R ~R" and clears both, while "G" at (5, 1) under "~R ~G" makes only a pair:
            // it stays, and the two changing balls move on to "~Y ~R".
            game.Shoot(column, row);
            // Leaves time for what follows the landing, such as ice that thaws to red and then
            // clears with the reds beside it.
            game.Wait(1);

            game.ShouldShow(after.Split('/'));
            // A cleared worm eats two shots besides the one fired: of 8 shots, one worm leaves 8 -
            // 1 - 2 = 5, and two worms leave 3. A worm that merely falls eats none.
            Assert.Equal(shots - 1 - eaten, game.Level.Shots);
            game.Undo();
            Assert.Equal(start, game.Describe());
        });

    [Theory]
    [InlineData("BoomToolBtn", "G Y Y Y B B B Y Y Y G/Y Y Y Y . . . Y Y Y/# Y Y # . . . . Y Y ^/Y Y Y . . . . . Y Y")]
    [InlineData("RowToolBtn", "G Y Y Y B B B Y Y Y G/Y Y Y Y B B Y Y Y Y/# Y Y # Y B Y I Y Y ^")]
    [InlineData("LazerToolBtn", "G Y Y Y B . B Y Y Y G/Y Y Y Y . . Y Y Y Y/# Y Y # Y . Y I Y Y ^/Y Y Y Y . . Y Y Y Y")]
    public void AToolClearsItsRangeAndCostsOne(string button, string after) => Isolated.Run(() =>
    {
        using TestGame game = Start(new("GGGG", Block.Split('/')) { Number = ToolLevel });
        game.ClickWhenReachable(button);
        // The tool has to be in the launcher before the first slot is read.
        game.WaitForTurn();
        CurrencyType tool = Global.GetCurrencyTypeByBallIndex(game.Level.Slots[0]);
        // Read after the click, so the drop of one that is asserted below belongs to the firing
        // and not to the choosing.
        int stock = game.Users.GetCurrency(tool);

        // Almost straight up, into the middle of the block. The laser, for one, takes column 5 of
        // the eleven-cell rows and columns 4 and 5 of the ten-cell rows.
        game.Shoot(Aim.Along(89.9f)!);

        game.ShouldShow(after.Split('/'));
        // The tool is paid for from its stock, so the four green shots are all still there.
        Assert.Equal((stock - 1, 4), (game.Users.GetCurrency(tool), game.Level.Shots));
    });

    [Fact]
    public void AToolThatWasEarnedIsFiredFree() => Isolated.Run(() =>
    {
        using TestGame game = Start(new("t* GG", Block.Split('/')));
        // Here the tool is part of the level's own shots, "t*", so the stock that Start gave must
        // not change.
        int stock = game.Users.GetCurrency(CurrencyType.BoomTool);

        game.Shoot(Aim.Along(89.9f)!);

        Assert.Equal(stock, game.Users.GetCurrency(CurrencyType.BoomTool));
    });

    // An elf ball is cleared by the tool but frees its elf all the same, and so counts as a colour clear.
    [Theory]
    [InlineData("eR", 1)]
    [InlineData("R", 0)]
    public void OfTheBallsAToolTakesOnlyAnElfBallGivesSkillEnergy(string middle, int clears) => Isolated.Run(() =>
    {
        using TestGame game = Start(new("t* GG", $"# # # # # {middle} # # # # #") { Number = SkillLevel });

        game.Shoot(Aim.Along(89.9f)!);

        // The bomb reaches two cells to either side of the middle, columns 3 to 7, whichever ball
        // stands there. Only the energy differs between the cases.
        game.ShouldShow("# # # . . . . . # # #");
        Assert.Equal(clears * Global.Instance.clickSkillenemy, Context.skillEnergyIndex);
    });

    [Fact]
    public void APowerBallTakenOutOfTheLauncherClearsNothing() => Isolated.Run(() =>
    {
        using TestGame game = Start(new("PGG", "G"));

        ShootLine.Inst.RemoveBall(excuteCmd: false);
        // Gives a clearing set off by the removal time to show in the score.
        game.Wait(1);

        Assert.Equal((0, -1), (game.Level.Score, Context.DisposeStepCount));
    });

    [Theory]
    [InlineData("y")]
    [InlineData("Y+bat")]
    public void ABallWithWingsMovesToTheFieldInsteadOfFalling(string flier) => Isolated.Run(() =>
    {
        using TestGame game = Start(new("RGG", "G . . . R R", $". . . . . {flier}") { Number = UndoLevel });

        // The three reds clear and the flier at (5, 1) loses its only hold.
        game.Shoot(column: 4, row: 1);
        game.Wait(1);

        (Cell cell, Ball ball) = Assert.Single(LevelState.Field, held => held.Ball.BallColor == BallColor.YELLOW);
        // Only the green at (0, 0) is left, and these are the two cells that touch it.
        Assert.Contains((cell.x, cell.y), new[] { (1, 0), (0, 1) });
        // The ball must have arrived in its cell, not just be entered there.
        Assert.Equal(cell.Object.Position, ball.Object.Position);
        game.Undo();
        game.ShouldShow("G . . . R R", $". . . . . {flier}");
    });

    [Fact]
    public void IceThatIsTakenWhileItThawsStillEndsTheShot() => Isolated.Run(() =>
    {
        using TestGame game = Start(new("RGG", "G . . R R I"));
        // Fire is used here because the test has to step in while the turn is still running.
        game.Fire(Aim.All().Find(aim => aim.Target is { x: 3, y: 1 })!);
        game.WaitUntil(() => Context.FinishJobCount > 0, "the thaw");

        // Takes the ice itself, at (5, 0), out from under its own thaw.
        MapCreator.Instance.GetCell(5, 0)!.child!.FallImmediatly();

        // Returns only if the turn ends, which an unfinished thaw would hold up.
        game.WaitForTurn();
        game.ShouldShow("G");
    });

    private static TestGame Start(LevelSketch sketch)
    {
        // The high goal keeps the level open when a shot empties the board, as the row ball does,
        // so that it can still be undone. It replaces a goal value set in the sketch.
        TestGame game = Play.Level(sketch with { GoalValue = 999 });
        CurrencyType[] aids = [CurrencyType.Repeal, CurrencyType.BoomTool, CurrencyType.RowTool, CurrencyType.LazerTool];
        foreach (CurrencyType aid in aids)
            game.Give(aid, 2);
        return game;
    }
}
