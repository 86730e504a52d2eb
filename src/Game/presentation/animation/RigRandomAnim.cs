/*
 * While its state lasts, loops a randomly picked clip and picks anew whenever the duration has
 * passed; Init must supply the skeleton first.
 */
namespace Core.AnimFSM;

/// <summary>Loops one of several clips, and picks again at intervals.</summary>
public sealed class RigRandomAnim : FSMState<Skeleton>
{
    public required string[] clipNames;
    public float duration;

    private Skeleton? anim;
    private double endTime;

    public override void Init(Animator animator, Skeleton component) => anim = component;

    public override void OnStateEntered(Animator animator) => ChangeNextAnim();

    public override void OnStateFrame(Animator animator)
    {
        if (Clock.HasReached(endTime))
            ChangeNextAnim();
    }

    /// <summary>
    /// Picks are independent, so the same clip may come twice running. The next deadline counts
    /// from now.
    /// </summary>
    private void ChangeNextAnim()
    {
        anim?.Play(Dice.Decoration.Pick(clipNames), loop: true);
        endTime = Clock.Time + duration;
    }
}
