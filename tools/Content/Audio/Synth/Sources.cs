namespace Content.Audio;

/// <summary>The raw material of every sound: oscillators and noise, without an envelope.</summary>
internal static class Sources
{
    public static Curve Glide(params double[] hertz) => new(hertz);

    public static Signal Sine(Curve pitch, double seconds, Vibrato vibrato = default) => Tone(pitch, seconds, [1], vibrato);

    /// <summary>A bright, reedy tone for filters to shape.</summary>
    public static Signal Saw(Curve pitch, double seconds, Vibrato vibrato = default) =>
        Tone(pitch, seconds, [.. Enumerable.Range(1, 20).Select(harmonic => 0.6 / harmonic)], vibrato);

    public static Signal Tone(Curve pitch, double seconds, double[] harmonics, Vibrato vibrato = default)
    {
        double phase = 0;
        return Signal.Generate(seconds, time =>
        {
            var hertz = pitch.At(time / seconds) * vibrato.RatioAt(time);
            phase += Math.Tau * hertz / Signal.Rate;
            double sum = 0;
            for (var harmonic = 1; harmonic <= harmonics.Length && harmonic * hertz < Signal.Rate / 2; harmonic++)
                sum += harmonics[harmonic - 1] * Math.Sin(phase * harmonic);
            return sum;
        });
    }

    /// <summary>White noise, seeded by its length so that a bake repeats exactly.</summary>
    public static Signal Noise(double seconds)
    {
        var random = new Random(Signal.Count(seconds));
        return Signal.Generate(seconds, _ => random.Between(-1, 1));
    }

    /// <summary>A struck body: each mode is a decaying sine. Modes too high to hear are left out.</summary>
    public static Signal Modes(double hertz, double seconds, params (double Ratio, double Level, double Life)[] modes) =>
        Signal.Mix(
            from mode in modes
            where hertz * mode.Ratio < 14000
            select Sine(hertz * mode.Ratio, seconds * mode.Life).Struck() * mode.Level);

    /// <summary>Spreads small sounds unevenly over a time, their level falling from 1 to <paramref name="lastLevel"/>.</summary>
    public static Signal Scatter(int count, double seconds, Func<Random, Signal> grain, double lastLevel = 0.25)
    {
        var random = new Random(count * Signal.Count(seconds));
        return Signal.Mix(
            from index in Enumerable.Range(0, count)
            let share = (index + random.Between(0, 0.8)) / count
            select (grain(random) * (double.Lerp(1, lastLevel, share) * random.Between(0.6, 1))).At(share * seconds));
    }

    public static double Between(this Random random, double low, double high) => double.Lerp(low, high, random.NextDouble());

    /// <summary>The frequency of one of the named notes.</summary>
    public static double Note(this Random random, string notes) => Pitch.Hertz(random.GetItems(notes.Split(' '), 1)[0]);
}
