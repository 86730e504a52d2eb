/*
 * Describes creature noises as recipes, each pairing a name and level with a lambda that mixes its
 * signal. Most mixes layer a pitched voice over noise or knocks, using At to place later parts and
 * a factor to balance them. The private helpers shape single short cries; Play calls two of them
 * once per written note, while the bat's recipes call the third directly.
 */
using static Content.Audio.Foley;
using static Content.Audio.Instruments;
using static Content.Audio.Percussion;
using static Content.Audio.Recipe;
using static Content.Audio.Score;
using static Content.Audio.Sources;

namespace Content.Audio;

/// <summary>Birds, worms, bats, elves, bees and Old Grumble.</summary>
internal static class CreatureSounds
{
    /// <summary>
    /// Each read builds a new array, but the sounds stay unrendered until their lambdas run. In
    /// bee_walk the four passes start at 0, 0.5, 1 and 1.5 and last 0.7 each, so a pass fades out
    /// over 0.2 while the next fades in. The last one runs to 2.2, past the loop's length of 2, so
    /// changing the spacing, the pass length or the loop length means checking the other two.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("birds", -9, () =>
            Chirp("G6 E7 C7", 0.08) + Chirp("A6 G7 D7", 0.08).At(0.11) + Chirp("E7 C7 G7", 0.17).Tremolo(30, 0.7).At(0.24)
            + Flaps(5, 0.085, 900) * 0.6, room: 0.2),
        Effect("bird_hop", -10, () =>
            Chirp("E6 C7", 0.07).At(0.03) + Sine("C5 A5", 0.1).Struck() * 0.6 + Flaps(2, 0.07, 1100) * 0.5),

        // The worm giggles two ways, falls, and bites a shot.
        Effect("chongzixiao1", -8, () => Play(Hee, 0.11, "A5 G5 G5 E5 D5")),
        Effect("chongzixiao2", -8, () => Play(Ho, 0.075, "C5 - E5 - . G5 E5 G5 A5 - -")),
        Effect("chongzidiao", -8, () =>
            Syllable("G5 C6 G5 D5 G4", 0.7, Glide(500, 1000, 600), Glide(2600, 1500, 1000), new(11, 0.7))),
        Effect("hit", -7, () =>
            Crumble(7, 0.06, 2200) + Thump(175, 0.07) * 0.6 + Crumble(6, 0.07, 1500).At(0.14) * 0.8
            + Sine("G4 C4 E4", 0.14).Swell(0.3).At(0.29) * 0.45),

        // The bat moves to another cell; the bat leaves.
        Effect("bianfu1", -9, () => Flaps(5, 0.1, 550) + (Squeak("A7 D7") + Squeak("G7 C7").At(0.08)) * 0.35),
        Effect("bianfu2", -8, () =>
            Flaps(10, 0.065, 700) + Scatter(6, 0.5, random => Squeak(Glide(random.Between(3000, 4200), 2100))) * 0.6, room: 0.2),

        Effect("elf_launch", -8, () =>
            Sine("G5 E6 C7", 0.4, new(17, 0.8)).Swell(0.4) * 0.6 + Whoosh(Glide(1500, 5500), 0.4) * 0.4
            + Sparkle(8, 0.45) * 0.45, room: 0.25),
        Effect("elf_land", -8, () =>
            Bubble("E5") + Play(Glockenspiel, 0.04, "A6 E6 C6") * 0.45 + Thump(165, 0.1) * 0.4, room: 0.2),

        // The crow jeers, and is hurt two ways.
        Effect("bosschaofeng", -6, () =>
            Caw("G3 C4 A3", 0.2) + Caw("G3 C4 A3", 0.17).At(0.25) + Caw("A3 D4 A3 E3", 0.45).At(0.47)
            + Noise(1.2).LowPass(170).Normalised().Swell(0.25) * 0.6, room: 0.25),
        Effect("boss_hurt1", -6, () => Thump(98, 0.18) + Caw("D4 A4 C4", 0.3).At(0.04) + Flaps(3, 0.09, 600).At(0.25) * 0.5),
        Effect("boss_hurt2", -6, () =>
            Thump(87, 0.18) + Woodblock("E4") * 0.6 + Caw("G4 C5", 0.1).At(0.04) + Caw("A4 E4 G3", 0.36).At(0.17)),

        Effect("bee_start", -8, () => Buzz("G3 C4 G4 E4", 0.45).Fade(0.03, 0.2) + Bubble("C6").At(0.02) * 0.6),
        Loop("bee_walk", -15, 2, () => Signal.Mix(
            from pass in ((Curve[])["G3 A3 G3", "G3 G3 A3", "A3 C4 G3", "G3 A3 G3"]).Index()
            select Buzz(pass.Item, 0.7).Fade(0.25, 0.25).At(pass.Index * 0.5))),
        Effect("bee_arrive", -6, () =>
            (Buzz("C4 E4 G4", 0.8) + Buzz("E4 G4 C5", 0.8)).Swell(0.4) * 0.4 + Woodblock("G4") * 0.6
            + Play(Kalimba, 0.09, ". E5 G5 A5 G5 C6+E6") * 0.6, room: 0.2),
    ];

    /// <summary>
    /// The pitch arches around the written note: A5 at 880 Hz goes 792, 924, 792. Sounding for only
    /// three quarters of the given time leaves a gap that keeps repeated notes apart.
    /// </summary>
    private static Signal Hee(double hertz, double seconds) =>
        Syllable(Glide(hertz * 0.9, hertz * 1.05, hertz * 0.9), seconds * 0.75, 750, 2900);

    /// <summary>
    /// Scoops up from below and then holds: 880 Hz starts at 748. The parameters must stay hertz
    /// and seconds, as in Hee, because Play takes both methods as instruments.
    /// </summary>
    private static Signal Ho(double hertz, double seconds) =>
        Syllable(Glide(hertz * 0.85, hertz, hertz), seconds * 0.8, 800, 1400, new(18, 0.5));

    /// <summary>
    /// The length is fixed at 0.05, so callers vary only pitch and start. The pitch may be written
    /// as notes or given as a Glide.
    /// </summary>
    private static Signal Squeak(Curve pitch) => Tone(pitch, 0.05, [1, 0.25], new(110, 1.5)).Swell(0.2);
}
