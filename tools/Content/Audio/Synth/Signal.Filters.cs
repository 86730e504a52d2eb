namespace Content.Audio;

internal sealed partial class Signal
{
    private const double FlatResonance = 0.707;

    public Signal LowPass(Curve hertz) => Filter(hertz, FlatResonance, (low, _, _) => low);

    public Signal HighPass(Curve hertz) => Filter(hertz, FlatResonance, (_, _, high) => high);

    /// <summary>Keeps a band, brought back to full level so that a narrow band layers as loudly as a wide one.</summary>
    public Signal Band(Curve hertz, double resonance = 1.5) => Filter(hertz, resonance, (_, band, _) => band).Normalised();

    /// <summary>Soft saturation: gives a low thump overtones that small speakers can play.</summary>
    public Signal Driven(double amount) => Map((_, sample) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    // A trapezoidal state-variable filter, because it stays stable while its cutoff sweeps.
    private Signal Filter(Curve hertz, double resonance, Func<double, double, double, double> output)
    {
        double bandState = 0, lowState = 0;
        return Map((time, sample) =>
        {
            var tuning = Math.Tan(Math.PI * hertz.At(time / Seconds) / Rate);
            var band = (bandState + tuning * (sample - lowState)) / (1 + tuning * (tuning + 1 / resonance));
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            return output(low, band, sample - band / resonance - low);
        });
    }
}
