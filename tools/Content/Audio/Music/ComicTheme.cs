/*
 * Scores a waltz of 24 bars in three sections of eight, each with its own tune over one row of
 * chords. Compose hands the chords to a Song, then adds melodies by starting bar and accompaniment
 * and beats by range of bars.
 */
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;

namespace Content.Audio;

/// <summary>A waltz that follows the opening story: the quiet wood, the storm crow in the minor, and Juni setting out.</summary>
internal static class ComicTheme
{
    /// <summary>
    /// One chord per bar and one row per section. The closing G leads back to the opening C.
    /// </summary>
    private const string Chords = """
        C  F  C  G  C  F  G  C
        Am Am Dm Em Am F  Dm Em
        F  G  Em Am F  G  C  G
        """;

    private const string Wood = """
        G5 - - E5 C6 - | A5 - - - F5 - | G5 - E5 - C5 - | D5 - - - . . |
        E5 - - G5 C6 - | D6 - C6 - A5 - | G5 - A5 - B5 - | C6 - - - . . |
        """;

    /// <summary>
    /// Written low and over minor chords, and it ends on the notes of its last chord, Em.
    /// </summary>
    private const string Storm = """
        A3 - . B3 C4 - | E4 - - - C4 . | D4 - . E4 F4 - | E4 - - - B3 . |
        A4 - . G4 A4 - | F4 - - - C4 . | F4 - E4 - D4 - | B3 - G3 - E3 . |
        """;

    private const string Journey = """
        C5 - F5 - A5 - | B5 - - A5 G5 - | G5 - E5 - B5 - | C6 - - B5 A5 - |
        A5 - C6 - F6 - | E6 - D6 - B5 - | C6 - - - - - | . . G5 - F5 - |
        """;

    /// <summary>
    /// Mostly long notes under the moving tune. In the last bar its B4 sounds through the two steps
    /// where Journey rests.
    /// </summary>
    private const string JourneyCounter = """
        A4 - - - - - | G4 - - - D4 - | E4 - - - G4 - | A4 - - - E4 - |
        F4 - - - A4 - | G4 - - - F4 - | E4 - G4 - C5 - | B4 - - - . . |
        """;

    /// <summary>
    /// Bars count from zero, so the sections begin at 0, 8 and 16, and each change of accompaniment
    /// must fall on those bars too.
    /// </summary>
    public static Song Compose() => new Song(beatsPerMinute: 126, stepsPerBar: 6, swing: 0, Chords)
        .Melody(Kalimba, Seat.Lead, 0, Wood)
        .Melody(Reed, Seat.Lead with { Decibels = -1 }, 8, Storm)
        .Melody(Flute, Seat.Lead, 16, Journey)
        .Melody(Reed, Seat.Counter, 16, JourneyCounter)
        .Accompany(Pluck, Seat.Chords, ..8, "G3", "1 2 3 4 3 2")
        .Accompany(Marimba, Seat.Chords, 8..16, "A4", ". . 1+2 . 2+3 .")
        .Accompany(Pluck, Seat.Chords, 16.., "G3", ". . 1+2+3 - 2+3+4 -")
        .Accompany(Pad, Seat.Bed, .., "G3", "1+2+3 - - - - -")
        .Accompany(Bass, Seat.Low, .., "E2", "r - - - - .")
        .Beat(Kick, Seat.Pulse, 8.., "x . . . . . | x . . . o o")
        .Beat(Shaker, Seat.Tick, 16.., ". . x o x .");
}
