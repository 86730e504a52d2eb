/*
 * Builds the special balls by template name, giving each the BallType that selects its rules.
 */
namespace Board;

/// <summary>The balls that bend the colour rule.</summary>
public static class SpecialTemplates
{
    [Template("Ball_shift_red", "Ball_shift_yellow", "Ball_shift_blue", "Ball_shift_green")]
    public static void BuildShifting(SceneObject root)
    {
        // One method serves four templates, so the colour is read from the root; red, for
        // instance, yields shift_red.
        BallColor color = BallTemplates.ColorOf(root);
        root.AddBall($"shift_{color.LowerName()}", BallType.COLOR_BALL, color);
    }

    [Template("Ball_ice")]
    public static void BuildIce(SceneObject root)
    {
        root.AddBall("ice", BallType.ICE).destoryEffName = "eff_pop_ice";
        // IceBehavior takes the ball's first child by index, so nothing may be added ahead of the
        // shell.
        root.AddSprite("Shell", "Balls/ice_shell");
    }

    [Template("Ball_stone")]
    public static void BuildStone(SceneObject root) => root.AddBall("stone", BallType.STONE).destoryEffName = "eff_pop_stone";

    /// <summary>
    /// Uses the same burst effect as the stone.
    /// </summary>
    [Template("Ball_thorn")]
    public static void BuildThorn(SceneObject root) => root.AddBall("thorn", BallType.RIG).destoryEffName = "eff_pop_stone";

    [Template("Ball_power")]
    public static void BuildPower(SceneObject root) => root.AddBall("power", BallType.POWER).destoryEffName = "eff_pop_power";
}
