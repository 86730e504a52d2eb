namespace Platform;

/// <summary>A video offer that fades in over part of another panel, while its buttons slide into place.</summary>
public sealed class WatchAdPanel : Component
{
    private const float HideDelay = 0.1f;

    public required Group canvasGroup;
    public float openToAlpha = 1;
    public float closeToAlpha;

    /// <summary>Seconds of the fade.</summary>
    public float Alphaduration = 0.2f;

    /// <summary>Seconds of the buttons' move.</summary>
    public float Moveation = 0.25f;

    /// <summary>Where the buttons come from.</summary>
    public Vector2 offset = new(0, -40);

    /// <summary>Where the buttons go.</summary>
    public Vector2 closeOffset = new(0, -40);

    public LoopMode loopType = LoopMode.Incremental;
    public List<SceneObject> button = [];

    // Kept from the first use, so that opening in the middle of a move cannot shift a button for good.
    private readonly Dictionary<SceneObject, Vector2> origin = [];
    private Tween? fade;
    private Timer? hideTimer;

    public void OpenPanel()
    {
        Object.Active = true;
        Fade(openToAlpha);
        Slide(from: offset, to: Vector2.Zero);
    }

    public void CloseSelf()
    {
        Fade(closeToAlpha);
        Slide(from: Vector2.Zero, to: closeOffset);
        hideTimer = Schedules.AddTimer(Alphaduration + HideDelay, Hide);
    }

    private void Fade(float alpha)
    {
        Schedules.CancelTimer(ref hideTimer);
        fade?.Stop();
        fade = canvasGroup.FadeTo(alpha, Alphaduration).Looped(1, loopType);
    }

    private void Slide(Vector2 from, Vector2 to)
    {
        foreach (SceneObject mover in button)
        {
            Place(mover, from);
            mover.MoveLocalTo(origin[mover] + to, Moveation);
        }
    }

    private void Hide()
    {
        button.ForEach(mover => Place(mover, Vector2.Zero));
        Object.Active = false;
    }

    private void Place(SceneObject mover, Vector2 shift)
    {
        origin.TryAdd(mover, mover.LocalPosition);
        mover.StopTweens();
        mover.LocalPosition = origin[mover] + shift;
    }
}
