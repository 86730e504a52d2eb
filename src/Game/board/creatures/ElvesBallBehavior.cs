namespace Board;

/// <summary>A bubble that sets an elf free when it is cleared.</summary>
public sealed class ElvesBallBehavior : SimpleBallBehavior
{
    /// <summary>World units a second.</summary>
    private const float ElfSpeed = 2.5f;

    public ElvesBallBehavior(Ball ball) : base(ball) => ElfFlight.StartIdling(ball.Object.FindInChildren<PlayEffect>());

    protected override void OnDisposed(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        ball.RemoveState(BallState.ToolDISPOSE);
        var flight = new ElfFlight(
            ball, ElfSpeed,
            target => target.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: false));
        if (flight.TakeOff() && ElfFlight.Boss.IsOpen())
            EffectManager.Instance.CreateEffect(ElfFlight.BossEffect, ball.Object.Position).Play();
    }
}
