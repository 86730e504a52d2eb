namespace Content.Audio;

internal sealed partial class Signal
{
    /// <summary>Eases in from silence and out to silence.</summary>
    public Signal Fade(double attack, double release) =>
        Map((time, sample) => sample * Ease(time / attack) * Ease((Seconds - time) / release));

    /// <summary>A quick attack, then a natural decay that dies out just as the signal ends.</summary>
    public Signal Struck(double attack = 0.002) =>
        Map((time, sample) => sample * Math.Exp(-5 * time / Seconds)).Fade(attack, Seconds / 4);

    /// <summary>Grows until the given share of the length, then dies away.</summary>
    public Signal Swell(double crest = 0.5) => Fade(Seconds * crest, Seconds * (1 - crest));

    public Signal Tremolo(double hertz, double depth) =>
        Map((time, sample) => sample * (1 - depth * (0.5 - 0.5 * Math.Cos(Math.Tau * hertz * time))));

    /// <summary>Drops the end that is more than the given level below the peak.</summary>
    public Signal Trimmed(double decibels)
    {
        var floor = Peak * Gain(decibels);
        return new(Samples[..(Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor) + 1)]);
    }

    private static double Ease(double share) => share >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * share);
}
