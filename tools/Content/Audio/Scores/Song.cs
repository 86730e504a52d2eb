namespace Content.Audio;

/// <summary>A looping piece: a tempo, a chord to each bar ("Dm,G" splits one) and the parts laid over them.</summary>
/// <param name="beatsPerMinute">A beat is two steps.</param>
/// <param name="swing">The share of a step by which every second step is late.</param>
internal sealed class Song(double beatsPerMinute, int stepsPerBar, double swing, string chords)
{
    private const double TimingSlipSeconds = 0.005;
    private const double StrumSeconds = 0.011;
    private const double SoftStroke = 0.5;

    private readonly string[] bars = Score.Words(chords);
    private readonly Dictionary<(Instrument, int Key, int Steps), Signal> renderedNotes = [];
    private readonly Random hand = new(1);
    private readonly List<(Seat Seat, Signal Sound)> parts = [];

    private double StepSeconds => 30 / beatsPerMinute;

    private double Seconds => bars.Length * stepsPerBar * StepSeconds;

    /// <summary>A written line that comes in at a bar, counted from 0.</summary>
    public Song Melody(Instrument instrument, Seat seat, int bar, string score, int octaves = 0) =>
        Part(seat, bar..(bar + Score.CountBars(score, stepsPerBar)), score, note =>
            Render(instrument, Pitch.Key(note.Symbol) + octaves * Pitch.Octave, note.Steps));

    /// <summary>A pattern of chord tones (see <see cref="Chord.Key"/>), repeated over the given bars.</summary>
    public Song Accompany(Instrument instrument, Seat seat, Range during, string lowest, string pattern) =>
        Part(seat, during, pattern, note =>
            Render(instrument, ChordAt(note.Step).Key(note.Symbol, Pitch.Key(lowest)), note.Steps));

    /// <summary>A pattern of full ("x") and soft ("o") strokes, repeated over the given bars.</summary>
    public Song Beat(Signal drum, Seat seat, Range during, string pattern) =>
        Part(seat, during, pattern, note => note.Symbol == "x" ? drum : drum * SoftStroke);

    public Signal[] Mix() => Mixdown.Loop(parts, Seconds);

    private Song Part(Seat seat, Range during, string score, Func<Note, Signal> play)
    {
        var (firstBar, barCount) = during.GetOffsetAndLength(bars.Length);
        var barsPerRepeat = Score.CountBars(score, stepsPerBar);
        var together =
            from repeat in Enumerable.Range(0, barCount / barsPerRepeat)
            from note in Score.Read(score)
            let step = (firstBar + repeat * barsPerRepeat) * stepsPerBar + note.Step
            group note with { Step = step } by step;

        var loop = new float[Signal.Count(Seconds)];
        foreach (var notes in together)
        {
            var start = (notes.Key + notes.Key % 2 * swing) * StepSeconds + hand.Between(-1, 1) * TimingSlipSeconds;
            foreach (var (order, note) in notes.Index())
                (play(note) * Force(note.Step)).AddRoundInto(loop, Signal.Count(start + order * StrumSeconds));
        }

        parts.Add((seat, new(loop)));
        return this;
    }

    private double Force(int step) => (step % stepsPerBar == 0 ? 1 : step % 2 == 0 ? 0.9 : 0.8) * hand.Between(0.88, 1);

    private Chord ChordAt(int step)
    {
        var names = bars[step / stepsPerBar].Split(',');
        return new(names[step % stepsPerBar * names.Length / stepsPerBar]);
    }

    private Signal Render(Instrument instrument, int key, int steps)
    {
        if (!renderedNotes.TryGetValue((instrument, key, steps), out var sound))
            renderedNotes[(instrument, key, steps)] = sound = instrument(Pitch.Hertz(key), steps * StepSeconds);
        return sound;
    }
}
