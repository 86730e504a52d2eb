namespace Presentation;

/// <summary>Keeps a picture alive without end. It floats and swells the picture only, so it does not fight with tweens.</summary>
public sealed class IdleMotion : Component
{
    /// <summary>How far the picture floats to either side of its place.</summary>
    public Vector2 bob;

    /// <summary>
    /// The share by which it swells and shrinks. Not for a button's own object, whose picture sinks when pressed.
    /// </summary>
    public float pulse;

    /// <summary>Degrees it rocks to either side.</summary>
    public float rock;

    /// <summary>Degrees it turns in a second.</summary>
    public float spin;

    /// <summary>Seconds of one swing there and back.</summary>
    public float period = 2;

    private float phase;

    protected override void OnCreated() => phase = Dice.Decoration.Between(0, 1);

    protected override void OnFrame()
    {
        phase = (phase + Clock.Delta / period) % 1;
        float swing = float.SinPi(2 * phase);
        if (bob != default)
            Object.PictureOffset = bob * swing;
        if (pulse != 0)
            Object.PictureScale = new(1 + pulse * swing);
        if (rock != 0)
            Object.LocalRotation = rock * swing;
        if (spin != 0)
            Object.LocalRotation = (Object.LocalRotation + spin * Clock.Delta) % 360;
    }
}
