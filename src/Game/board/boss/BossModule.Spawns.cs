namespace Board;

// The balls that the boss holds ready, out of sight, for the free cells of his paths.
public sealed partial class BossModule
{
    private readonly Stack<Ball> cacheBalls = [];

    private BossSetup setup = new(0, 0, [], [], []);

    /// <summary>Numbers his balls on from the level's own: an undo finds a ball by its name.</summary>
    private int ballId;

    private void InitCacheBalls()
    {
        List<Cell> cells = [.. paths.SelectMany(path => path)];
        List<Ball> fresh = [.. cells.Where(cell => cell.IsEmpty()).Select(_ => CacheBall())];
        int allowance = setup.ElfAllowance - cells.Count(cell => cell.child?.attach is not null);
        fresh.RemoveAll(ball => ball.BallType != BallType.SIMPLE);
        for (; allowance > 0 && fresh.Count > 0; allowance--)
        {
            Ball carrier = Dice.Rules.Pick(fresh);
            fresh.Remove(carrier);
            carrier.SetAttach(Global.ElvesAttachId);
        }

        Modules.Instance.StatisticsModule.CaculateColorList();
    }

    private Ball CacheBall()
    {
        int kind = MapCreator.GetBallIndex(setup.SpawnValues[MathUtil.GetTableRandomIndex(setup.SpawnWeights)]);
        Ball ball = MakeBall(kind == Global.RandomBall ? Map.GetRandomColors() : kind, Global.InitPos);
        ball.Object.Active = false;
        cacheBalls.Push(ball);
        return ball;
    }

    /// <summary>Shows the ball cached last at a cell, without seating it there.</summary>
    private Ball? CreateBall(Cell cell)
    {
        if (!cacheBalls.TryPop(out Ball? ball))
            return null;

        (ball.Object.Position, ball.Object.Active) = (cell.Object.Position, true);
        return ball;
    }

    private Ball MakeBall(int kind, Vector2 position)
    {
        Ball ball = Map.config.CreateBall(kind, position, checkColor: false);
        ball.Object.Name = $"ball{ballId++}";
        return ball;
    }
}
