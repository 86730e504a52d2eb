/*
 * Builds the effects that a level's HUD shows, out of the strokes in Fx. Each template method
 * first turns its root into an effect with OverUi, or OnBoard for SkillLoaded, and then adds
 * emitters to it or to a box beneath it. The number given in that first call is the show time, and
 * the delays and lives of the one-shot strokes fit within it; ToolLoaded passes 0 and loops
 * instead. The three words of praise share Banner: Stage prepares the root, AddTo hangs the ribbon
 * and word, and OnEnabled animates them.
 */
using static Presentation.Fx;

namespace Presentation;

/// <summary>What the level's HUD answers with.</summary>
internal static class HudEffects
{
    /// <summary>
    /// The first of three consecutive text ids: Perfect uses 681 and Amazing 682, so the three
    /// texts must stay in this order.
    /// </summary>
    private const int GreatText = 680;

    [Template("eff_great")]
    public static void Great(SceneObject root)
    {
        SceneObject stage = Banner.Stage(root);
        stage.Spray("leaf", [Palette.Green, Palette.Green.Lighter()], 14, 0.36f, 8, 1, gravity: 2);
        Banner.AddTo(stage, GreatText, TextStyle.Outlined(92, Tone.Green), "Kit/ribbon@gold", 500);
    }

    [Template("eff_Perfect")]
    public static void Perfect(SceneObject root)
    {
        SceneObject stage = Banner.Stage(root);
        stage.Bloom("shockwave", Palette.Frost, 5, 0.6f);
        stage.Spray("star", [Palette.Blue.Lighter(), Color.White], 20, 0.4f, 10, 1.1f, gravity: 2);
        Banner.AddTo(stage, GreatText + 1, TextStyle.Outlined(104, Tone.Blue), "Kit/ribbon@blue", 580);
    }

    [Template("eff_amazing")]
    public static void Amazing(SceneObject root)
    {
        SceneObject stage = Banner.Stage(root);
        stage.Bloom("Kit/rays", Palette.Gold, 6.5f, 1.2f).Glowing().Spinning(40);
        stage.Spray("confetti", Rainbow, 44, 0.2f, 12, 1.3f, gravity: 3);
        Banner.AddTo(stage, GreatText + 2, TextStyle.Outlined(116, Tone.Purple) with { Color = Palette.Gold }, "Kit/ribbon@purple", 660);
    }

    /// <summary>A star that the HUD flies to its score bar.</summary>
    [Template("eff_obtain_stars")]
    public static void StarEarned(SceneObject root)
    {
        root.OverUi(1.8f).Bloom("Kit/rays", Color.White, 3, 0.7f).Glowing();
        root.Trail("spark", Golds, 0.34f, rate: 30);
        // The slash in the sprite's name keeps Emit from prefixing "Effects/". Over its 1.8
        // seconds the star overshoots to 1.1 of its size at about 0.25 s, settles at 0.54 s and
        // has shrunk to 0.35 by 1.53 s; Solid replaces the default fade.
        root.Bloom("MainAtlas/star", Color.White, 1.3f, 1.8f)
            .With(star => (star.SizeOverLife, star.AlphaOverLife) =
                (new(new(0, 0, 0, 12), new(0.14f, 1.1f), new(0.3f, 1), new(0.85f, 0.35f)), Solid));
    }

    [Template("eff_obtain_stars_small")]
    public static void StarSet(SceneObject root)
    {
        root.OverUi(0.7f).Bloom("star", Palette.Gold, 1, 0.35f).Glowing();
        root.Spray("spark", Golds, 8, 0.2f, 2.4f, 0.6f);
    }

    [Template("eff_usetools_star")]
    public static void ToolLeaves(SceneObject root) =>
        root.OverUi(0.6f).Spray("star", [Palette.Frost, Palette.Gold], 9, 0.24f, 2.8f, 0.55f);

    /// <summary>Runs up its own y axis for 2.2 units; the HUD turns and stretches it.</summary>
    [Template("eff_usetools_trail")]
    public static void ToolFlight(SceneObject root)
    {
        // The speed follows from the distance, 2.2 / 0.48 or about 4.6 units a second, so a change
        // of Seconds leaves the length of the run as it is.
        const float Seconds = 0.48f, Speed = 2.2f / Seconds;
        ParticleEmitter[] comet =
        [
            root.OverUi(0.7f).Twinkle("streak", Golds, 70, 0.8f, new(0.24f, 0)).Lasting(0.16f).Pointing(),
            root.Flash(Palette.Gold, 1.3f, Seconds).With(glow => glow.SizeOverLife = Solid),
            root.Bloom("star", Color.White, 0.5f, Seconds).Spinning(600)
                .With(head => head.SizeOverLife = head.AlphaOverLife = Solid),
        ];
        // Set last, over what the strokes chose, so that streaks, glow and head keep pace. Streaks
        // start during 0.16 s and live 0.48 s, so the last ends at 0.64 s, within the 0.7 s shown.
        foreach (ParticleEmitter part in comet)
            (part.Direction, part.Speed, part.Life) = ((90, 90), (Speed, Speed), (Seconds, Seconds));
    }

