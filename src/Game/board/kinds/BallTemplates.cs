namespace Board;

/// <summary>The plain balls, and what the templates of all kinds have in common.</summary>
public static class BallTemplates
{
    public const string FallEffect = "eff_fall_pop";

    /// <summary>World units. Below 0.28 aim rays slip between balls; above 0.4 second neighbours touch.</summary>
    private const float Radius = 0.29f;

    /// <summary>Makes the root a ball. A coloured ball gets the aim line and the burst of its colour.</summary>
    /// <param name="sprite">A name in the art folder "Balls".</param>
    public static Ball AddBall(this SceneObject root, string sprite, BallType type, BallColor color = BallColor.NONE)
    {
        (root.Tag, root.Layer) = (Tags.Ball, Layers.Ball);
        root.Add(new SpriteRenderer { Sprite = Catalog.Sprite($"Balls/{sprite}") });
        root.Add(new CircleCollider { Radius = Radius / MapCreator.BallSize11.X });
        root.Add<Body>();
        return root.Add(new Ball
        {
            BallType = type,
            BallColor = color,
            lineType = LineOf(color),
            destoryEffName = $"eff_pop_{(color == BallColor.NONE ? "white" : color.LowerName())}",
            fallDestoryEffect = FallEffect,
        });
    }

    /// <summary>The colour that a template's address ends in, as in "Ball_worm_red".</summary>
    public static BallColor ColorOf(SceneObject root) => Enum.Parse<BallColor>(root.Name.Split('_')[^1], ignoreCase: true);

    [Template("Ball_red", "Ball_yellow", "Ball_blue", "Ball_green")]
    public static void BuildPlain(SceneObject root) => root.AddBall(ColorOf(root).LowerName(), BallType.SIMPLE, ColorOf(root));

    // Only keeps its place in the table: the level loader draws another kind for it.
    [Template("Ball_mystery")]
    public static void BuildMystery(SceneObject root) => root.AddBall("bubble", BallType.SIMPLE);

    private static EffectLineType LineOf(BallColor color) => color switch
    {
        BallColor.RED => EffectLineType.eff_line_r,
        BallColor.YELLOW => EffectLineType.eff_line_y,
        BallColor.BLUE => EffectLineType.eff_line_b,
        BallColor.GREEN => EffectLineType.eff_line_g,
        _ => EffectLineType.eff_line_w,
    };
}
