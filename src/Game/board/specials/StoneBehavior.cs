/*
 * Breaks a stone on a shot with a suitable state or on an unconditional trigger, and otherwise
 * queues it as a candidate for falling.
 */
namespace Board;

/// <summary>A stone, which only blasts, tools and the power ball clear.</summary>
public sealed class StoneBehavior(Ball ball) : HardBehavior(ball)
{
    private const string KnockSound = "stone";

    protected override void DoBeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep)
    {
        if (IsValidTriggerBall(shootBall))
            Break(shootBall, nextCheckSet);
        else
            Context.AddWaitFallBall(ball);
        Context.NoDisposeAudios.Add(KnockSound);
    }

    protected override void DoBeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition)
    {
        // A conditional trigger never breaks the stone and adds no knock sound, whereas a hit adds
        // it either way.
        if (checkCondition)
        {
            Context.AddWaitFallBall(ball);
            return;
        }

        Break(nearBall, nextCheckSet);
        Context.NoDisposeAudios.Add(KnockSound);
    }
}
