/*
 * Draws how balls pop, crack, change colour and thaw. Each method fills the root of a template
 * with emitters, and their delays and lifetimes set the order in which the parts appear. Pop,
 * ChangeColour and Thaw each serve several templates and read the colour from the root's name, so
 * those names must keep the colour as their last part. No call leaves state behind for another.
 */
using static Presentation.Fx;

namespace Presentation;

/// <summary>How balls burst, break and change.</summary>
internal static class ClearEffects
{
    private static readonly Color Dust = Color.Hex(0xC9C2B4);

    /// <summary>The ball swells, and bursts into a ring, shards and bits of what its mark shows.</summary>
    [Template("eff_pop_red", "eff_pop_yellow", "eff_pop_blue", "eff_pop_green", "eff_pop_white")]
    public static void Pop(SceneObject root)
    {
        // The ring, shards and bits wait for this time, while the ball stays 0.04 seconds longer,
        // until 0.12, so that no empty moment shows between them.
        const float Swell = 0.08f;
        // The text after the last underscore picks the sprites: "eff_pop_red" gives the red ball
        // and hearts. White has no case of its own and takes the default, a bubble with sparks, as
        // would an unknown ending.
        Color color = root.OnBoard(0.7f).ColorInName();
        (string ball, string bit) = root.Name.Split('_')[^1] switch
        {
            "red" => ("Balls/red", "heart"),
            "yellow" => ("Balls/yellow", "star"),
            "blue" => ("Balls/blue", "droplet"),
            "green" => ("Balls/green", "leaf"),
            _ => ("bubble", "spark"),
        };
        root.Bloom(ball, Color.White, 0.84f, Swell + 0.04f).SizeOverLife = Curve.Through(0.75f, 1);
        root.Bloom("ring", color.Lighter(), 1, 0.3f, Swell);
        root.Spray("shard", [color, color.Lighter()], 5, 0.2f, 3.2f, 0.5f, gravity: 5, Swell);
        root.Spray(bit, [color.Lighter()], 3, 0.22f, 2, 0.6f, gravity: 2, Swell);
    }

    [Template("eff_fall_pop")]
    public static void FallPop(SceneObject root)
    {
        root.OnBoard(0.7f).Bloom("bubble", Color.White, 0.8f, 0.2f);
        // The range is centred on 90 degrees, with 35 to each side.
        root.Spray("spark", Golds, 5, 0.3f, 5, 0.6f, gravity: 4).Towards(55, 125);
    }

    [Template("eff_pop_stone")]
    public static void Stone(SceneObject root)
    {
        // The dust gets no gravity argument, while the pebbles below are pulled down at 9, so the
        // two part.
        root.OnBoard(0.9f).Spray("smoke", [Dust], 5, 0.55f, 1.2f, 0.7f);
        root.Spray("pebble", [Color.White], 7, 0.26f, 3.5f, 0.8f, gravity: 9);
    }

    [Template("eff_pop_ice")]
    public static void Ice(SceneObject root)
    {
        root.OnBoard(0.9f).Bloom("snowflake", Color.White, 0.8f, 0.3f).Spinning(120);
        root.Spray("crystal", [Palette.Frost, Palette.Blue.Lighter()], 9, 0.28f, 3.6f, 0.7f, gravity: 6).Pointing(-90);
    }

    [Template("eff_pop_power")]
    public static void Power(SceneObject root)
    {
        root.OnBoard(1).Flash(Color.White, 2, 0.3f);
        // Four rings nest and follow each other: sizes 2.2, 1.95, 1.7 and 1.45 at delays 0, 0.04,
        // 0.08 and 0.12.
        foreach ((int index, Color color) in Rainbow.Take(4).Index())
            root.Bloom("ring", color, 2.2f - index * 0.25f, 0.45f, index * 0.04f);
        root.Spray("star", Rainbow, 14, 0.3f, 5, 0.9f, gravity: 2);
    }

    [Template("eff_brokenball")]
    public static void Punctured(SceneObject root)
    {
        root.OnBoard(0.8f).Spray("streak", [Palette.Wood.Lighter()], 8, 0.4f, 3, 0.25f).Pointing();
        root.Spray("shard", [Dust, Color.White], 6, 0.22f, 1.2f, 0.75f, gravity: 8);
    }

    [Template("eff_changecolour_red", "eff_changecolour_yellow", "eff_changecolour_blue", "eff_changecolour_green")]
    public static void ChangeColour(SceneObject root)
    {
        Color color = root.OnBoard(1.1f).ColorInName();
        root.Bloom("swirl", color.Lighter(), 0.8f, 0.7f).Spinning(-720);
        // Flash and sparks start at 0.42 and 0.5, before the swirl ends at 0.7, so they cover its
        // end.
        root.Flash(color, 0.9f, 0.3f, delay: 0.42f);
        root.Spray("spark", [color.Lighter()], 4, 0.2f, 1.4f, 0.5f, delay: 0.5f);
    }

    [Template("eff_changewater_red", "eff_changewater_yellow", "eff_changewater_blue", "eff_changewater_green")]
    public static void Thaw(SceneObject root)
    {
        Color color = root.OnBoard(2).ColorInName();
        // The shell holds its size for 1.5 seconds. The drops stop at 1.3 and the ring starts at
        // 1.45, just before the shell goes; a new shell time means moving both.
        root.Bloom("Balls/ice_shell", Color.White, 0.63f, 1.5f).SizeOverLife = Solid;
        root.Bloom("dot", color, 0.8f, 1.6f);
        root.Twinkle("droplet", [Palette.Frost, color.Lighter()], 7, 0.16f, new(0.36f, 0.2f)).Drifting(-90, 0.8f).Lasting(1.3f);
        root.Bloom("ring", color.Lighter(), 0.9f, 0.35f, delay: 1.45f);
    }
}