    [Template("eff_usetools_end")]
    public static void ToolArrives(SceneObject root)
    {
        root.OverUi(0.5f).Flash(Palette.Gold, 1.6f, 0.3f);
        root.Bloom("ring", Color.White, 1.3f, 0.35f);
    }

    /// <summary>
    /// The aura of a loaded tool: flames for the bomb, sparks to both sides for the row, lightning for the laser.
    /// </summary>
    [Template("eff_strengthen_red", "eff_strengthen_yellow", "eff_strengthen_blue")]
    public static void ToolLoaded(SceneObject root)
    {
        // The colour comes from the root's name, so "eff_strengthen_red" gives Palette.Red; a name
        // with an unknown ending gives white and falls through to the bolts below.
        Color color = root.OverUi(0).ColorInName();
        // A ring lives 0.8 s and a new one starts every 0.6 s, so they overlap without a gap.
        root.Bloom("ring", color.Lighter(), 1.1f, 0.8f).Every(0.6f);
        if (color == Palette.Red)
            root.Twinkle("flame", [Color.White], 8, 0.26f, new(0.6f, 0.3f)).Drifting(90, 0.9f);
        else if (color == Palette.Yellow)
            root.Twinkle("streak", Golds, 9, 0.4f, new(1.2f, 0.3f), 0.5f).Glowing();
        else
            root.Twinkle("bolt", [Palette.Frost], 5, 0.14f, new(0.7f), 0.4f).Rotation = (0, 360);
    }

    [Template("eff_crystall_ball_charging")]
    public static void OrbCharges(SceneObject root) =>
        root.OverUi(1.2f).Gather("dot", [Palette.Violet.Lighter(), Palette.Pink], 0.7f, 0.2f, 0.7f, rate: 24).Glowing();

    [Template("eff_crystall_ball_charging_tips")]
    public static void OrbAnswers(SceneObject root) =>
        root.OverUi(1.2f).Bloom("ring", Palette.Violet.Lighter(), 0.9f, 0.5f, delay: 0.5f);

    [Template("eff_prompt_shangtang")]
    public static void SkillLoaded(SceneObject root)
    {
        root.OnBoard(0.9f).Bloom("swirl", Palette.Violet, 1.8f, 0.7f).Glowing().Spinning(500);
        root.Spray("feather", [Palette.Wood.Lighter(), Palette.Cream], 8, 0.3f, 3.4f, 0.85f, gravity: 1);
    }

    /// <summary>A word of praise on a ribbon that springs up, floats and fades each time its effect is shown.</summary>
    private sealed class Banner : Component
    {
        private const float Seconds = 1.4f;
        private const float RibbonHeight = 128;

        /// <summary>The word stands a little above the ribbon's middle, so that its foot overlaps the ribbon's lower fold.</summary>
        private const float WordLift = 10;

        /// <summary>Below the middle of the screen, where an earned star and a streak's prize appear at the same time.</summary>
        public static SceneObject Stage(SceneObject root) => root.OverUi(Seconds).AddBox("Stage", 0, -1.9f);

        /// <summary>
        /// Pixels holds the scale from pixels to world units, and Banner is a separate box inside
        /// it because OnEnabled overwrites its own object's scale. Group is added before the Banner
        /// component, which requires it.
        /// </summary>
        public static void AddTo(SceneObject root, int textId, TextStyle style, string ribbon, float ribbonWidth)
        {
            SceneObject banner = root.AddBox("Pixels").Scaled(1 / Screen.PixelsPerUnit).AddBox("Banner");
            banner.AddSlab("Ribbon", ribbon, 0, 0, ribbonWidth, RibbonHeight);
            banner.AddText("Word", style, 0, WordLift, 700).Saying(textId);
            banner.Add<Group>();
            banner.Add<Banner>();
        }

        protected override void OnEnabled()
        {
            // The last showing left the banner faded and raised, so its state is reset before the
            // tweens start.
            Group banner = Object.Require<Group>();
            (banner.Alpha, Object.LocalPosition, Object.LocalRotation) = (1, default, 5);
            Object.Scaled(0).ScaleTo(1, 0.7f).Eased(Ease.OutElastic);
            // The cubic start makes it hover first: halfway through it has risen only about 9 of
            // the 70 pixels.
            Object.MoveLocalTo(new(0, 70), Seconds).Eased(Ease.InCubic);
            // Runs from 1.05 s to 1.35 s, so the banner is gone just before the show time ends.
            banner.FadeTo(0, 0.3f).Delayed(Seconds - 0.35f);
        }
    }
}
