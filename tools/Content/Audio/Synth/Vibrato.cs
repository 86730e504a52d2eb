namespace Content.Audio;

/// <summary>A wobble of pitch that grows to its full depth over <paramref name="Onset"/> seconds.</summary>
internal readonly record struct Vibrato(double Hertz, double Semitones, double Onset = 0)
{
    public double RatioAt(double time) => Semitones == 0
        ? 1
        : Math.Pow(2, Semitones / 12 * (time < Onset ? time / Onset : 1) * Math.Sin(Math.Tau * Hertz * time));
}
