namespace Presentation;

/// <summary>How a member of a swarm makes its appearance.</summary>
public abstract class AbstractDelayEffect : Component
{
    /// <summary>Once, on the first member, before the others are copied from it.</summary>
    public virtual void Init()
    {
    }

    /// <summary>The member takes off now.</summary>
    public virtual void StartDirect(float totalDelay, int index)
    {
    }

    /// <summary>The member will take off later.</summary>
    public virtual void StartDelay(float totalDelay, int index)
    {
    }

    public virtual void EndDelay()
    {
    }
}

/// <summary>A member that is simply there.</summary>
public sealed class NoneEffect : AbstractDelayEffect;
