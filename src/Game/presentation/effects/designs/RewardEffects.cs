using static Presentation.Fx;

namespace Presentation;

/// <summary>Coins, celebrations and hints over the panels and the map.</summary>
internal static class RewardEffects
{
    [Template("GoldEffect")]
    public static void Coins(SceneObject root) => Swarm(root, Kit.Coin, count: 10, size: 0.42f, seconds: 0.7f, dip: -3);

    [Template("BuildEffectMoney")]
    public static void IncomeCoins(SceneObject root) => Swarm(root, Kit.Coin, count: 7, size: 0.55f, seconds: 1.1f, dip: 6);

    [Template("eff_income_stars")]
    public static void IncomeStars(SceneObject root) => Swarm(root, "Effects/spark", count: 8, size: 0.6f, seconds: 1.3f, dip: 0);

    [Template("eff_income_ready")]
    public static void IncomeReady(SceneObject root) =>
        root.Attached(0).Twinkle(Kit.Coin, [Color.White], 3, 0.24f, new(1, 0.3f), 1.4f).Drifting(90, 0.9f);

    [Template("eff_building_rise")]
    public static void BuildingRises(SceneObject root)
    {
        root.Attached(1.4f).Spray("smoke", [Palette.Cream], 12, 0.8f, 3.5f, 1).Area = new(1, 0.1f);
        root.Spray("confetti", Rainbow, 24, 0.14f, 8, 1.3f, gravity: 4).Towards(50, 130);
    }

    [Template("eff_button_stars")]
    public static void StarSlams(SceneObject root)
    {
        // The ring and the shards stay close to the star: any further and they cross the score's caption on the win panel.
        root.OverUi(0.9f).Bloom("shockwave", Palette.Gold, 1.7f, 0.4f);
        root.Spray("star", Golds, 14, 0.3f, 3.5f, 0.85f);
    }

    [Template("eff_Congratulations")]
    public static void Confetti(SceneObject root)
    {
        root.OverUi(0).AddBox("Sky", 0, 5.2f).Twinkle("confetti", Rainbow, 16, 0.15f, new(5.6f, 0), 5).Drifting(-90, 2.2f)
            .With(rain => (rain.SizeOverLife, rain.Spin) = (Solid, (-300, 300)));
        foreach (int side in (int[])[-1, 1])
        {
            root.AddBox("Popper", side * 2.8f, -1).Spray("confetti", Rainbow, 36, 0.18f, 20, 2.2f, gravity: 2.5f)
                .Towards(90 + side * 8, 90 + side * 42).Duration = float.MaxValue;
        }
    }

    /// <summary>Light gathers for a second, and bursts as the sound of the opening comes.</summary>
    [Template("eff_treasure")]
    public static void Treasure(SceneObject root)
    {
        root.OverUi(2.2f).Gather("spark", Golds, 2, 0.34f, 0.7f);
        root.Bloom("ring", Palette.Gold, 4.5f, 0.5f, delay: 1).Glowing();
        root.Spray("star", Rainbow, 24, 0.32f, 9, 1.1f, gravity: 4, delay: 1);
    }

    [Template("eff_diffusion")]
    public static void PrizeRevealed(SceneObject root)
    {
        root.OverUi(0.8f).Bloom("bubble", Palette.Violet.Lighter(), 2, 0.4f);
        root.Spray("dot", [Palette.Pink, Palette.Gold], 16, 0.24f, 4.5f, 0.7f).Glowing();
    }

    /// <summary>Ripples under a pointing finger.</summary>
    [Template("EF_touzhi_dianji")]
    public static void Tap(SceneObject root) => root.Attached(0).Bloom("ring", Color.White, 1, 0.8f).Every(0.5f);

    /// <summary>Draws the eye to a control: a halo, and a finger that points at it from above.</summary>
    [Template("eff_unicersal_guide")]
    public static void Hint(SceneObject root)
    {
        root.OverUi(0).Bloom("ring", Palette.Gold, 1.3f, 1).Every(0.7f);
        SceneObject finger = root.AddSprite("Finger", "Kit/finger", 0, 0.4f, 0.75f).Object;
        finger.LocalRotation = 170;
        finger.Add(new IdleMotion { bob = new(0, 0.08f), period = 0.8f });
    }

    /// <param name="dip">The slope at which they leave: below 0 they sag before they climb, above 0 they leap.</param>
    private static void Swarm(SceneObject root, string sprite, int count, float size, float seconds, float dip)
    {
        const float Interval = 0.1f;
        const float Gathering = 0.25f;
        SpriteRenderer picture = root.AddSprite("Member", sprite);
        root.OverUi(new CurveTweenPosEffect
        {
            template = picture.Object.Add(
                new FadeInEffect { image = picture, minScale = size * 0.8f, maxScale = size, delay = Gathering }),
            curve = new(new(0, 0, 0, dip), new(1, 1)),
            count = count,
            interval = Interval,
            randomRange = 0.4f,
            delayShow = true,
            delay = Gathering,
            duration = seconds,
            showTime = Gathering + count * Interval + seconds,
        });
    }
}
