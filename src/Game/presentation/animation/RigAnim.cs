namespace Core.AnimFSM;

/// <summary>Plays a clip when its state is entered.</summary>
public class RigAnim : FSMState<Skeleton>
{
    public required string clipName;
    public bool loop;

    private Skeleton? rigAnim;

    public override void Init(Animator animator, Skeleton component) => rigAnim = component;

    public override void OnStateEntered(Animator animator) => rigAnim?.Play(clipName, loop);
}
