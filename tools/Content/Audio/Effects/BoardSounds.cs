using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Balls that burst, break and blow up.</summary>
internal static class BoardSounds
{
    public static Recipe[] All =>
    [
        Effect("clear1", -9, () => Pop("C6", glint: "G6")),
        Effect("clear2", -9, () => Pop("E6", glint: "C7")),
        Effect("clear3", -9, () => Pop("G5", glint: "D7")),

        // A shot that clears nothing. It is heard often and is no failure, so it only shrugs.
        Effect("miss", -13, () => Tone("E4 D4", 0.1, [1, 0.2]).Struck(0.006) + Tone("C4", 0.15, [1, 0.2]).Struck(0.006).At(0.08)),

        // A shot knocks on a stone.
        Effect("stone", -8, () =>
            Modes(587, 0.1, (1, 0.6, 1), (1.73, 0.6, 0.7), (2.9, 0.45, 0.5), (4.4, 0.3, 0.3))
            + Thump(147, 0.09) * 0.6 + Crumble(4, 0.14, 1800) * 0.4),

        // The power ball smashes a ball; the power ball is spent.
        Effect("shit", -8, () =>
            Noise(0.07).Band(2200, 0.8).Struck(0.001) + Thump(165, 0.08) * 0.5
            + Scatter(8, 0.2, random => Clink(random.Note("C7 D7 E7 G7 A7"), 0.1)) * 0.5),
        Effect("ggball_in", -9, () =>
            Tone("G5 C5 G3 C3", 0.35, [1, 0.4, 0.2], new(24, 1)).Fade(0.01, 0.2) * 0.6
            + Whoosh(Glide(2500, 300), 0.3, 0.3) * 0.5 + Bubble("C4", 0.16).At(0.28)),

        Effect("boom_out", -5, () => Blast(73, 0.7) + Crumble(9, 0.4, 1500).At(0.08) * 0.25, room: 0.18),
        Effect("bigboom", -4, () =>
            Blast(55, 1.5) + Blast(82, 0.6).At(0.13) * 0.5 + Crumble(24, 1.1, 1100).At(0.15) * 0.3
            + Sparkle(7, 0.7).At(0.35) * 0.08, room: 0.3),

        // A row is swept away.
        Effect("hengxia", -6, () =>
            Whoosh(Glide(5000, 1800, 700), 0.45, 0.12) + Saw("G6 G5 G4", 0.22).LowPass(4000).Struck() * 0.5
            + Play((hertz, _) => Bubble(hertz), 0.04, ". C5 D5 E5 G5 A5 C6 D6 E6") * 0.45, room: 0.18),
    ];

    private static Signal Pop(string note, string glint) =>
        Bubble(note, 0.11) + Bubble(Pitch.Hertz(note) / 2, 0.06) * 0.4 + Clink(Pitch.Hertz(glint), 0.16).At(0.025) * 0.2;
}
