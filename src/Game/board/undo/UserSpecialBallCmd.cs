namespace Core.Cmds;

/// <summary>Loads a special ball that the player has chosen for the next shot.</summary>
public sealed class UserSpecialBallCmd(int ballIndex) : ICommand
{
    private Ball? ball;

    public void DoCmd()
    {
        ShootLine.Inst.AddBall(true, [ballIndex]);
        ball = Context.GetBall(0);
    }

    public void UnDoCmd()
    {
        Context.CostType = CurrencyType.None;
        if (ball is { IsInPlay: true })
            ShootLine.Inst.RemoveFromShootBall(ballIndex);
    }
}
