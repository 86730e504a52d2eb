namespace Content.Audio;

/// <summary>A major or minor triad ("F", "Am"), which gives the symbols of an accompaniment their pitches.</summary>
internal sealed class Chord(string name)
{
    private const int Fifth = 7;

    private readonly int root = Pitch.Class(name.TrimEnd('m'));
    private readonly int third = name.EndsWith('m') ? 3 : 4;

    /// <summary>
    /// "r" is the root, "f" the fifth and a number counts chord tones, all upwards from <paramref name="lowest"/>. Counting
    /// from a fixed floor picks the nearest inversion, so the voices move little from chord to chord.
    /// </summary>
    public int Key(string symbol, int lowest) => symbol switch
    {
        "r" => Tones(lowest, 0).First(),
        "f" => Tones(lowest, Fifth).First(),
        _ => Tones(lowest, 0, third, Fifth).ElementAt(int.Parse(symbol) - 1),
    };

    private IEnumerable<int> Tones(int lowest, params int[] intervals) =>
        Enumerable.Range(lowest, 4 * Pitch.Octave).Where(key => intervals.Contains((key - root) % Pitch.Octave));
}
