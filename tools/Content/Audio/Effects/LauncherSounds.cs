using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>The seed cannon, the tools and the owl's skill.</summary>
internal static class LauncherSounds
{
    /// <summary>How long the owl's bomb charges before it blows, in the game as here.</summary>
    private const double SkillBombCharge = 1.5;

    public static Recipe[] All =>
    [
        Effect("shoot1", -9, () => Shot("G3 G4 C5", air: 2200)),
        Effect("shoot2", -9, () => Shot("A3 A4 D5", air: 2900)),
        Effect("bounce", -10, () => Tone("C5 G5 E5", 0.09, [1, 0.1, 0.15]).Struck() + Woodblock("C6") * 0.25),
        Effect("land", -10, () => Thump(196, 0.08) + Woodblock("G4") * 0.6 + Woodblock("C5").At(0.045) * 0.2),

        // Two balls change places.
        Effect("leave", -10, () => Whoosh(Glide(700, 2000, 900), 0.2) * 0.5 + Bubble("G5") * 0.8 + Bubble("D5").At(0.1)),

        // Undo: notes that run backwards.
        Effect("rest", -8, () =>
            Play(Marimba, 0.06, "C5 E5 G5 C6").Trimmed(-22).Reversed().Fade(0.05, 0.01)
            + Whoosh(Glide(3000, 500), 0.5, 0.7) * 0.4 + Bubble("C5", 0.14).At(0.48) * 0.7),

        // The shimmer while a special ball is loaded.
        Loop("dutiao", -14, 2, () =>
            Signal.Mix(from start in (double[])[0, 1] select Play(Pad, 1, "C4+G4+D5").Tremolo(8, 0.5).At(start))
            + Scatter(12, 2, random => Sine(random.Note("C6 D6 G6 A6"), 0.3).Swell(0.2), lastLevel: 1) * 0.3, room: 0.3),

        // The row tool, the bomb tool and the laser.
        Effect("hengxiaodaojv", -6, () =>
            Whoosh(Glide(500, 1500, 5000), 0.5, 0.75) + Tone("G4 G5 G6", 0.5, [1, 0.3], new(22, 0.6)).Swell(0.8) * 0.4
            + Clink(Pitch.Hertz("G6"), 0.4).At(0.47) * 0.7, room: 0.2),
        Effect("baozhadaojv", -6, () =>
            Thump(98, 0.22) + Sine("E6 C6 G5", 0.55).Swell(0.3) * 0.3 + Crumble(26, 0.55, 4200) * 0.45
            + Whoosh(Glide(1800, 600), 0.5, 0.2) * 0.5),
        Effect("jiguang", -6, () =>
            Saw("C7 C5 G4 C4", 0.3).LowPass(5000).Struck() * 0.8
            + (Saw("C4", 0.7, new(31, 0.7)) + Saw("G4", 0.7)).Band(Glide(3200, 1400, 600), 4).Fade(0.02, 0.45), room: 0.2),

        Effect("item", -8, () => Bubble("C5", 0.12) + Play(Kalimba, 0.06, ". G5 D6") * 0.7 + Sparkle(4, 0.2).At(0.12) * 0.2),
        Effect("skill_charge", -10, () =>
            Tone("C5 G5 C6", 0.55, [1, 0.2], new(13, 0.5)).Tremolo(13, 0.6).Swell(0.7)
            + Sparkle(5, 0.3).At(0.3) * 0.3, room: 0.25),
        Effect("skill_load", -6, () =>
            Woodblock("D5") * 0.7 + (Woodblock("A5") + Thump(131, 0.15)).At(0.08) * 0.8
            + Play(Glockenspiel, 0.13, ". C5+G5+D6") * 0.4, room: 0.25),

        // The owl's bomb is hit, gathers itself and blows: the board holds for the charge and then clears its range.
        Effect("skill_shot", -5, () =>
            Whoosh(Glide(400, 1200, 4500), SkillBombCharge, 0.97) * 0.3
            + Sine("G4 C5 G5 C6", SkillBombCharge, new(7, 0.4)).Swell(0.95) * 0.12
            + Sparkle(9, SkillBombCharge).Reversed() * 0.15
            + (Blast(82, 0.7) + Play(Horn, 0.4, "C4+G4+C5").Struck(0.01) * 0.5 + Sparkle(12, 0.7).At(0.1) * 0.25)
            .At(SkillBombCharge), room: 0.3),
    ];

    private static Signal Shot(Curve pitch, double air) =>
        Tone(pitch, 0.13, [1, 0.25, 0.08]).Struck(0.003) + Thump(110, 0.07) * 0.45
        + Whoosh(Glide(air / 3, air), 0.15, 0.2) * 0.35;
}
