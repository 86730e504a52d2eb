namespace Playtest;

/// <summary>The running level.</summary>
/// <param name="Goal">The progress and its target.</param>
/// <param name="Slots">The kinds of the balls in the launcher, the next shot first.</param>
/// <param name="Balls">Each is its column, row, kind and attachment.</param>
public sealed record LevelState(int Number, int Score, int[] Goal, int Shots, bool CanShoot, int[] Slots, int[][] Balls)
{
    /// <summary>Whether a board stands.</summary>
    public static bool Exists => MapCreator.Instance?.GetCell(0, 0) is not null;

    /// <summary>Whether the launcher would take an aim, were nothing lying over it.</summary>
    public static bool IsAimingOpen =>
        Exists && Context.Start && !Context.IsLevelFinish && ShootLine.CanShoot && Context.GetBall(0).IsAlive();

    /// <summary>Every cell that holds a ball, row by row.</summary>
    public static IEnumerable<(Cell Cell, Ball Ball)> Field =>
        from cell in Scene.FindAll<Cell>()
        from child in cell.Object.Children
        let ball = child.Get<Ball>()
        where ball is { Object.Active: true }
        orderby cell.y, cell.x
        select (cell, ball);

    internal static LevelState? Read()
    {
        if (!Exists)
            return null;

        Statistics figures = Modules.Instance.StatisticsModule.GetStatistics();
        return new(
            Context.CurLevel,
            figures.CurScore,
            [figures.CurValue, figures.TarValue],
            Context.GetRemainBallCount(),
            IsAimingOpen,
            [.. Context.BallSlots.Take(Context.SlotCount).Select(ball => ball.OrNone()?.Index).OfType<int>()],
            [.. Field.Select(int[] (held) => [held.Cell.x, held.Cell.y, held.Ball.Index, held.Ball.attach?.Id ?? 0])]);
    }
}
