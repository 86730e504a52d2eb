/*
 * Checks which level texts the parser takes and what the player sees when a level cannot be
 * played. The first tests call the parser directly and look for the reason in its exception. The
 * later ones go through a running game: one enters levels whose files are bad and expects an
 * alert, a refund and the map, and one reads the finished board to see how raw numbers became
 * balls.
 */
namespace Tests;

public class LevelFileTests
{
    /// <summary>
    /// Ten entries, one short of the eleven in row 0. After it one more entry completes row 0, so
    /// in the case with 99 the 0 is column 0 of row 1 and the 99 is column 1.
    /// </summary>
    private const string Row = "0, -1, -1, -1, -1, -1, -1, -1, -1, -1";
    /// <summary>
    /// Left open on purpose: each case adds its remaining keys and the closing brace. One "rct"
    /// entry makes two "rca" entries too many, and [10, 1] fails because row 1 ends at column 9.
    /// </summary>
    private const string Boss = """{"seq": [0], "arr": [], "mf": 1, "bl": 3, "rct": [23], """;

    [Theory]
    [InlineData("[1]", "not a JSON object")]
    [InlineData("{", "not valid JSON")]
    [InlineData("""{"arr": []}""", "\"seq\" is missing")]
    [InlineData("""{"seq": [0], "arr": [0, "x"]}""", "arr[1]")]
    [InlineData("""{"seq": [34], "arr": []}""", "unknown kind 34")]
    [InlineData("""{"seq": [], "arr": []}""", "\"seq\" has no shot")]
    [InlineData("""{"seq": [0, 9], "arr": []}""", "\"seq\" has the kind 9, which the launcher cannot fire")]
    [InlineData("""{"seq": [31], "arr": []}""", "the kind 31, which")]
    [InlineData("""{"seq": [32], "arr": []}""", "the kind 32, which")]
    [InlineData($$"""{"seq": [0], "arr": [{{Row}}, -1, 0, 99, {{Row}}]}""", "\"arr\" has the unknown kind 99 at column 1 of row 1")]
    [InlineData($$"""{"seq": [0], "arr": [{{Row}}, 4096]}""", "unknown attachment 4 at column 10 of row 0")]
    [InlineData(Boss + """ "rca": [1]}""", "\"rp\" is missing")]
    [InlineData(Boss + """ "rca": [1, 1], "rp": []}""", "\"rca\" has more entries")]
    [InlineData(Boss + """ "rca": [1], "rp": [[[10, 1]]]}""", "[10,1], which is no cell")]
    public void ABadFileIsRefusedWithItsReason(string text, string reason) =>
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => LevelFile.Parse(text)).Message);

    [Fact]
    public void EveryKindThatReachesTheLauncherInPlayMayBeInTheSequence() =>
        Assert.Equal(9, LevelFile.Parse("""{"seq": [0, 3, 8, 11, 22, 28, 29, 30, 33], "arr": []}""").Sequence.Length);

    [Theory]
    [InlineData("broken", "levels/broken.json cannot be played")]
    [InlineData("unarmed", "levels/unarmed.json cannot be played: \"seq\" has no shot")]
    [InlineData("stony", "levels/stony.json cannot be played: \"seq\" has the kind 9, which the launcher cannot fire")]
    [InlineData("odd", "levels/odd.json cannot be played: \"arr\" has the unknown kind 99 at column 1 of row 0")]
    [InlineData("absent", "\"absent\"")]
    [InlineData("plain", "levels/plain.json cannot be played: \"arr\" lacks a bird", ConditionType.TargetBall)]
    [InlineData("plain", "levels/plain.json cannot be played: \"arr\" lacks a boss with an orb", ConditionType.BOSS)]
    public void ALevelThatCannotBePlayedGivesTheEntryBackAndReturnsToTheMap(
        string address, string error, ConditionType goal = ConditionType.DisposeAll) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2, content: content => content
            .File("levels/broken.json", """{"seq": [99], "arr": []}""")
            .File("levels/unarmed.json", """{"seq": [], "arr": [0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2]}""")
            .File("levels/stony.json", """{"seq": [9, 9], "arr": [0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2]}""")
            .File("levels/odd.json", """{"seq": [0], "arr": [0, 99, 2, 3, 0, 1, 2, 3, 0, 1, 2]}""")
            .File("levels/plain.json", """{"seq": [0], "arr": [0, 1, 2, 3, 0, 1, 2, 3, 0, 1, 2]}""")
            .Row("Level", 2, new { level = address, enterCost = 30, conditions = (int)goal }));
        game.ReachMap();
        var wallet = game.State.Player?.Wallet;

        // Entering is accepted even for a bad level, because the fault only comes to light while
        // the level loads. The entry cost of 30 must therefore be given back, which the wallet
        // comparison below checks.
        Assert.True(game.Users.EnterLevel(2));
        game.WaitForPanel<AlertSurePanel>();

        Logged.ShouldHaveError(error);
        Assert.Equal(wallet, game.State.Player?.Wallet);
        Assert.Null(game.State.Level);
        Assert.True(Panels.IsShown<MainPanel>() && !Panels.IsShown<LevelPanel>());
    });

    [Fact]
    public void ARandomBallFollowsTheShots() => Isolated.Run(() =>
    {
        // The kind 23 takes its colour from the shots, here B, and 512 + 1 shows as a plain Y like
        // 1 itself. The twelfth entry begins a row that is not complete, and no ball of it is
        // expected on the board.
        int[] grid = [0, -1, 23, 512 + 1, -1, -1, -1, -1, -1, -1, 3, 2];
        using TestGame game = Play.Level(new LevelSketch("BB") { Keys = new { arr = grid } });

        game.ShouldShow("R . B Y . . . . . . G");
    });
}
