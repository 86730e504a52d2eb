/*
 * Describes the jingles as recipes that layer several instruments over one step grid, with drums
 * and sparkle added at fixed times. Within a score, a dot rests for a step, a dash holds the note
 * and a plus joins notes into a chord. Parts of one jingle line up only because they share a step
 * length and count the same steps. Applause is the exception: it scatters claps from Clap instead
 * of playing a score.
 */
using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>The short tunes that open a level, praise a shot and give the result.</summary>
internal static class Jingles
{
    /// <summary>
    /// The room shared by the bigger moments, so one change here reaches them together. The other
    /// jingles give a smaller number of their own or none.
    /// </summary>
    private const double Hall = 0.3;

    /// <summary>
    /// Times given to At are worked out by hand from the step length, so a change of tempo or of
    /// leading rests must be carried over to them. In winda the final chord stands on step 12,
    /// counting from zero, and 12 * 0.11 gives the 1.32 at which kick and cymbal fall. In amazing
    /// the last chord is on step 7, and 7 * 0.09 gives 0.63.
    /// </summary>
    public static Recipe[] All =>
    [
        // "ready" asks on the dominant and "start" answers on the tonic.
        Effect("ready", -8, () =>
            Play(Marimba, 0.16, "G4+D5 . G4+D5 B4+G5") * 0.6 + Play(Flute, 0.16, "D5 . D5 G5 -") * 0.6
            + Scatter(12, 0.5, _ => Brush, lastLevel: 3).At(0.5) * 0.06, room: 0.2),
        Effect("start", -4, () =>
            Play(Horn, 0.07, "G4 C5+E5+G5 - - - -") * 0.5 + Play(Glockenspiel, 0.07, "G5 C6+C7") * 0.4
            + (Kick * 0.5 + Cymbal * 0.35).At(0.07), Hall),

        // Each praise is heard a little louder than the one below it. The peaks differ because the bodies do.
        Effect("great", -7, () => Play(Marimba, 0.08, "C5 E5 G5+C6") + Play(Flute, 0.08, ". . G5 - -") * 0.5, room: 0.2),
        Effect("perfect", -7, () =>
            Play(Pluck, 0.07, "F4 A4 C5 F5 . G4+E5") + Play(Flute, 0.07, ". . A5 C6 - E6 - - - -") * 0.6
            + Sparkle(6, 0.4).At(0.35) * 0.25, Hall),
        Effect("amazing", -4, () =>
            Play(Glockenspiel, 0.045, "C5 D5 E5 G5 A5 C6 D6 E6 G6") * 0.4
            + Play(Horn, 0.09, ". . . . F4+A4+C5 . G4+B4+D5 G4+C5+E5+G5 - - - -") * 0.45
            + (Kick + Cymbal * 0.4 + Sparkle(12, 0.8) * 0.3).At(0.63), Hall),

        // The streak task advances two ways, and is complete.
        Effect("addtask1", -10, () => Play(Kalimba, 0.07, "E5 A5")),
        Effect("addtask2", -10, () => Play(Pluck, 0.05, "G5 A5 D6")),
        Effect("tastcomplete", -6, () =>
            Play(Kalimba, 0.1, "G5 E5 G5 C6 . B5 C6+E6") + Play(Pluck, 0.1, "C4+G4 . . E4 . G4 C4+C5 - -") * 0.6
            + Sparkle(6, 0.4).At(0.6) * 0.2, room: 0.25),

        // A star is earned.
        Effect("xing", -6, () =>
            Thump(131, 0.12) * 0.5 + Play(Glockenspiel, 0.055, "G5 D6 G6+B6") + Whoosh(Glide(3000, 7000), 0.5, 0.2) * 0.25
            + Sparkle(9, 0.6).At(0.15) * 0.3, Hall),

        // The win panel's stars land on rising notes, each a little louder.
        Effect("1xing", -7, () =>
            Thump(98, 0.18) * 0.8 + Play(Glockenspiel, 0.045, "G5 C6+E6") + Sparkle(5, 0.40).At(0.08) * 0.25, Hall),
        Effect("2xing", -4.5, () =>
            Thump(110, 0.18) * 0.8 + Play(Glockenspiel, 0.045, "C6 E6+G6") + Sparkle(9, 0.55).At(0.08) * 0.25, Hall),
        Effect("3xing", -4.5, () =>
            Thump(131, 0.18) * 0.8 + Play(Glockenspiel, 0.045, "E6 G6+C7") + Sparkle(13, 0.70).At(0.08) * 0.25, Hall),

        Effect("winda", -4, () =>
            Play(Horn, 0.11, "G4 C5 E5 G5 - E5 A5 - - B5 - - C6 - - - - - -") * 0.8
            + Play(Horn, 0.11, ". . . C4+E4 - - F4+C5 - - G4+D5 - - E4+G4+E5 - - - - - -") * 0.4
            + Play(Glockenspiel, 0.11, "G5 C6 E6 G6 . E6 A6 . . B6 . . C7") * 0.3
            + Play(Bass, 0.11, ". . . C3 - - F2 - - G2 - - C3 - - - - -") * 0.6
            + (Kick + Cymbal * 0.5 + Sparkle(14, 1) * 0.3).At(1.32), Hall),
        Effect("lose", -8, () =>
            Play(Flute, 0.2, "E5 - D5 C5 B4 - A4 - - -")
            + Play(Pluck, 0.2, "F3+A3+C4 - - - E3+G3+D4 - A2+E3+C4 - - -") * 0.45, Hall),

        // Applause.
        Loop("guzhang", -6, 4, () => Signal.Mix(
            from person in Enumerable.Range(0, 9)
            select Scatter(15 + person, 4, random => Clap(800 + 170 * person, random), lastLevel: 1)), Hall),
    ];

    /// <summary>
    /// Both the length and the band are drawn afresh for each clap, so one person's claps differ
    /// slightly while staying near their own pitch. The ninth person is centred on 800 + 170 * 8 =
    /// 2160 Hz, and a clap there lands between 1944 and 2376.
    /// </summary>
    private static Signal Clap(double hertz, Random random) =>
        Noise(random.Between(0.04, 0.07)).Band(hertz * random.Between(0.9, 1.1), 2.2).LowPass(6000).Struck(0.001);
}
