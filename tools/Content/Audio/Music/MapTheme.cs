/*
 * Scores 32 bars in four sections of eight, in which one six-bar tune is completed by either of
 * two endings. Compose joins those texts into whole sections and lays them over the chords, adding
 * a counter-melody, answers and rhythm by bar number.
 */
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;

namespace Content.Audio;

/// <summary>A stroll through Pipwood, in the form A A B A.</summary>
internal static class MapTheme
{
    /// <summary>
    /// The first row ends on G and the second and fourth on C, so each ending below fits only its
    /// own rows.
    /// </summary>
    private const string Chords = """
        C  Em F C  F  C  Dm   G
        C  Em F C  F  C  Dm,G C
        Am Em F C  Dm Am F    G
        C  Em F C  F  C  Dm,G C
        """;

    /// <summary>
    /// Six bars only; an ending must follow to fill the section, or what is joined after it would
    /// come two bars early.
    /// </summary>
    private const string Tune = """
        E5 - G5 - C6 - - G5 | B5 - - G5 E5 - - . | F5 - A5 - C6 - B5 A5 | G5 - - - E5 - . . |
        A5 - - G5 F5 - A5 - | G5 - - E5 C5 - E5 - |
        """;

    /// <summary>
    /// Comes to rest on D5 over G, which leaves the phrase wanting the repeat.
    /// </summary>
    private const string OpenEnding = "D5 - E5 F5 A5 - G5 F5 | D5 - - - - - . . |";
    /// <summary>
    /// Squeezes Dm and G into one bar so that it can settle on C5 over C.
    /// </summary>
    private const string ClosedEnding = "F5 - E5 D5 G5 - B4 - | C5 - - - - - . . |";

    private const string Bridge = """
        C6 - - B5 A5 - E5 - | G5 - - A5 B5 - - . | A5 - - G5 F5 - C5 - | E5 - - F5 G5 - - . |
        F5 - A5 - D6 - - C6 | C6 - B5 - A5 - E5 - | F5 - G5 - A5 - C6 - | B5 - - - G5 - . . |
        """;

    /// <summary>
    /// Follows the chords of the closed ending, so it is used at bars 8 and 24 and not under the
    /// first section.
    /// </summary>
    private const string CounterTune = """
        G4 - - - E4 - - - | G4 - - - . G4 A4 B4 | A4 - - - F4 - - - | E4 - G4 A4 G4 - C5 - |
        C5 - - - A4 - - - | E4 - - - G4 - - - | A4 - - - B4 - G4 - | E4 - G4 A4 G4 - E4 . |
        """;

    /// <summary>
    /// Silent while the bridge moves, then enters under its held notes: in the second bar E6 G6 E6
    /// starts while B5 is sounding.
    /// </summary>
    private const string BridgeAnswers = """
        . . . . . . . . | . . . . . E6 G6 E6 | . . . . . . . . | . . . . . C6 E6 G6 |
        . . . . . . . . | E6 - - - C6 - - - | A5 - - - C6 - F6 - | D6 - - - . G6 F6 D6 |
        """;

    /// <summary>
    /// The flute's joined text from bar 16 is 8 + 6 + 2 = 16 bars long, which reaches the end of
    /// the chords exactly.
    /// </summary>
    public static Song Compose() => new Song(beatsPerMinute: 104, stepsPerBar: 8, swing: 0.16, Chords)
        .Melody(Flute, Seat.Lead, 0, Tune + OpenEnding)
        .Melody(Kalimba, Seat.Lead, 8, Tune + ClosedEnding)
        .Melody(Reed, Seat.Counter, 8, CounterTune)
        .Melody(Flute, Seat.Lead, 16, Bridge + Tune + ClosedEnding)
        .Melody(Glockenspiel, Seat.Glitter, 16, BridgeAnswers)
        .Melody(Marimba, Seat.Counter, 24, CounterTune)
        .Accompany(Pluck, Seat.Chords, ..16, "G3", "1 3 2 4 1 3 2 3")
        .Accompany(Pluck, Seat.Chords, 16.., "G3", "1+2+3 - . 2+3+4 - 3 2+3+4 -")
        .Accompany(Pad, Seat.Bed, 16..24, "G3", "1+2+3 - - - - - - -")
        .Accompany(Bass, Seat.Low, .., "E2", "r - - . f - . r")
        .Beat(Shaker, Seat.Tick, .., "o . x o o . x o")
        .Beat(Kick, Seat.Pulse, 8.., "x . . . o . . .")
        .Beat(Woodblock("G5"), Seat.Backbeat, 16.., ". . x . . . x . | . . x . . o x .");
}
