namespace Core.AnimFSM;

/// <summary>An animator's state behaviour that drives a component.</summary>
public abstract class FSMState<T> : StateBehaviour
{
    /// <summary>Binds every such behaviour of the animator, before any of its states is entered.</summary>
    public static void Initialize(Animator animator, T component)
    {
        foreach (FSMState<T> behaviour in animator.Behaviours<FSMState<T>>())
            behaviour.Init(animator, component);
    }

    public abstract void Init(Animator animator, T component);
}
