namespace Core.Cmds;

/// <summary>An ice ball that is about to thaw or has been cleared. Undoing it leaves ice in its cell either way.</summary>
public sealed class IceBallStateCmd(Ball ball) : BallDisposeCmd(ball)
{
    private readonly BallType ballType = ball.BallType;
    private readonly BallColor ballColor = ball.BallColor;

    public override void UnDoCmd()
    {
        GameEvent<BallColor, BallColor> change = Context.ColorEvent with { Value2 = ballColor };
        if (Survivor is not { } survivor)
        {
            base.UnDoCmd();
        }
        else if (survivor.BallType != ballType)
        {
            change = change with { Value1 = survivor.BallColor, Value2 = survivor.BallColor };
            SceneObject? cell = survivor.Object.Parent;
            GameUtil.RemoveBall(survivor);
            Recreate(cell);
        }

        Events.Dispatch(EventType.BallColorChange, change);
    }
}
