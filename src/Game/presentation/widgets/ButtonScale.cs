/*
 * A click swells the object to clickScale and back in two legs of duration seconds each.
 */
namespace Presentation;

/// <summary>Pulses a button when it is clicked.</summary>
public sealed class ButtonScale : Component
{
    public static readonly Vector2 DefaultScale = new(1.1f);

    public Vector2 clickScale = DefaultScale;
    public float duration = 0.1f;

    /// <summary>None: the object's own.</summary>
    public Button? button;

    private Tween? pulse;
    private Vector2 restingScale;

    public void OnClick()
    {
        // Measured only at rest: a click halfway through a pulse would take, say, 1.05 for the
        // resting size, and the button would grow.
        if (pulse is not { IsRunning: true })
            restingScale = Object.LocalScale;
        pulse?.Stop();
        Object.LocalScale = restingScale;
        pulse = Object.ScaleTo(clickScale, duration).Looped(2, LoopMode.BackAndForth);
    }

    protected override void OnCreated() => (button ??= Object.Require<Button>()).Clicked += OnClick;
}
