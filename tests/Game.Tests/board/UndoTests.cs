/*
 * Checks that an undo restores the board, score, goal, shots and combo. Start gives each level
 * thirty undos. Two tests take back a single known shot, while the random one keeps a stack of
 * descriptions and pops one per undo, so several undos in a row must walk back through the shots
 * in reverse order.
 */
namespace Tests;

public class UndoTests
{
    private const int UndoLevel = 6;

    [Fact]
    public void BallsThatCameBackCountAsBefore() => Isolated.Run(() =>
    {
        using TestGame game = Start(new("RRRGG", "G . . . . R"));
        // The first R only pairs up with the one in row 0, so it is still on the board when the
        // second clears all three.
        game.Shoot(column: 5, row: 1);
        game.Shoot(column: 4, row: 1);

        game.Undo();
        game.ShouldShow("G . . . . R", " . . . . . R");
        Assert.All(LevelState.Field, held => Assert.Same(held.Ball, held.Cell.child));

        // The first shot is on the board again, and must still not count towards the goal.
        game.Shoot(column: 4, row: 1);
        game.ShouldShow("G");
        // Two balls were drawn, and of the three R cleared only the drawn one counts.
        Assert.Equal([1, 2], game.Level.Goal);
        Assert.False(Context.IsLevelFinish);
    });

    [Fact]
    public void AnAttachmentComesBackWithItsBall() => Isolated.Run(() =>
    {
        using TestGame game = Start(new("RGG", "G . . . R R+web"));
        game.Shoot(column: 4, row: 1);
        game.ShouldShow("G");

        game.Undo();

        game.ShouldShow("G . . . R R+web");
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void UndoGivesBackTheBoardScoreGoalAndShotsOnRandomBoards(int seed) => Isolated.Run(() =>
    {
        var dice = new Dice(seed);
        string[] colors = ["R", "Y", "B", "G"];
        // Seeds 1 to 4 draw from 3, 4, 2 and 3 colours, on 5, 8, 11 and 14 rows.
        string Draw(int count) => string.Join(' ', Enumerable.Range(0, count).Select(_ => colors[dice.Next(0, 2 + seed % 3)]));
        using TestGame game = Start(
            new(Draw(40), [.. Enumerable.Range(0, 3 * seed + 2).Select(MapCreator.CellsInRow).Select(Draw)]) { GoalValue = 999 });
        Stack<string> history = [];

        for (int move = 0; move < 24; move++)
        {
            // Two moves in five undo once there is a shot to take back; 40 shots and 30 undos
            // outlast the 24 moves.
            if (history.Count > 0 && dice.Next(0, 5) < 2)
            {
                game.Undo();
                Assert.Equal(history.Pop(), game.Describe());
            }
            else
            {
                history.Push(game.Describe());
                game.Shoot(dice.Pick(Aim.All()));
            }
        }
    });

    private static TestGame Start(LevelSketch sketch)
    {
        TestGame game = Play.Level(sketch with { Number = UndoLevel });
        game.Give(CurrencyType.Repeal, 30);
        return game;
    }
}
