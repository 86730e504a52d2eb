namespace Presentation;

/// <summary>Passes a click on to what lies beneath its object.</summary>
public sealed class CrossClickEvent : Component, IClickHandler
{
    /// <summary>Called after a click has been passed on.</summary>
    public Action? OnClick;

    /// <summary>How many of the topmost things under the pointer count, this one included.</summary>
    public int crossCount = 2;

    /// <summary>While true, clicks are ignored.</summary>
    public bool click = true;

    private bool cliecked;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (!click)
            ProcessEvent(pointer);
    }

    public void ProcessEvent(PointerEvent pointer)
    {
        if (cliecked)
            return;

        cliecked = true;
        foreach (SceneObject hit in HitTest.All(pointer.Position).Take(crossCount).Where(hit => hit != pointer.Target))
            Log.Guard(() => PointerRouter.Click(hit, pointer));
        cliecked = false;
        OnClick?.Invoke();
    }

    protected override void OnEnabled() => Object.TakesPointer = true;
}
