namespace DevTools;

/// <summary>Lets the pointer set the bar on its object.</summary>
public sealed class SliderHandle : Component, IClickHandler, IDragHandler
{
    /// <summary>The value moves in steps of this size, and never below one of them.</summary>
    public float step = 0.25f;

    public required Action<float> changed;

    public void OnClick(PointerEvent click) => SlideTo(click.Position);

    public void OnBeginDrag(PointerEvent drag) => SlideTo(drag.Position);

    public void OnDrag(PointerEvent drag) => SlideTo(drag.Position);

    public void OnEndDrag(PointerEvent drag) => SlideTo(drag.Position);

    protected override void OnCreated() => Object.TakesPointer = true;

    private void SlideTo(Vector2 screenPoint)
    {
        Slider slider = Object.Require<Slider>();
        float share = (Object.ToLocal(Camera.Main.ScreenToWorld(screenPoint)).X - Object.Rect.Min.X) / Object.Rect.Size.X;
        changed(slider.Value = Math.Clamp(MathF.Round(share * slider.MaxValue / step) * step, step, slider.MaxValue));
    }
}
