/*
 * Locks its ball on creation, then follows the level's events: each one redraws the strands, and a
 * finished hit may also release the lock and queue the ball to fall.
 */
namespace Board;

/// <summary>A web, which anchors its ball for as long as any ball touches it.</summary>
public sealed class WebAttach : BallAttach
{
    private readonly Cord webChilds;

    public WebAttach(Ball ball, SceneObject attachObj) : base(ball)
    {
        (ball.IsLock, webChilds) = (true, attachObj.Require<Cord>());
        LevelScope.AddListener(EventType.HitActionFinish, OnHitFinish);
        LevelScope.AddListener(EventType.MapCreated, InitWbe);
        LevelScope.AddListener(EventType.StepFinish, InitWbe);
        LevelScope.AddListener(EventType.RepealFinish, InitWbe);
    }

    public void SetSpiderWeb()
    {
        if (!ball.IsInPlay || ball.cell is not { } cell)
            return;

        // Strands and cells are paired by index, so both must keep the same order; a missing or
        // empty cell hides its strand.
        foreach ((int index, Cell? neighbour) in MapCreator.Instance.GetAllRoundCells(cell).Take(webChilds.Childs.Count).Index())
            webChilds.SetChildActive(index, neighbour);
    }

    private void InitWbe(object? payload) => SetSpiderWeb();

    private void OnHitFinish(object? payload)
    {
        if (!ball.IsInPlay)
            return;

        // Only the count is needed, so the array goes straight back.
        GameUtil.ReturnColliders(ball.GetNearBalls(out int count));
        if (count == 1 && ball.IsLock)
        {
            // Unlocking first makes later hits skip this branch, so one release records one
            // restore.
            ball.IsLock = false;
            Context.AddWaitFallBall(ball);
            // Looks the ball up when it runs, and does nothing if none is found.
            Commands.ExecutCmd(new RestoreCmd(() => Ball.Find(ball, ball.Object.Name)?.IsLock = true));
        }

        SetSpiderWeb();
    }
}
