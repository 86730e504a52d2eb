namespace Board;

/// <summary>A bubble that sets an elf free when it is cleared.</summary>
public sealed class ElvesBallBehavior : SimpleBallBehavior
{
    /// <summary>World units a second.</summary>
    private const float ElfSpeed = 2.5f;

    // The elf it frees clears its target like a colour group, whatever cleared the ball.
    protected override bool TakesToolMark => false;

    public ElvesBallBehavior(Ball ball) : base(ball) => ElfFlight.StartIdling(ball.Object.FindInChildren<PlayEffect>());

    protected override void OnDisposed(Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        var flight = new ElfFlight(
            ball, ElfSpeed,
            target => target.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine, checkLineStep, checkCondition: false));
        if (flight.TakeOff() && ElfFlight.Boss.IsOpen())
            EffectManager.Instance.CreateEffect(ElfFlight.BossEffect, ball.Object.Position).Play();
    }
}
