/*
 * Builds the effects of bombs, row clearers and the laser from emitters, trails and sprites. Each
 * public method is tied to a template name and fills the root object it is given. The ordinary,
 * tool and super bombs share Explode, which scales a whole blast from one size. The laser draws
 * its light with Stripe, and the row sweep and row hit reach Stripe through Band. Nothing but two
 * colours is shared between calls, so the order of calls does not matter.
 */
using static Presentation.Fx;

namespace Presentation;

/// <summary>Bombs, row clearers and the laser.</summary>
internal static class BlastEffects
{
    private static readonly Color Soot = Color.Hex(0x6A6078);
    private static readonly Color Aqua = Color.Hex(0x5FF2E0);

    /// <summary>Stands in for the bomb's own sprite while it waits on the board, with its fuse alight.</summary>
    [Template("eff_bombball_idle")]
    public static void LitBomb(SceneObject root)
    {
        SceneObject bomb = root.Attached(0).AddSprite("Bomb", "Balls/bomb", scale: 1 / 0.85f).Object;
        // The motion sits on the bomb's object, and the fuse is added to that same object, so the
        // sparks follow the pulse.
        bomb.Add(new IdleMotion { pulse = 0.025f, period = 0.9f });
        bomb.AddBox("Fuse", 0.33f, 0.35f).Twinkle("spark", Embers, 7, 0.26f, new(0.08f), 0.35f).Drifting(60, 0.6f);
    }

    [Template("eff_pop_bomb")]
    public static void Bomb(SceneObject root) => Explode(root.OnBoard(1.2f), 1.7f, delay: 0.1f);

    [Template("eff_bomb_ball_bomb")]
    public static void BombTool(SceneObject root)
    {
        // With size 2.7 the shockwave comes to 2.7 * 1.35, about 3.6, against 2.3 for the ordinary
        // bomb of 1.7.
        Explode(root.OnBoard(1.2f), 2.7f);
        root.Spray("flame", [Color.White], 12, 0.55f, 6, 0.6f).Pointing(-90);
    }

    [Template("eff_bomb_ball_trail")]
    public static void BombFlight(SceneObject root)
    {
        // The root itself carries the flight, so both trails and the bomb sprite travel together.
        root.OnBoard(new TweenPosEffect { speed = 12 }).Trail("smoke", [Soot.Lighter()], 0.4f);
        root.Trail("spark", Embers, 0.45f, rate: 90);
        // The spin belongs to the sprite's own object; on the root it would turn everything under
        // it.
        root.AddSprite("Bomb", "Balls/tool_bomb", scale: 0.65f).Object.Add(new IdleMotion { spin = -700 });
    }

    /// <summary>
    /// The charge of a super bomb, which is its child, and of the skill bomb, which is placed through the main camera.
    /// </summary>
    [Template("eff_super_bomb_hit")]
    public static void Charge(SceneObject root)
    {
        root.Attached(2.2f).SortingLayer = SortingLayers.Effects;
        root.Bloom("dot", Palette.Gold, 2.6f, 2).Glowing()
            .With(glow => (glow.SizeOverLife, glow.AlphaOverLife) = (Curve.Through(0.4f, 1), Curve.Through(0.2f, 0.5f, 0.7f)));
        root.Gather("streak", Golds, 1.7f, 0.7f, 1.45f, rate: 44).Pointing(180).Glowing();

        // Rings that close in from the rim of the blast show how far it will reach.
        root.Bloom("shockwave", Palette.Violet.Lighter(), 3.6f, 0.5f)
            .With(rings => (rings.Rate, rings.Duration) = (2, 1.1f))
            .With(rings => (rings.SizeOverLife, rings.AlphaOverLife) = (Curve.Through(1, 0.7f, 0.1f), Curve.Through(0, 1, 1)));
    }

    [Template("eff_pop_skill")]
    public static void SkillBlast(SceneObject root)
    {
        root.OnBoard(1.3f).Flash(Palette.Violet, 4.6f, 0.5f);
        root.Bloom("swirl", Palette.Violet.Lighter(), 3.6f, 0.55f).Spinning(540);
        root.Bloom("shockwave", Palette.Violet.Lighter(), 4.8f, 0.5f);
        root.Spray("star", [Palette.Violet, Palette.Gold], 18, 0.42f, 9, 0.8f);
        root.Spray("feather", [Palette.Wood.Lighter(), Palette.Cream], 12, 0.42f, 8, 1.2f, gravity: 1.5f);
    }

    [Template("eff_super_bomb_hit_1")]
    public static void SuperBlast(SceneObject root)
    {
        // The shockwave reaches 3.8 * 1.35, about 5.1, so the rays of size 7 below still show
        // beyond it.
        Explode(root.OnBoard(1.4f), 3.8f);
        root.Bloom("Kit/rays", Palette.Gold, 7, 0.7f).Glowing().Spinning(60);
        root.Spray("star", Golds, 20, 0.45f, 9, 1.1f, gravity: 4);
    }

