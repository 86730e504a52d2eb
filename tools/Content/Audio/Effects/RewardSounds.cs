using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Coins, chests, the daily draw and the village's harvest.</summary>
internal static class RewardSounds
{
    public static Recipe[] All =>
    [
        Effect("coin", -10, () => Coin(Pitch.Hertz("G6")) * 0.6 + Clink(Pitch.Hertz("C7"), 0.3).At(0.05)),

        // Coins pour while a counter runs up.
        Loop("hice", -11, 1.4, () => Scatter(22, 1.4, random => Coin(random.Note("G6 A6 C7 D7 E7")), lastLevel: 1)),

        // The daily draw: the light passes a card, stops on one, and its chest flies out.
        Effect("dudu", -10, () => Tone("G5", 0.11, [1, 0, 0.2]).Struck(0.004) + Woodblock("G4") * 0.3),
        Effect("ding", -8, () => Play(Glockenspiel, 0.05, "E6") + Play(Kalimba, 0.05, "E5") * 0.2, room: 0.15),
        Effect("xiuxiu", -8, () => Swish("C5 C6 G6", 0.22) + Swish("E5 E6 C7", 0.3).At(0.2), room: 0.2),

        // A chest's latch, hinge and treasure.
        Effect("opean", -5, () =>
            Woodblock("A4") + Saw(Glide(45, 90), 0.2).Band(Glide(600, 1100), 5).Swell().At(0.03) * 0.4
            + Play(Pluck, 0.04, ". . . . C4 G4 C5 D5 E5 G5 C6 E6") * 0.6 + Play(Pad, 0.3, ". C5+E5+G5 -") * 0.4
            + Sparkle(14, 0.9).At(0.35) * 0.35, room: 0.3),

        // The harvest is gathered; a building's crop comes up.
        Effect("shouhuo", -6, () =>
            Crumble(16, 0.45, 3000) * 0.25 + Play((hertz, _) => Bubble(hertz), 0.07, "C5 G5 E5 A5 G5 C6") * 0.7
            + Play(Marimba, 0.07, ". . . . . . C5+E6 . E5+G6") * 0.5
            + Scatter(7, 0.4, _ => Coin(2093)).At(0.5) * 0.35, room: 0.2),
        Effect("common_switch", -10, () =>
            Whoosh(Glide(1500, 3500), 0.22) * 0.3 + Tone("C4 E4 C5", 0.2, [1, 0.3], new(20, 0.8)).Swell(0.6) * 0.6
            + Play(Marimba, 0.17, ". A5")),
    ];

    private static Signal Coin(double hertz) => Clink(hertz, 0.14) + Clink(hertz * 1.01, 0.08).At(0.028) * 0.4;

    private static Signal Swish(Curve pitch, double seconds) =>
        Sine(pitch, seconds).Swell(0.6) * 0.5 + Whoosh(Glide(900, 4500), seconds, 0.6);
}
