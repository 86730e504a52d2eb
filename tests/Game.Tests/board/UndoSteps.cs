namespace Tests;

/// <summary>Taking a shot back, and what that has to restore.</summary>
internal static class UndoSteps
{
    public static void Undo(this TestGame game)
    {
        game.ClickWhenReachable("RepealBtn");
        game.Step();
        game.WaitForTurn();
    }

    public static string Describe(this TestGame game) =>
        $"score {game.Level.Score}, goal {game.Level.Goal[0]}, shots {game.Level.Shots}, combo {Context.DisposeStepCount}\n"
        + BoardText.Draw(game.Level.Balls);
}
