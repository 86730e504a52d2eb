namespace Content.Audio;

/// <summary>A stretch of mono sound. Every operation answers a new signal, so recipes chain and layer them freely.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = 44100;

    private const double LoudnessWindowSeconds = 0.3;

    public float[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => Samples.Max(Math.Abs);

    /// <summary>The RMS level of the loudest stretch, which follows the ear better than the peak does.</summary>
    public double Loudness => Samples
        .Chunk(Count(LoudnessWindowSeconds))
        .Max(window => Math.Sqrt(window.Sum(sample => (double)sample * sample) / Count(LoudnessWindowSeconds)));

    public static Signal operator *(Signal signal, double gain) => signal.Map((_, sample) => sample * gain);

    public static Signal operator +(Signal first, Signal second) => Mix([first, second]);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Asks <paramref name="valueAt"/> for each sample in order, so it may keep state.</summary>
    public static Signal Generate(double seconds, Func<double, double> valueAt) =>
        new Signal(new float[Count(seconds)]).Map((time, _) => valueAt(time));

    public static Signal Mix(IEnumerable<Signal> layers)
    {
        Signal[] all = [.. layers];
        var sum = new Signal(new float[all.Max(layer => layer.Length)]);
        foreach (var layer in all)
            layer.AddRoundInto(sum.Samples, 0);
        return sum;
    }

    public Signal Map(Func<double, double, double> ofTimeAndSample)
    {
        var mapped = new float[Length];
        for (var i = 0; i < mapped.Length; i++)
            mapped[i] = (float)ofTimeAndSample((double)i / Rate, Samples[i]);
        return new(mapped);
    }

    public Signal At(double seconds) => new([.. new float[Count(seconds)], .. Samples]);

    public Signal Reversed() => new([.. Enumerable.Reverse(Samples)]);

    public Signal Normalised() => this * (1 / Peak);

    /// <summary>Folds whatever rings past the end back onto the start, so that the result loops without a seam.</summary>
    public Signal Wrapped(double seconds)
    {
        var loop = new float[Count(seconds)];
        AddRoundInto(loop, 0);
        return new(loop);
    }

    /// <summary>Adds this signal to a loop from a sample on, carrying on at the loop's start when it reaches the end.</summary>
    public void AddRoundInto(float[] loop, int start)
    {
        for (var i = 0; i < Length; i++)
            loop[(loop.Length + start + i) % loop.Length] += Samples[i];
    }
}
