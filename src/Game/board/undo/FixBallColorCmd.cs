namespace Core.Cmds;

/// <summary>Recolours a launcher ball whose colour has left the board.</summary>
public sealed class FixBallColorCmd(Ball ball, int slotIndex) : ICommand
{
    private readonly int originIndex = ball.Index;
    private readonly string ballName = ball.Object.Name;

    public void DoCmd() => ShootLine.Inst.FixBallColor(ball, slotIndex);

    public void UnDoCmd() =>
        Ball.Find(ball, ballName)?.ChangeColorRm(MapCreator.Instance.config.GetBall(originIndex), dispatch: false);
}
