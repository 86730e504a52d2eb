namespace Core;

/// <summary>Hands its life cycle to logic that a hot patch supplies.</summary>
public sealed class BaseCompBehavior : Component
{
    /// <summary>The logic's key; empty for the name of the object.</summary>
    public string behaiorName = "";

    private ICompBehavior? logic;

    protected override void OnCreated()
    {
        logic = HotFixObjPool.Instance.GetComp(behaiorName is "" ? Object.Name : behaiorName, false);
        logic?.OnCreated(Object);
    }

    protected override void OnFirstFrame() => logic?.OnFirstFrame(Object);

    protected override void OnFrame() => logic?.OnFrame(Object);

    protected override void OnEnabled() => logic?.OnEnabled(Object);

    protected override void OnDisabled() => logic?.OnDisabled(Object);

    protected override void OnDestroyed() => logic?.OnDestroyed(Object);
}
