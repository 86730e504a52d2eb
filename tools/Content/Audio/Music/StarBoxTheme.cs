/*
 * Scores 16 bars in two sections of eight, a chiming tune and then a flute bridge, over
 * accompaniment that mostly runs throughout.
 */
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;

namespace Content.Audio;

/// <summary>A skipping music-box tune for picking prizes, in the form A B.</summary>
internal static class StarBoxTheme
{
    private const string Chords = """
        C C G  G  F C Dm,G C
        F C Dm Am F C Dm   G
        """;

    /// <summary>
    /// Played by two instruments at once, the kalimba an octave below the glockenspiel.
    /// </summary>
    private const string Tune = """
        G5 C6 E6 C6 G6 - E6 - | G6 A6 G6 E6 C6 - . . | G5 B5 D6 B5 F6 - D6 - | F6 G6 F6 D6 B5 - . . |
        A5 C6 F6 C6 A6 - F6 - | G6 - E6 - C6 - G5 - | A5 D6 F6 D6 B5 D6 G6 B5 | C6 - G5 - C6 . . . |
        """;

    /// <summary>
    /// Every second bar rests on its last two steps, leaving room for the glockenspiel's three
    /// rising notes.
    /// </summary>
    private const string Bridge = """
        A5 - . A5 C6 - A5 - | G5 - . E5 G5 - . . | F5 - . F5 A5 - F5 - | E5 - . C5 E5 - . . |
        A5 - . A5 C6 - D6 - | E6 - C6 - G5 - . . | A5 - D6 - C6 - A5 - | B5 . G5 . D5 . . . |
        """;

    /// <summary>
    /// The with expression sets the level on a copy of the seat, so the flute's later Seat.Lead is
    /// unaffected.
    /// </summary>
    public static Song Compose() => new Song(beatsPerMinute: 136, stepsPerBar: 8, swing: 0.28, Chords)
        .Melody(Glockenspiel, Seat.Lead with { Decibels = -2 }, 0, Tune)
        .Melody(Kalimba, Seat.Counter, 0, Tune, octaves: -1)
        .Melody(Flute, Seat.Lead, 8, Bridge)
        .Accompany(Glockenspiel, Seat.Glitter, 8.., "C6", ". . . . . . . . | . . . . . 1 2 3")
        .Accompany(Marimba, Seat.Chords, .., "C4", ". . 1+2+3 . . . 1+2+3 2")
        .Accompany(Bass, Seat.Low, .., "E2", "r - . . f - . .")
        .Beat(Kick, Seat.Pulse, .., "x . . . x . . .")
        .Beat(Woodblock("E6"), Seat.Backbeat, .., ". . x . . . x o")
        .Beat(Shaker, Seat.Tick, .., "x o x o x o x o");
}
