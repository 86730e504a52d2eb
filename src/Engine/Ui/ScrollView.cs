namespace Engine;

/// <summary>
/// Slides a tall child up and down within its object's rectangle, by drag, fling or wheel. Add a mask to cut it off.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 3.2f;
    private const float RestingSpeed = 8;
    private const float WheelSpeed = 520;
    private const float SpringRate = 14;
    private const float PullResistance = 0.4f;

    private float velocity;
    private bool isDragging;

    public required SceneObject Content { get; set; }

    /// <summary>How far a drag can pull the content past its ends.</summary>
    public float Give { get; set; } = 120;

    /// <summary>How far the present or last drag went past the top (above 0) or the bottom (below 0).</summary>
    public float Overpull { get; private set; }

    /// <summary>1 shows the top of the content and 0 its bottom.</summary>
    public float VerticalPosition
    {
        get => Travel > 0 ? 1 - Scrolled / Travel : 1;
        set => (Scrolled, velocity) = ((1 - Math.Clamp(value, 0, 1)) * Travel, 0);
    }

    private float Travel => Math.Max(Content.Size.Y * Content.LocalScale.Y - Object.Size.Y, 0);

    /// <summary>How much of the content lies above the view.</summary>
    private float Scrolled
    {
        get => Content.LocalPosition.Y + Content.Rect.Max.Y * Content.LocalScale.Y - Object.Rect.Max.Y;
        set => Content.LocalPosition += new Vector2(0, value - Scrolled);
    }

    public virtual void OnBeginDrag(PointerEvent drag) => (isDragging, velocity, Overpull) = (true, 0, 0);

    public virtual void OnDrag(PointerEvent drag)
    {
        float wanted = Math.Clamp(Scrolled, 0, Travel) - Overpull - drag.Delta.Y;
        float allowed = Math.Clamp(wanted, 0, Travel);
        Overpull = allowed - wanted;
        Scrolled = allowed - Math.Clamp(Overpull * PullResistance, -Give, Give);
        velocity = Overpull == 0 ? float.Lerp(velocity, -drag.Delta.Y * Clock.StepsPerSecond, 0.4f) : 0;
    }

    public virtual void OnEndDrag(PointerEvent drag) => isDragging = false;

    public void OnWheel(float notches) => velocity -= notches * WheelSpeed;

    protected override void OnEnabled() => (Object.TakesPointer, isDragging, velocity) = (true, false, 0);

    protected override void OnFrame()
    {
        const float Seconds = 1f / Clock.StepsPerSecond;
        if (isDragging)
            return;

        float allowed = Math.Clamp(Scrolled, 0, Travel);
        if (Math.Abs(allowed - Scrolled) > 0.01f)
        {
            velocity = 0;
            Scrolled = Give > 0 ? float.Lerp(Scrolled, allowed, SpringRate * Seconds) : allowed;
        }
        else if (Math.Abs(velocity) > RestingSpeed)
        {
            float coasted = Scrolled + velocity * Seconds;
            Scrolled = Math.Clamp(coasted, 0, Travel);
            velocity *= coasted < 0 || coasted > Travel ? 0 : 1 - Friction * Seconds;
        }
    }
}
