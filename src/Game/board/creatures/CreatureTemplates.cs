/*
 * Builds the bubbles and the freed bird from templates, each registered under one name per colour.
 * The bubble builders share one path: AddBubble makes the ball in the colour that the name gives,
 * the rigs go inside, and AddGloss adds the shine. Behaviours later find these children by name or
 * type, so a change here must be matched there.
 */
namespace Board;

/// <summary>The coloured bubbles with a bird, a worm or an elf inside.</summary>
public static class CreatureTemplates
{
    public const string ElfRig = "Creatures/Elf";

    private const string BirdRig = "Creatures/Bird";

    /// <summary>Long enough for the slowest bird to have left the screen.</summary>
    private const float FreedBirdSeconds = 4.6f;

    [Template("Ball_bird_red", "Ball_bird_yellow", "Ball_bird_blue", "Ball_bird_green")]
    public static void BuildBird(SceneObject root)
    {
        Ball ball = AddBubble(root, BallType.TARGET);
        ball.ConditionType = ConditionType.TargetBall;
        string? variant = VariantOf(ball.BallColor);
        root.AddRig(TargetBallBehavior.IdleEffect(ball.BallColor), BirdRig, clip: null, variant: variant);
        // Starts hidden; TargetBallBehavior shows it in place of the idle rig while the bird is
        // flying.
        root.AddRig(TargetBallBehavior.SeekEffect(ball.BallColor), BirdRig, "Seek", variant: variant).Object.Hidden();
        AddGloss(root);
    }

    [Template("Brid_red_Fly", "Brid_yellow_Fly", "Brid_blue_Fly", "Brid_green_Fly")]
    public static void BuildFreedBird(SceneObject root)
    {
        // "Brid_red_Fly" splits into Brid, red and Fly, and part 1 parses to RED because case is
        // ignored.
        BallColor color = Enum.Parse<BallColor>(root.Name.Split('_')[1], ignoreCase: true);
        root.OnBoard(FreedBirdSeconds).AddRig("Bird", BirdRig, "Fly", scale: 1.3f, variant: VariantOf(color));
    }

    [Template("Ball_worm_red", "Ball_worm_yellow", "Ball_worm_blue", "Ball_worm_green")]
    public static void BuildWorm(SceneObject root)
    {
        // Out of its bubble the worm stretches to nearly twice its size.
        const float Stretch = 1.8f;
        // With a CrawlScale of 0.4 this is 1.8 / 0.4 = 4.5 times BallSize11.X.
        float rigScale = Stretch * MapCreator.BallSize11.X / WormBehavior.CrawlScale;
        AddBubble(root, BallType.WORM);
        // Inside the bubble the child's 1 / rigScale cancels the rig's scale. Once WormBehavior
        // sets the child to 0.4, 0.4 times 4.5 leaves 1.8 times BallSize11.X.
        root.AddChild(WormBehavior.WormName).Scaled(1 / rigScale).AddRig("Rig", "Creatures/Worm", "idle", scale: rigScale);
        AddGloss(root);
    }

    [Template("Ball_elf_red", "Ball_elf_yellow", "Ball_elf_blue", "Ball_elf_green")]
    public static void BuildElf(SceneObject root)
    {
        AddBubble(root, BallType.Elves);
        root.AddRig("Elf", ElfRig, "idle");
        AddGloss(root);
        // ElvesBallBehavior finds this effect among the children and starts it after a random
        // delay of up to two seconds.
        root.AddElfSparkle();
    }

    public static void AddElfSparkle(this SceneObject obj) =>
        obj.Add(new PlayEffect { effectName = "eff_elves_ball_idle", followParent = true });

    private static Ball AddBubble(SceneObject root, BallType type)
    {
        BallColor color = BallTemplates.ColorOf(root);
        // RED has no variant and gets "bubble", while BLUE gets "bubble@blue".
        return root.AddBall(VariantOf(color) is { } variant ? $"bubble@{variant}" : "bubble", type, color);
    }

    private static void AddGloss(SceneObject root) => root.AddSprite("Gloss", "Balls/bubble_gloss");

    /// <summary>The art is red unless a variant says otherwise.</summary>
    private static string? VariantOf(BallColor color) => color == BallColor.RED ? null : color.LowerName();
}
