/*
 * Builds the effects around birds, worms, elves, fairies and the boss. Each method fills the root
 * of its template; the feather, the elf in flight and the fairies combine a trail with a sprite or
 * rig, and the others are made of emitters alone. The feather and the fairies also carry their own
 * flight component on the root, so that their parts move together. One method serves both kinds of
 * fairy and tells them apart by name.
 */
using static Presentation.Fx;

namespace Presentation;

/// <summary>What birds, worms, elves, fairies and the boss leave in the air.</summary>
internal static class CreatureEffects
{
    /// <summary>
    /// The first colour also tints the halo of the flying elf, so the order matters.
    /// </summary>
    private static readonly Color[] ElfLight = [Color.Hex(0xC8FF7A), Palette.Gold, Color.White];

    [Template("eff_birdie_glow")]
    public static void BirdFreed(SceneObject root)
    {
        root.OnBoard(1.2f).Bloom("Kit/rays", Color.White, 1.8f, 0.8f).Glowing().Spinning(90);
        // Negative gravity lets the notes rise. Their tilt stays within 20 degrees and their spin
        // is cleared, so they remain upright.
        root.Spray("note", Rainbow, 4, 0.3f, 2, 1.1f, gravity: -1)
            .With(notes => (notes.Rotation, notes.Spin) = ((-20, 20), default));
    }

    /// <summary>The feather that a freed bird sends to the goal; its first sprite takes the bird's colour.</summary>
    [Template("MaoEffect")]
    public static void Feather(SceneObject root)
    {
        // The points give the shape of the flight: it begins at the origin, is drawn down by the
        // second point at y -1, and ends above its start at 1.5.
        BezierPath swoop = root.AddBox("Path").Add(new BezierPath { Points = [default, new(1.2f, -1), new(1, 0), new(1, 1.5f)] });
        // The flight time comes from FreedBird, so a change to that constant changes this effect
        // too.
        root.OverUi(new BezierTweenPosEffect { shape = swoop, duration = FreedBird.FeatherSeconds });
        // This must stay the first sprite added, since that is the one that takes the bird's
        // colour.
        root.AddSprite("Feather", "Effects/feather", scale: 0.9f).Object.Add(new IdleMotion { rock = 30, period = 0.7f });
        root.Trail("spark", [Color.White], 0.16f, rate: 16);
    }

    [Template("eff_targetball_change")]
    public static void FeatherArrives(SceneObject root)
    {
        root.OverUi(0.8f).Bloom("ring", Color.White, 0.9f, 0.35f);
        root.Spray("feather", [Color.White, Palette.Cream], 5, 0.24f, 1.8f, 0.75f, gravity: 1.5f);
    }

    /// <summary>
    /// Each bite lasts 0.3 seconds and a new one comes every 0.35, which leaves a gap of 0.05
    /// between them.
    /// </summary>
    [Template("eff_bitefruit_atk")]
    public static void Bite(SceneObject root) =>
        root.OnBoard(0.7f).Bloom("bite", Color.White, 0.9f, 0.3f).Every(0.35f).SizeOverLife = Curve.Through(0.6f, 1.1f, 0.7f);

    [Template("eff_bitefruit")]
    public static void Crumbs(SceneObject root) =>
        root.OnBoard(0.8f).Spray("droplet", Rainbow, 10, 0.2f, 3.4f, 0.7f, gravity: 8).Towards(20, 160).Pointing(90);

    [Template("eff_elves_ball_idle")]
    public static void ElfAtRest(SceneObject root) =>
        root.Attached(0).Twinkle("spark", ElfLight, 3, 0.2f, new(0.45f), 0.9f).Drifting(90, 0.2f);

    [Template("eff_elves_ball_fly")]
    public static void ElfInFlight(SceneObject root)
    {
        root.OnBoard(0).Trail("spark", ElfLight, 0.22f, rate: 30);
        // The glow is wider than the elf's scale of 1.1 and partly transparent, at 0.6.
        root.AddSprite("Halo", "Effects/dot", scale: 1.8f).Tinted(ElfLight[0].WithAlpha(0.6f));
        root.AddRig("Elf", "Creatures/Elf", "fly", scale: 1.1f);
    }

    [Template("eff_elves_ball_fly_stop")]
    public static void ElfStrikes(SceneObject root)
    {
        root.OnBoard(0.8f).Bloom("spark", Color.White, 1.3f, 0.3f).Spinning(200);
        root.Spray("leaf", ElfLight, 8, 0.24f, 3, 0.7f);
    }

    [Template("eff_elves_ball_boom")]
    public static void StormCracks(SceneObject root)
    {
        root.OnBoard(0.8f).Flash(Palette.Violet, 1.8f, 0.4f);
        root.Spray("bolt", [Palette.Gold, Color.White], 6, 0.3f, 4, 0.4f).Pointing(90);
    }

    /// <summary>
    /// The opacity curve starts and ends at 0, so the dome fades in and out instead of switching,
    /// while it swells from 0.85 to 1.05 of its size.
    /// </summary>
    [Template("eff_dun")]
    public static void BossShield(SceneObject root) => root.OnBoard(1.6f).Bloom("shield", Color.White, 2.3f, 1.5f).Spinning(25)
        .With(dome => (dome.AlphaOverLife, dome.SizeOverLife) =
            (Curve.Through(0, 0.8f, 0.6f, 0), Curve.Through(0.85f, 1, 1, 1.05f)));

    /// <summary>The fairy who brings a booster, and her smaller sisters who turn balls into bombs.</summary>
    [Template("eff_fullelf", "eff_fullelf1")]
    public static void Fairy(SceneObject root)
    {
        // "eff_fullelf1" is the sister: pink, scale 0.7, and off at once at speed 5. "eff_fullelf"
        // is gold, full size, and leaves after 0.2 seconds at 2.2. Another template name ending in
        // 1 would also count as a sister.
        bool isSister = root.Name.EndsWith('1');
        root.OnBoard(new TweenPosEffect { speed = isSister ? 5 : 2.2f, delay = isSister ? 0 : 0.2f });
        root.Trail(isSister ? "heart" : "star", isSister ? [Palette.Pink, Color.White] : Golds, 0.2f, rate: 24);
        root.AddRig("Fairy", "Creatures/Fairy", "fly", scale: isSister ? 0.7f : 1, variant: isSister ? "pink" : "gold");
    }

    /// <summary>The puff in which a fairy leaves a bomb.</summary>
    [Template("eff_bomb_appears")]
    public static void BombAppears(SceneObject root)
    {
        root.OnBoard(0.8f).Spray("smoke", [Color.White, Palette.Pink.Lighter()], 7, 0.55f, 2.2f, 0.55f);
        root.Bloom("ring", Color.White, 1.5f, 0.4f);
        // Gravity of -1 makes the hearts float up out of the smoke.
        root.Spray("heart", [Palette.Pink], 6, 0.26f, 3.4f, 0.75f, gravity: -1);
    }

    [Template("eff_barbettelevelup")]
    public static void CannonBlessed(SceneObject root)
    {
        // Rings live 0.5 seconds and start every 0.25, so about two show at once, climbing. The
        // aspect flattens each to 0.35 of its height, like a hoop seen from the side.
        root.OnBoard(0.9f).Bloom("ring", Palette.Gold, 1.6f, 0.5f).Every(0.25f).Drifting(90, 1.6f).Aspect = new(1, 0.35f);
        // The stars climb at 2.4 against 1.6 for the rings, so they overtake them.
        root.Twinkle("star", Golds, 30, 0.26f, new(1, 0.4f), 0.6f).Drifting(90, 2.4f).Lasting(0.4f);
    }
}
