/*
 * Builds the scene objects of the bombs, the row ball and the tools. Each template adds a ball
 * with its type and effects and, except for the plain bomb, a child with the collider that bounds
 * the blast. The rules look that child up when they are constructed: AreaBehavior by the name
 * RangeName, RowBallBehavior as the only EdgeCollider under the ball. A template that drops or
 * doubles it therefore makes the constructor throw.
 */
namespace Board;

/// <summary>The balls that clear by area, with their ranges. Measures are world units.</summary>
public static class BlastTemplates
{
    private const string BombEffect = "eff_pop_bomb";
    private const float CellSpacing = 0.5f;
    private const int ToolRings = 2;
    private const int SuperRings = 3;

    /// <summary>From one side wall to the other.</summary>
    private const float RowReach = 5;

    /// <summary>From the launcher to the top of the screen.</summary>
    private static readonly Vector2 LaserSize = new(0.3f, 8.5f);

    /// <summary>
    /// It gets no range child, since BoomBehaivor takes its targets from the ball's near balls.
    /// </summary>
    [Template("Ball_bomb")]
    public static void BuildBomb(SceneObject root) => root.AddBall("bomb", BallType.BOOM).destoryEffName = BombEffect;

    [Template("Ball_row")]
    public static void BuildRow(SceneObject root)
    {
        root.AddBall("row", BallType.ROW).destoryEffName = "eff_row_sweep";
        AddRange(root, RowLine());
    }

    [Template("Ball_super_bomb")]
    public static void BuildSuperBomb(SceneObject root) => AddChargedBomb(root, "super_bomb", BallType.SUPER_BOOM, BombEffect);

    [Template("Ball_skill_bomb")]
    public static void BuildSkillBomb(SceneObject root) =>
        AddChargedBomb(root, "skill_bomb", BallType.SuperBoomSkill, "eff_pop_skill");

    [Template("Ball_tool_bomb")]
    public static void BuildBombTool(SceneObject root) =>
        AddTool(root, "tool_bomb", BallType.BoomTool, EffectLineType.eff_line_boom, Hexagon(ToolRings));

    [Template("Ball_tool_row")]
    public static void BuildRowTool(SceneObject root) =>
        AddTool(root, "tool_row", BallType.RowTool, EffectLineType.eff_line_row, RowLine());

    [Template("Ball_tool_laser")]
    public static void BuildLaserTool(SceneObject root)
    {
        // The offset of half the length, 4.25, puts one end of the beam at the ball's centre, so
        // that it reaches 8.5 units up and not below the ball.
        var beam = new BoxCollider { Size = OnBall(LaserSize), Offset = OnBall(new(0, LaserSize.Y / 2)) };
        AddTool(root, "tool_laser", BallType.LazerTool, EffectLineType.eff_line_lazer, beam);
    }

    private static void AddChargedBomb(SceneObject root, string sprite, BallType type, string burst)
    {
        Ball ball = root.AddBall(sprite, type);
        (ball.lineType, ball.destoryEffName) = (EffectLineType.eff_line_superboom, burst);
        AddRange(root, Hexagon(SuperRings));
    }

    /// <summary>A tool's picture is a child, which the launcher hides while an effect flies in its place.</summary>
    private static void AddTool(SceneObject root, string sprite, BallType type, EffectLineType line, Collider range)
    {
        Ball ball = root.AddBall(sprite, type);
        (ball.lineType, ball.render.Enabled) = (line, false);
        root.AddSprite("Show", $"Balls/{sprite}");
        AddRange(root, range);
    }

    private static void AddRange(SceneObject root, Collider range)
    {
        range.AsksOnly = true;
        root.AddChild(AreaBehavior.RangeName).Add(range);
    }

    private static EdgeCollider RowLine() => new() { Points = [OnBall(new(-RowReach, 0)), OnBall(new(RowReach, 0))] };

    /// <summary>Runs through the centres of the outermost ring of cells.</summary>
    private static PolygonCollider Hexagon(int rings)
    {
        // Corners for a ring distance of 1. Two rings give the factor 2 * 0.5 = 1 and leave them
        // as they are; three give 1.5, so (1, 0) becomes (1.5, 0) and (0.5, 1) becomes (0.75,
        // 1.5).
        Vector2[] corners = [new(1, 0), new(0.5f, 1), new(-0.5f, 1), new(-1, 0), new(-0.5f, -1), new(0.5f, -1)];
        return new() { Points = [.. corners.Select(corner => OnBall(corner * rings * CellSpacing))] };
    }

    /// <summary>
    /// Colliders are stored in the ball's own measure, so each world length is divided by the ball
    /// size first.
    /// </summary>
    private static Vector2 OnBall(Vector2 worldSize) => worldSize / MapCreator.BallSize11;
}