    [Template("eff_row_sweep")]
    public static void RowSweep(SceneObject root)
    {
        root.OnBoard(1.2f).Flash(Palette.Pink, 1.2f, 0.5f);
        // The flash comes at once and the band 0.35 seconds later; the streaks use the same delay,
        // so change the two together.
        Band(root, Palette.Pink, width: 11, delay: 0.35f);
        // One spray goes to each side. Towards gets the same angle twice, which leaves no spread.
        foreach (float side in (float[])[0, 180])
            root.Spray("streak", [Color.White], 4, 0.9f, 14, 0.5f, delay: 0.35f).Towards(side, side).Pointing().Area =
                new(0, 0.35f);
    }

    /// <summary>A beam from the launcher, one unit long until it is stretched.</summary>
    [Template("eff_ball_elimination")]
    public static void RowShot(SceneObject root)
    {
        // EffectRectangle sets the root's Y scale to the distance divided by its height, which
        // stays at 1 here. The beam must therefore be one unit long: a distance of 6 gives scale
        // 6.
        root.OnBoard(0.55f).Add<EffectRectangle>();
        // The box sits half a unit up, so the beam runs from 0 to 1 and stretching it leaves its
        // foot at the start point. Centred on the root, it would grow backwards as well.
        SceneObject middle = root.AddBox("Beam", 0, 0.5f);
        middle.Bloom("beam", Aqua, 0.5f, 0.55f).Glowing().SizeOverLife = Solid;
        // The white core has the same size and life as the coloured beam but only 0.35 of its
        // width, so colour shows on both sides.
        middle.Bloom("beam", Color.White, 0.5f, 0.55f).With(core => (core.SizeOverLife, core.Aspect) = (Solid, new(0.35f, 1)));
    }

    [Template("eff_ball_elimination_hit")]
    public static void RowHit(SceneObject root)
    {
        Band(root.OnBoard(0.9f), Aqua, width: 11, delay: 0);
        root.Bloom("shockwave", Aqua, 1.8f, 0.35f);
        root.Twinkle("spark", [Aqua, Color.White], 120, 0.4f, new(10, 0.5f), 0.5f).Lasting(0.3f);
    }

    /// <summary>Shines along its x axis.</summary>
    [Template("eff_laser_gun")]
    public static void Laser(SceneObject root)
    {
        const float Length = 12;
        root.OnBoard(0.9f).Flash(Palette.Blue.Lighter(), 2, 0.5f);
        // The stripes are centred on this box, so at half the length, 6, they run from the root at
        // 0 to 12 along the x axis.
        SceneObject middle = root.AddBox("Beam", Length / 2);
        foreach ((Color tint, float thickness) in ((Color, float)[])[(Palette.Blue, 1.1f), (Color.White, 0.4f)])
            Stripe(middle, "beam", tint, thickness, Length).SizeOverLife = Solid;
        // The bolts are scattered over the full length and the 0.4 thickness of the white core.
        middle.Twinkle("bolt", [Color.White, Palette.Frost], 40, 0.3f, new(Length, 0.4f), 0.25f).Lasting(0.5f).Rotation =
            (80, 100);
    }

    /// <summary>
    /// Sizes and throw speeds all follow from size: at 2 the smoke puffs are 0.84, the burst 2, the
    /// shockwave 2.7 and the spark speed 6.8. The delay goes to all four parts, so a late blast
    /// stays in step.
    /// </summary>
    private static void Explode(SceneObject root, float size, float delay = 0)
    {
        root.Spray("smoke", [Soot, Soot.Lighter()], 8, size * 0.42f, size * 1.5f, 1, gravity: -0.6f, delay);
        root.Bloom("burst", Color.White, size, 0.38f, delay);
        root.Bloom("shockwave", Palette.Gold, size * 1.35f, 0.45f, delay);
        root.Spray("spark", Embers, 12, 0.3f, size * 3.4f, 0.7f, gravity: 4, delay);
    }

    /// <summary>A level stripe of light with a white core, which spreads to both sides.</summary>
    private static void Band(SceneObject root, Color color, float width, float delay)
    {
        // The white stripe is a third as thick as the coloured one, yet Stripe makes both equally
        // long.
        foreach ((Color tint, float thickness) in ((Color, float)[])[(color, 0.9f), (Color.White, 0.3f)])
            Stripe(root, "lance", tint, thickness, width).Delay = delay;
    }

    /// <summary>
    /// The sprite is turned by 90 degrees, so its second aspect value sets the level length.
    /// Thickness cancels out: for width 11, 0.9 * (11 / 0.9 / 2) and 0.3 * (11 / 0.3 / 2) are both
    /// 5.5.
    /// </summary>
    private static ParticleEmitter Stripe(SceneObject root, string sprite, Color color, float thickness, float width) =>
        root.Bloom(sprite, color, thickness, 0.55f).Glowing()
            .With(stripe => (stripe.Rotation, stripe.Aspect) = ((90, 90), new(1, width / thickness / 2)));
}
