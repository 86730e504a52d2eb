namespace Content.Audio;

/// <summary>How one named sound is made. <paramref name="Render"/> answers its finished channels.</summary>
internal sealed record Recipe(string Name, bool IsMusic, Func<Signal[]> Render)
{
    private const double RumbleHertz = 35;
    private const double TailDecibels = -50;
    private const double SmallRoom = 0.1;

    public static Recipe Music(string name, Func<Song> compose) => new(name, IsMusic: true, () => compose().Mix());

    /// <summary>A sound that plays once, peaking at <paramref name="peak"/> dBFS. More room is also a longer room.</summary>
    public static Recipe Effect(string name, double peak, Func<Signal> layers, double room = SmallRoom) =>
        Levelled(name, peak, () => Polish(layers(), room).Trimmed(TailDecibels).Fade(0.0005, 0.02));

    /// <summary>A sound that repeats every <paramref name="seconds"/> until it is stopped.</summary>
    public static Recipe Loop(string name, double peak, double seconds, Func<Signal> layers, double room = SmallRoom) =>
        Levelled(name, peak, () => FromQuietCrossing(Polish(layers(), room).Wrapped(seconds)));

    private static Recipe Levelled(string name, double peak, Func<Signal> render) =>
        new(name, IsMusic: false, () => [render().Normalised() * Signal.Gain(peak)]);

    private static Signal Polish(Signal dry, double room) => dry.InRoom(room, 0.2 + 3 * room).HighPass(RumbleHertz);

    // A loop has no fade to hide behind, so it is turned to start where the wave is nearest to rest.
    private static Signal FromQuietCrossing(Signal loop)
    {
        var samples = loop.Samples;
        var start = Enumerable.Range(1, loop.Length / 10).MinBy(i => Math.Abs(samples[i - 1]) + Math.Abs(samples[i]));
        return new([.. samples[start..], .. samples[..start]]);
    }
}
