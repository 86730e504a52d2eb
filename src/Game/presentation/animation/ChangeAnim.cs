namespace Core.AnimFSM;

/// <summary>Plays a clip, and sets a trigger at intervals for as long as its state lasts.</summary>
public sealed class ChangeAnim : RigAnim
{
    public string triggerName = "";
    public float duration;

    private double endTime;

    public override void OnStateEntered(Animator animator)
    {
        base.OnStateEntered(animator);
        endTime = Clock.Time + duration;
    }

    public override void OnStateFrame(Animator animator)
    {
        if (Clock.HasReached(endTime))
            ChangeNextAnim(animator);
    }

    private void ChangeNextAnim(Animator animator)
    {
        if (triggerName.Length > 0)
            animator.SetTrigger(triggerName);
        endTime = Clock.Time + duration;
    }
}
