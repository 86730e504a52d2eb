namespace Engine;

/// <summary>Plays one clip at a time through the <see cref="Mixer"/>.</summary>
public sealed class Voice
{
    /// <summary>How much the volume may change in one frame of sound: fades and mutes take 10 ms and do not click.</summary>
    private const float GainSlope = 100f / Mixer.SampleRate;

    private AudioClip? sounding;
    private double startTime;
    private bool isStarted;
    private bool isCutShort;
    private double position;
    private float gain;

    /// <summary>Giving the voice another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop
    {
        get;
        set
        {
            // A finished sound stays finished, and a loop that is let go plays its current round to the end.
            isStarted = IsPlaying;
            if (isStarted && Clip is { } clip)
                startTime = Clock.RealTime - (Clock.RealTime - startTime) % clip.Length;
            field = value;
        }
    }

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Muted { get; set; }

    /// <summary>Goes by the game's unscaled clock, so the answer is the same muted, and without a sound device.</summary>
    public bool IsPlaying => isStarted && Clip is { } clip && (Loop || Clock.RealTime - startTime < clip.Length);

    private float WantedGain => Muted || isCutShort ? 0 : Volume;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip is null)
            return;

        (isStarted, startTime) = (true, Clock.RealTime);
        lock (Mixer.Gate)
        {
            (sounding, position, isCutShort) = (Clip, 0, false);
            Mixer.Add(this);
        }
    }

    public void Stop() => (isStarted, isCutShort) = (false, true);

    /// <summary>Adds the voice's next frames to the mix; false once it has no more. Runs on the sound device's thread.</summary>
    internal bool MixInto(Span<Vector2> mix)
    {
        if (sounding is not { } clip)
            return false;

        var pace = (double)clip.SampleRate / Mixer.SampleRate;
        var wanted = WantedGain;

        // A fade-in sets its volume just after starting the voice, and must not begin with a blip.
        if (position == 0)
            gain = wanted;

        foreach (ref Vector2 frame in mix)
        {
            if (position >= clip.Frames && Loop)
                position -= clip.Frames;
            if (position >= clip.Frames || isCutShort && gain == 0)
            {
                sounding = null;
                return false;
            }

            var index = (int)position;
            var next = (index + 1) % clip.Frames;
            if (!clip.HasReady(Math.Max(index, next)))
                break;

            gain += Math.Clamp(wanted - gain, -GainSlope, GainSlope);
            frame += Vector2.Lerp(clip[index], clip[next], (float)(position - index)) * gain;
            position += pace;
        }

        return true;
    }
}
