namespace Engine;

/// <summary>Makes its object's rectangle clickable. Its picture sinks while it is held.</summary>
public class Button : Component, IClickHandler, IPressHandler
{
    private const float SinkSeconds = 0.05f;
    private const float RiseSeconds = 0.22f;

    private Tween? motion;

    /// <summary>For listeners added at run time, which a copy does not inherit.</summary>
    public event Action? Clicked;

    /// <summary>The handler that the template wires up.</summary>
    public Action? Handler { get; set; }

    public bool Interactable { get; set; } = true;

    /// <summary>The picture's scale while held; 1 for a button that should not move.</summary>
    public float HeldScale { get; set; } = 0.92f;

    public bool IsUsable => Interactable && Group.AllowsUseOf(Object);

    public void OnClick(PointerEvent click)
    {
        if (IsUsable)
            Act();
    }

    public void OnPress()
    {
        if (IsUsable)
            Move(HeldScale, SinkSeconds, Ease.OutQuad);
    }

    public void OnRelease() => Move(1, RiseSeconds, Ease.OutBack);

    protected virtual void Act()
    {
        Handler?.Invoke();
        Clicked?.Invoke();
    }

    protected override void OnEnabled()
    {
        Object.TakesPointer = true;
        Object.PictureScale = Vector2.One;
    }

    private void Move(float scale, float seconds, Ease ease)
    {
        // Not the object's own tween: stopping those must not leave the button sunk.
        motion?.Stop();
        motion =
            Tween.Value(null, () => Object.PictureScale.X, value => Object.PictureScale = new(value), scale, seconds).Eased(ease);
    }
}
