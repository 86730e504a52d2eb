/*
 * Builds the scene objects that an aim is drawn with, each under the name given in its Template
 * attribute. AimGuide asks for the segments and corners by joining a line type's name to a suffix,
 * so the enum names, the suffixes and the attributes have to agree. The builders for the coloured
 * parts read their colour back from the object's name, while the three markers share BuildMarker
 * and differ in sprite and pulse.
 */
namespace Launcher;

/// <summary>The guides in their five colours, and the markers of an aim.</summary>
internal static class AimTemplates
{
    public const string TipSuffix = "_tip";
    public const string CornerSuffix = "_collision";
    public const string Ghost = "eff_inventedball";
    public const string Target = "eff_select_the_ball2";
    public const string Forbidden = "DisableEff";

    /// <summary>
    /// Attribute arguments must be constants, and nameof keeps these equal to the text that
    /// AimGuide gets from the enum value.
    /// </summary>
    private const string Blue = nameof(EffectLineType.eff_line_b);
    private const string Green = nameof(EffectLineType.eff_line_g);
    private const string Red = nameof(EffectLineType.eff_line_r);
    private const string Yellow = nameof(EffectLineType.eff_line_y);
    private const string White = nameof(EffectLineType.eff_line_w);
    private const float BallScale = 0.65f;

    public static readonly Color EmptyCellTint = Color.White.WithAlpha(0.4f);

    /// <summary>
    /// White also serves each type without a colour of its own, such as eff_line_boom.
    /// </summary>
    public static Color ColorOf(EffectLineType line) => line switch
    {
        EffectLineType.eff_line_b => Palette.Blue,
        EffectLineType.eff_line_g => Palette.Green,
        EffectLineType.eff_line_r => Palette.Red,
        EffectLineType.eff_line_y => Palette.Yellow,
        _ => Color.White,
    };

    [Template(
        Blue, Green, Red, Yellow, White,
        Blue + TipSuffix, Green + TipSuffix, Red + TipSuffix, Yellow + TipSuffix, White + TipSuffix)]
    public static void BuildSegment(SceneObject root)
    {
        // AimDots requires this rectangle on its own object and reads the segment's length from it
        // when drawing.
        OverBoard(root).Add<EffectRectangle>();
        root.Add(new AimDots
        {
            dot = Catalog.Sprite("Balls/aim_dot"),
            gloss = Catalog.Sprite("Launcher/dot_gloss"),
            tint = ColorOf(root),
        });
    }

    [Template(Blue + CornerSuffix, Green + CornerSuffix, Red + CornerSuffix, Yellow + CornerSuffix, White + CornerSuffix)]
    public static void BuildCorner(SceneObject root)
    {
        // Only the ring takes the line's colour and throbs; the glint keeps its sprite's colours
        // and spins.
        OverBoard(root).AddSprite("Ring", "Effects/ring", scale: 0.42f).Tinted(ColorOf(root)).Object.Add(Throb(0.15f));
        root.AddSprite("Glint", "Effects/spark", scale: 0.62f).Object.Add(new IdleMotion { spin = 120 });
    }

    [Template(Ghost)]
    public static void BuildGhost(SceneObject root) => BuildMarker(root, "Balls/ghost", pulse: 0.04f);

    [Template(Target)]
    public static void BuildTarget(SceneObject root) => BuildMarker(root, "Balls/target_ring", pulse: 0.06f);

    [Template(Forbidden)]
    public static void BuildForbidden(SceneObject root) => BuildMarker(root, "Balls/forbidden", pulse: 0.08f);

    private static void BuildMarker(SceneObject root, string sprite, float pulse)
    {
        OverBoard(root).Scaled(BallScale).Add(new SpriteRenderer { Sprite = Catalog.Sprite(sprite) });
        root.Add(Throb(pulse));
    }

    private static IdleMotion Throb(float pulse) => new() { pulse = pulse, period = 0.8f };

    /// <summary>
    /// Works because the five names are equally long: the first 10 characters of "eff_line_r_tip"
    /// are "eff_line_r". A name of another length would make Enum.Parse throw or pick wrongly.
    /// </summary>
    private static Color ColorOf(SceneObject root) => ColorOf(Enum.Parse<EffectLineType>(root.Name.AsSpan(0, White.Length)));

    private static SceneObject OverBoard(SceneObject root)
    {
        (root.Layer, root.SortingLayer) = (Layers.Level, SortingLayers.Effects);
        return root;
    }
}
