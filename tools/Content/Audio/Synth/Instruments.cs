/*
 * Turns a pitch and a held time into a note, each voice fitting the Instrument delegate that Song
 * and Score.Play call. Struck and plucked voices are sums of decaying modes, and the held time
 * only changes how long they ring. Blown and bowed-like voices are steady tones with a fade, made
 * slightly longer than the held time so that the release overlaps the next note. Song reuses a
 * rendered note for equal arguments, so a voice must depend on nothing else.
 */
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Plays one note, held for the given time. It may ring on after that.</summary>
internal delegate Signal Instrument(double hertz, double seconds);

/// <summary>The pitched voices that the music and the effects share.</summary>
internal static class Instruments
{
    /// <summary>
    /// At A4, a note held for 0.6 s rings for 0.7 + 0.2 = 0.9 s; two octaves higher the 0.7 halves
    /// to 0.35.
    /// </summary>
    public static Signal Marimba(double hertz, double seconds) =>
        Modes(hertz, Ring(hertz, 0.7) + seconds / 3, (1, 0.8, 1), (4, 0.3, 0.25), (9.9, 0.07, 0.08))
        + Noise(0.015).Band(hertz * 2).Struck(0.001) * 0.12;

    public static Signal Kalimba(double hertz, double seconds) =>
        Modes(hertz, Ring(hertz, 1) + seconds / 2, (1, 0.8, 1), (2, 0.14, 0.6), (3, 0.05, 0.3), (6.27, 0.16, 0.08))
        + Noise(0.02).Band(350).Struck() * 0.15;

    /// <summary>
    /// The mode at 1.002 beats slowly against the first, twice a second at 1000 Hz.
    /// </summary>
    public static Signal Glockenspiel(double hertz, double seconds) =>
        Modes(hertz, Ring(hertz, 1.3) + seconds, (1, 0.6, 1), (1.002, 0.2, 1), (2.76, 0.18, 0.3), (5.4, 0.08, 0.12));

    /// <summary>A nylon string. Plucking a fifth of the way along hollows out every fifth harmonic.</summary>
    public static Signal Pluck(double hertz, double seconds)
    {
        // With 0.19 instead of an exact fifth, the fifth harmonic stays faintly audible. Stiffness
        // sharpens the upper ones, the twelfth by about 1.2%.
        var modes =
            from harmonic in Enumerable.Range(1, 12)
            let stiffness = 1 + 0.00008 * harmonic * harmonic
            let level = Math.Sin(Math.PI * harmonic * 0.19) / Math.Pow(harmonic, 1.55)
            select (harmonic * stiffness, level, Math.Pow(harmonic, -0.7));
        // Holding longer than 1 s adds nothing: the ring stops growing at 2.1 s.
        return Modes(hertz, 0.5 + Math.Min(seconds, 1) * 1.6, [.. modes]) + Noise(0.012).Band(1800).Struck(0.001) * 0.06;
    }

    public static Signal Flute(double hertz, double seconds)
    {
        var length = seconds + 0.06;
        var tone = Tone(hertz, length, [0.75, 0.2, 0.09, 0.025, 0.01], new(5.2, 0.16, Onset: 0.5)).Tremolo(5.2, 0.1);
        var breath = Noise(length).Band(hertz * 2, 5).LowPass(5000) * 0.07;
        var chiff = Noise(0.06).Band(hertz * 3, 3).Struck(0.01) * 0.12;
        // The chiff is added after the fade, or the 35 ms attack would swallow it.
        return (tone + breath).Map((time, sample) => sample * (1 - 0.3 * time / length)).Fade(0.035, 0.09) + chiff;
    }

    /// <summary>A hollow wooden pipe, darker than the flute.</summary>
    public static Signal Reed(double hertz, double seconds) =>
        Tone(hertz, seconds + 0.05, [0.7, 0.05, 0.3, 0.04, 0.12, 0.02, 0.04], new(4.6, 0.08, Onset: 0.6)).Fade(0.04, 0.09);

    public static Signal Horn(double hertz, double seconds) =>
        (Saw(hertz, seconds + 0.06, new(5.5, 0.1, Onset: 0.4)) + Saw(hertz * 1.003, seconds + 0.06) * 0.4)
        .LowPass(Glide(hertz * 2.5, hertz * 4.5, hertz * 3, hertz * 2)).Fade(0.02, 0.09) * 0.7;

    /// <summary>
    /// The second layer has no fundamental, so it only brightens the first 0.2 s. It also sets the
    /// length of notes held for less than 0.12 s.
    /// </summary>
    public static Signal Bass(double hertz, double seconds) =>
        (Tone(hertz, seconds + 0.08, [0.75, 0.35, 0.12]).Map((time, sample) => sample * Math.Exp(-2 * time))
         + Tone(hertz, 0.2, [0, 0.2, 0.2, 0.14, 0.08, 0.04]).Struck()).Fade(0.006, 0.08);

    public static Signal Pad(double hertz, double seconds)
    {
        double[] harmonics = [0.3, 0.12, 0.06, 0.025];
        return Signal.Mix(
            from detune in (double[])[0.997, 1, 1.004]
            select Tone(hertz * detune, seconds + 0.4, harmonics).Fade(0.35, 0.5));
    }

    // Short bars ring for less time than long ones.
    private static double Ring(double hertz, double secondsAtA4) => secondsAtA4 * Math.Sqrt(440 / hertz);
}
