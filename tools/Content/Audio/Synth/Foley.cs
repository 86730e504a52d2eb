/*
 * Layers effects out of the tones, noise and modes in Sources, then shapes them with filters and
 * envelopes. Band brings its result to a peak of 1, so a factor after it sets how loud that layer
 * is against the rest. Random choices are seeded from counts and lengths, so the same arguments
 * give the same sound.
 */
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Imitations of things, from which the effects are layered.</summary>
internal static class Foley
{
    /// <summary>
    /// Split at single spaces, so a double space would yield an empty name that Pitch cannot read.
    /// </summary>
    private const string HighPentatonic = "C7 D7 E7 G7 A7 G6 A6";

    /// <summary>A bubble: its pitch rises as it bursts, and settles on the note.</summary>
    public static Signal Bubble(double hertz, double seconds = 0.09) =>
        Tone(Glide(hertz * 0.55, hertz * 0.95, hertz, hertz, hertz * 1.03), seconds, [1, 0.12]).Struck()
        + Noise(0.01).Band(hertz * 2.5).Struck(0.001) * 0.2;

    /// <summary>
    /// "A4" glides through 242, 418, 440, 440 and 453 Hz, evenly spaced in time.
    /// </summary>
    public static Signal Bubble(string note, double seconds = 0.09) => Bubble(Pitch.Hertz(note), seconds);

    /// <summary>
    /// Saturating after the decay distorts the loud start most and leaves the tail nearly pure.
    /// </summary>
    public static Signal Thump(double hertz, double seconds) =>
        Sine(Glide(hertz * 2.2, hertz, hertz * 0.8, hertz * 0.7), seconds).Struck().Driven(2);

    public static Signal Whoosh(Curve band, double seconds, double crest = 0.5) =>
        Noise(seconds).Band(band, 2.5).LowPass(7000).Swell(crest);

    /// <summary>
    /// LowPass does not restore the level as Band does, so the noise is normalised before Driven,
    /// whose effect depends on how loud its input is.
    /// </summary>
    public static Signal Blast(double hertz, double seconds) =>
        Thump(hertz, seconds * 0.7) * 0.8
        + Noise(seconds).LowPass(Glide(4500, 900, 400, 200)).Normalised().Struck().Driven(3);

    public static Signal Sparkle(int count, double seconds) =>
        Scatter(count, seconds, random => Modes(random.Note(HighPentatonic), 0.3, (1, 1, 1), (2.76, 0.15, 0.3)));

    /// <summary>
    /// The count must be at least 1, because Mix cannot take the longest of no layers.
    /// </summary>
    public static Signal Crumble(int count, double seconds, double hertz) => Scatter(count, seconds, random =>
        Noise(random.Between(0.02, 0.06)).Band(hertz * random.Between(0.5, 1.8), 4).Struck(0.001));

    /// <summary>
    /// Each flap fills 0.8 of its interval and has 0.85 of the level before it, so the third has
    /// about 0.72.
    /// </summary>
    public static Signal Flaps(int count, double interval, double hertz) => Signal.Mix(
        from flap in Enumerable.Range(0, count)
        select Whoosh(Glide(hertz * 1.4, hertz * 0.7), interval * 0.8, 0.25).At(flap * interval) * Math.Pow(0.85, flap));

    public static Signal Chirp(Curve pitch, double seconds) => Tone(pitch, seconds, [1, 0.08], new(55, 0.5)).Swell(0.3);

    public static Signal Clink(double hertz, double seconds) =>
        Modes(hertz, seconds, (1, 0.7, 1), (1.5, 0.25, 0.6), (2.32, 0.25, 0.5), (3.9, 0.1, 0.25));

    /// <summary>A creature's syllable: a buzzing throat heard through the two resonances of a vowel.</summary>
    public static Signal Syllable(Curve pitch, double seconds, Curve jaw, Curve tongue, Vibrato vibrato = default)
    {
        var throat = Saw(pitch, seconds, vibrato) + Noise(seconds) * 0.06;
        return (throat.Band(jaw, 4) + throat.Band(tongue, 6) * 0.55).Fade(0.012, seconds * 0.5);
    }

    /// <summary>
    /// LowPass comes last to dull the overtones that the saturation adds.
    /// </summary>
    public static Signal Caw(Curve pitch, double seconds) =>
        Syllable(pitch, seconds, Glide(650, 950, 700), Glide(1700, 1400, 1200)).Tremolo(62, 0.7).Driven(1.8).LowPass(4500);

    public static Signal Buzz(Curve pitch, double seconds) =>
        Saw(pitch, seconds, new(9, 0.35)).Band(900, 0.9).Tremolo(28, 0.3);
}
