namespace Engine;

/// <summary>What an animator does while it is in a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEntered(Animator animator)
    {
    }

    public virtual void OnStateFrame(Animator animator)
    {
    }
}
