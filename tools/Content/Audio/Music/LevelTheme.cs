/*
 * Scores 40 bars as five sections of eight, with the tune returning after two contrasting parts.
 * Compose gives the chords to a Song and stacks parts on it; melodies name their first bar, while
 * accompaniment and beats name a range. The repeats differ by instrument and by added layers
 * rather than by new notes.
 */
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;

namespace Content.Audio;

/// <summary>A bouncing marimba tune, in the form A A B C A. The quiet C gives a long level room to think.</summary>
internal static class LevelTheme
{
    /// <summary>
    /// Each row is one section. A comma puts two chords in one bar, so Dm,G counts once and the row
    /// still has eight bars.
    /// </summary>
    private const string Chords = """
        C  Am F  G   C  Am Dm,G C
        C  Am F  G   C  Am Dm,G C
        F  G  Em Am  Dm Em F    G
        Am F  C  G   Am F  Dm   G
        C  Am F  G   C  Am Dm,G C
        """;

    /// <summary>
    /// Compose joins this text to itself, and a raw string ends without a line break, so the
    /// closing bar line is what keeps the last step and the next first note apart. Bar seven
    /// follows the split chord: F and D over Dm, then G, D and B over G.
    /// </summary>
    private const string Tune = """
        C5 . E5 G5 . E5 G5 A5 | . A5 . E5 C5 - . . | A4 . C5 F5 . C5 F5 G5 | . G5 . D5 B4 - . . |
        C5 . E5 G5 . E5 G5 A5 | . C6 . A5 E5 - G5 E5 | F5 . D5 F5 G5 . D5 B4 | C5 - . G4 C5 . . . |
        """;

    /// <summary>
    /// Moves where the tune stops: in the second bar its E5 D5 E5 begins while the tune's C5 dies
    /// away.
    /// </summary>
    private const string CounterTune = """
        E5 - - - - - . . | . . . . . E5 D5 E5 | F5 - - - - - . . | . . . . . D5 E5 F5 |
        G5 - - - E5 - - - | C5 - - - . . C5 - | A4 - - - B4 - - - | E5 - - - - . . . |
        """;

    private const string Bridge = """
        A5 - - - G5 - F5 - | G5 - - D5 - - . . | G5 - - - E5 - B4 - | C5 - - E5 - - . . |
        F5 - - - E5 - D5 - | E5 - - G5 - - B5 - | A5 - - G5 A5 - C6 - | B5 - A5 - G5 - . . |
        """;

    /// <summary>
    /// The last bar runs down from G5 to B4, one step below the C5 on which the tune returns.
    /// </summary>
    private const string Interlude = """
        E5 - - A5 - - C6 - | A5 - - - . . G5 F5 | E5 - - G5 - - C6 - | B5 - - - . . . . |
        E5 - - A5 - - C6 - | D6 - C6 - A5 - . . | F5 - A5 - D5 - F5 - | G5 . G5 . F5 E5 D5 B4 |
        """;

    /// <summary>
    /// Sections start at bars 0, 8, 16, 24 and 32. The quiet one, 24..32, loses the kick and brush
    /// and has a plucked pattern of its own, which is why the pluck and kick are each written as
    /// separate ranges around it.
    /// </summary>
    public static Song Compose() => new Song(beatsPerMinute: 118, stepsPerBar: 8, swing: 0.1, Chords)
        .Melody(Marimba, Seat.Lead, 0, Tune + Tune)
        .Melody(Reed, Seat.Counter, 8, CounterTune, octaves: -1)
        .Melody(Flute, Seat.Lead with { Decibels = -1 }, 16, Bridge)
        .Accompany(Marimba, Seat.Counter, 16..24, "C4", "1 . 2 3 . 2 3 2")
        .Melody(Kalimba, Seat.Lead with { Decibels = -1 }, 24, Interlude)
        .Melody(Marimba, Seat.Lead, 32, Tune)
        .Melody(Glockenspiel, Seat.Glitter, 32, Tune, octaves: 1)
        .Melody(Flute, Seat.Counter, 32, CounterTune)
        .Accompany(Pluck, Seat.Chords, ..24, "G3", ". . 1+2+3 . . 1+2+3 1+2+3 .")
        .Accompany(Pluck, Seat.Chords, 24..32, "E3", "1 - 3 4 - 3 2 -")
        .Accompany(Pluck, Seat.Chords, 32.., "G3", ". . 1+2+3 . . 1+2+3 1+2+3 .")
        .Accompany(Pad, Seat.Bed, 16..32, "G3", "1+2+3 - - - - - - -")
        .Accompany(Bass, Seat.Low, .., "E2", "r - . r f - . . | r - . r f . r .")
        .Beat(Shaker, Seat.Tick, .., "x o x o x o x o")
        .Beat(Kick, Seat.Pulse, ..24, "x . . o x . . .")
        .Beat(Kick, Seat.Pulse, 32.., "x . . o x . . .")
        .Beat(Brush, Seat.Backbeat, 8..24, ". . x . . . x .")
        .Beat(Woodblock("C6"), Seat.Backbeat, 24.., ". . x . . . x . | . . x . . o . x");
}
