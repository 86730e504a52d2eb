namespace Content.Audio;

/// <summary>Note names such as "C4" and "G#5", as key numbers (C4 is 60) and frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private static readonly string[] Names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    /// <summary>The semitones above C of a name without an octave.</summary>
    public static int Class(string name) =>
        Array.IndexOf(Names, name) is >= 0 and var index ? index : throw new FormatException($"\"{name}\" is not a note.");

    public static int Key(string note) => char.IsAsciiDigit(note[^1])
        ? Class(note[..^1]) + Octave * (note[^1] - '0' + 1)
        : throw new FormatException($"The note \"{note}\" has no octave.");

    public static double Hertz(string note) => Hertz(Key(note));

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);
}
