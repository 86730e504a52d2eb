namespace Engine;

/// <summary>Plays a video clip over its object's rectangle, on the unscaled clock. It shows nothing until it is played.</summary>
public sealed class ClipPlayer : Graphic
{
    private double? startTime;

    /// <summary>Giving the player another clip stops it.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>Without it the last picture stays.</summary>
    public bool Loop { get; set; } = true;

    public bool IsPlaying => Elapsed < (Loop ? double.PositiveInfinity : Clip?.Length);

    private double? Elapsed => Clock.RealTime - startTime;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play() => startTime = Clip is null ? null : Clock.RealTime;

    protected internal override void Draw(Painter painter)
    {
        if (Clip is { } clip && Elapsed is { } seconds)
            painter.Draw(clip.PictureAt((float)(Loop ? seconds % clip.Length : seconds)), Object.Rect, Color);
    }

    private void Stop() => startTime = null;
}
