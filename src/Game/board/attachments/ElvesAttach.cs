namespace Board;

/// <summary>An elf that rides on a ball, and flies off to strike another when that ball is cleared.</summary>
public sealed class ElvesAttach : BallAttach
{
    private const string LaunchSound = "elf_launch";
    private const string LandSound = "elf_land";

    /// <summary>World units a second.</summary>
    private const float Speed = 5;

    private HashSet<Ball> nextCheckSet = [];

    /// <summary>
    /// The rules of some balls pass a clear on to rules of their own, which ask the attachment again; one elf flies once.
    /// </summary>
    private bool hasFlown;

    public ElvesAttach(Ball ball, SceneObject attachObj) : base(ball) => ElfFlight.StartIdling(attachObj.Get<PlayEffect>());

    public override bool BeenHit(Ball shootBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep) =>
        Keep(nextCheckSet);

    public override bool BeenTriggered(
        Ball nearBall, HashSet<Ball> nextCheckSet, int checkLine, int checkLineStep, bool checkCondition) => Keep(nextCheckSet);

    public override bool OnBeforeDispose(BallDisposeType type)
    {
        if (type != BallDisposeType.Hide || hasFlown)
            return false;

        hasFlown = true;
        if (new ElfFlight(ball, Speed, Strike).TakeOff())
            AudioManager.Instance.PlayAudio(LaunchSound);
        return false;
    }

    private bool Keep(HashSet<Ball> checkSet)
    {
        nextCheckSet = checkSet;
        return false;
    }

    private void Strike(Ball target)
    {
        target.ballBehavior.BeenTriggered(ball, nextCheckSet, checkLine: 0, checkLineStep: 0, checkCondition: false);
        AudioManager.Instance.PlayAudio(LandSound);
        if (ElfFlight.Boss.IsOpen())
            EffectManager.Instance.CreateEffect(ElfFlight.BossEffect, target.Object.Position).Play();
    }
}
