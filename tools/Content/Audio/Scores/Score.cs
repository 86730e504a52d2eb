namespace Content.Audio;

/// <summary>One symbol of a score, with the step it starts on and the number of steps it is held for.</summary>
internal readonly record struct Note(string Symbol, int Step, int Steps);

/// <summary>
/// The notation: one word to a step, where "-" holds the note before, "." rests, "+" joins notes that sound together and
/// "|" ends a bar.
/// </summary>
internal static class Score
{
    public static IEnumerable<Note> Read(string score)
    {
        var words = Words(score.Replace('|', ' '));
        return from step in Enumerable.Range(0, words.Length)
               where words[step] is not ("-" or ".")
               from symbol in words[step].Split('+')
               select new Note(symbol, step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
    }

    /// <summary>The number of bars, each of which must be full: one missing step would shift all that follows.</summary>
    public static int CountBars(string score, int stepsPerBar)
    {
        var bars = score.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        return bars.FirstOrDefault(bar => Words(bar).Length != stepsPerBar) is { } wrong
            ? throw new FormatException($"The bar \"{wrong}\" does not have {stepsPerBar} steps.")
            : bars.Length;
    }

    /// <summary>Plays a short figure in strict time, <paramref name="step"/> seconds to a word.</summary>
    public static Signal Play(Instrument instrument, double step, string score) => Signal.Mix(
        from note in Read(score)
        select instrument(Pitch.Hertz(note.Symbol), note.Steps * step).At(note.Step * step));

    public static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
