namespace Economy;

/// <summary>The kit's widgets for balances, prices and rewards.</summary>
public static class RewardKit
{
    private const string Sparkle = "PrizeSparkle";

    /// <summary>A balance on a dark pill; while it leads to the shop it carries a plus.</summary>
    public static ResBar AddResBar(
        this SceneObject parent, string name, float x, float y, CurrencyType? kind = null, bool allowClick = true,
        float width = 232)
    {
        SceneObject bar = parent.AddBox(name, x, y, width, 76);
        bar.AddSlab("Pill", Kit.Pill, 12, 0, width - 24, 56);
        float plusWidth = allowClick ? 52 : 12;
        Label amount = bar.AddText("Amount", TextStyle.Outlined(32), (72 - plusWidth) / 2, 1, width - 80 - plusWidth);
        if (allowClick)
            bar.AddImage("Plus", "Kit/plus", width / 2 - 26, 0);
        return bar.Add(new ResBar
        {
            currencyTypeValue = (kind ?? CurrencyType.Money).TypeValue,
            coinIcon = bar.AddIcon("Icon", Kit.Coin, 36 - width / 2, 0, 76),
            tweenText = amount.Object.Add<TweenValueText>(),
            button = bar.Clickable(),
            allowClick = allowClick,
        });
    }

    /// <summary>
    /// The coin bar over a dialog's dimmer, for panels that pay or charge. It lies exactly over the dimmed bar of the screen
    /// beneath, the map's or the level's, so that the player sees one balance and not two.
    /// </summary>
    public static SceneObject AddWallet(this SceneObject root, bool overLevel = false) => overLevel
        ? root.AddResBar("Wallet", 270, 620, allowClick: false, width: 188).Object
        : root.AddResBar("Wallet", -212, 618, allowClick: false).Object;

    /// <summary>A small price tag in coins.</summary>
    public static ResCostBar AddCostBar(this SceneObject parent, string name, float x, float y, float width = 112)
    {
        SceneObject bar = parent.AddSlab(name, Kit.Pill, x, y, width, 44);
        return bar.Add(new ResCostBar
        {
            typeValue = CurrencyType.Money.TypeValue,
            icon = bar.AddIcon("Icon", Kit.Coin, 20 - width / 2, 0, 44),
            text = CoinPrice.On(bar.AddText("Amount", TextStyle.Outlined(26), 16, 1, width - 52)),
        });
    }

    /// <summary>A square icon with the amount written across its foot.</summary>
    public static RewardItem AddRewardItem(this SceneObject parent, string name, float x, float y, float side)
    {
        SceneObject line = parent.AddBox(name, x, y, side, side);
        return line.Add(new RewardItem { currencyIcon = line.AddRewardIcon(), countText = line.AddRewardAmount() });
    }

    /// <summary>Twinkling stars around a prize, from the moment they are played.</summary>
    public static PlayEffect AddSparkle(this SceneObject parent, float x = 0, float y = 0) =>
        parent.AddBox("Sparkle", x, y)
            .Add(new PlayEffect { effectName = Sparkle, followParent = true, followParentScale = true });

    [Template(Sparkle)]
    internal static void BuildSparkle(SceneObject root)
    {
        root.Add<Effect>();
        root.AddBox("Stars").Scaled(Screen.PixelsPerUnit).Add(new ParticleEmitter
        {
            Sprite = Catalog.Sprite("Effects/spark"),
            Colors = [Color.White, Palette.Gold],
            Rate = 4,
            Loop = true,
            Radius = (0.3f, 0.7f),
            Life = (0.7f, 1.1f),
            Size = (0.16f, 0.3f),
            Spin = (-60, 60),
            SizeOverLife = Curve.Through(0, 1, 0),
        });
    }

    internal static Image AddRewardIcon(this SceneObject line) =>
        line.AddIcon("Icon", null, 0, line.Size.Y * 0.08f, line.Size.Y * 0.8f);

    internal static Label AddRewardAmount(this SceneObject line) =>
        line.AddText("Count", TextStyle.Outlined(Math.Max(26, line.Size.Y * 0.28f)), 0, line.Size.Y * -0.34f, line.Size.X + 8);
}
