using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Sums the voices into one stereo stream for the host's sound device, and keeps its peaks at or below -1 dBFS.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private const float Ceiling = 0.891f;

    /// <summary>The limiter lets go over about 80 ms, slowly enough to keep the shape of the lowest notes.</summary>
    private const float Release = 1 / (0.08f * SampleRate);

    internal static readonly Lock Gate = new();

    private static readonly List<Voice> Voices = [];
    private static float limiterGain = 1;

    /// <summary>Fills the buffer with the next samples, left and right in turn. Safe on the sound device's own thread.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(buffer);
        lock (Gate)
        {
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(frames))
                    Voices.RemoveAt(i);
            }

            Limit(frames);
        }
    }

    internal static void Add(Voice voice)
    {
        if (!Voices.Contains(voice))
            Voices.Add(voice);
    }

    private static void Limit(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(limiterGain + (1 - limiterGain) * Release, Ceiling / peak);
            frame *= limiterGain;
        }
    }
}
