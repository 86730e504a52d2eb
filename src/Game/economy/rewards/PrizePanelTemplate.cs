/*
 * Builds the widget trees of the two prize panels. Both templates go through Dress and differ only
 * in the picture and the panel they create. Dress lays out the widgets, gathers them in a
 * PrizeView and passes that to the create delegate, because a panel requires its view at
 * construction.
 */
namespace Economy;

internal static class PrizePanelTemplate
{
    private const int CollectText = 451;
    private const int LineCount = 6;

    [Template(nameof(RewardShowPanel))]
    internal static void BuildRewardShow(SceneObject root) => Dress(
        root, "RewardBoxAtlas/huangjing", view => new RewardShowPanel { view = view });

    [Template(nameof(SignSuccessPanel))]
    internal static void BuildSignSuccess(SceneObject root) => Dress(
        root, "MainAtlas/gift", view => new SignSuccessPanel { view = view });

    private static void Dress(SceneObject root, string picture, Func<PrizeView, PrizePanel> create)
    {
        root.AddDimmer().Color = Palette.Dusk.WithAlpha(0.9f);
        SceneObject prize = root.AddBox("Prize", 0, 200).PoppingUp(from: 0.3f);
        prize.AddRays(0, 0, 720);
        prize.AddIcon("Picture", picture, 0, 0, 300).Object.Add(new IdleMotion { bob = new(0, 8), pulse = 0.02f });

        SceneObject header = root.AddBox("Header", 0, 470).SlidingIn(0, 200);
        Label title = header.AddRibbon(Tone.Gold, 0, 0, 620);
        Label subtitle = root.AddText("Subtitle", TextStyle.Outlined(34), 0, 0, 660);

        SceneObject row = root.AddRow("Lines", 0, -210, 16, columns: 3);
        // RewardItem.Fill reuses these six lines and hides the spare ones; a seventh reward would
        // get no line.
        RewardItem[] lines = [.. Enumerable.Range(1, LineCount).Select(number => AddLine(row, $"Line{number}"))];
        Button collect = root.AddButton("CollectBtn", Tone.Green, 0, -480, 360).Labelled(CollectText);
        collect.Object.PoppingUp(from: 0);

        // The prize box doubles as the place of the opening effect, and the empty Wallet box only
        // marks where collected lines fly.
        var view = new PrizeView(
            title, subtitle, row.Require<Layout>(), lines, prize, root.AddBox("Wallet", -240, 600), prize.AddSparkle());
        PrizePanel panel = root.Add(create(view));
        panel.layer = UILayer.High;
        collect.Handler = panel.CollectClick;
    }

    private static RewardItem AddLine(SceneObject row, string name)
    {
        // PrizePanel fetches this Group with Require to reset and fade the line's alpha.
        SceneObject card = row.AddSlab(name, "Kit/card@gold", 0, 0, 160, 160).Add<Group>().Object;
        SceneObject inner = card.AddBox("Reward", 0, 4, 136, 136);
        return card.Add(new RewardItem { currencyIcon = inner.AddRewardIcon(), countText = inner.AddRewardAmount() });
    }
}
