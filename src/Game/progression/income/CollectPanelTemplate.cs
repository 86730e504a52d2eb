/*
 * Builds the income dialog and hands its pictures, amount and video button to a CollectPanel.
 */
namespace Progression;

internal static class CollectPanelTemplate
{
    /// <summary>The heap grows with the village.</summary>
    private static readonly string[] Heaps =
        ["basket_half", "basket_half", "basket_full", "basket_full", "coins_4", "coins_4", "coins_5", "coins_5", "coins_6"];

    [Template(nameof(CollectPanel))]
    public static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(Words.VillageIncome, 660, 760, Tone.Gold);
        dialog.AddClose();
        SceneObject frame = dialog.Frame;
        frame.AddText("Thanks", TextStyle.Body, 0, 238, 540, 80).Saying(Words.VillagersSaved);
        frame.AddRays(0, 70, 460);
        // All heaps lie on the same spot, and the panel shows one by building number, so the order
        // of the names matters: buildings 1 and 2 get basket_half, 9 and beyond coins_6.
        SceneObject[] baskets = [.. Heaps.Select(heap => frame.AddIcon("Basket", $"MainAtlas/{heap}", 0, 70, 220).Object)];
        SceneObject amount = frame.AddSlab("Amount", Kit.Well, 0, -102, 280, 88);
        amount.AddIcon("Coin", Kit.Coin, -88, 0, 64);

        // The panel needs the video button for its caption and pulse, so the button comes first
        // and its lambda reads the panel only at the click.
        CollectPanel panel = null!;
        Button watch = frame.AddButton("WatchBtn", Tone.Orange, -140, -246, 256, () => panel.PlayAD());
        panel = root.Add(new CollectPanel
        {
            baskets = baskets,
            moneyText = amount.AddText("Money", TextStyle.Golden(52), 32, 0, 170),
            multiText = watch.AddCaption("Kit/glyph_video"),
            scaleTrans = watch.Object,
        });
        frame.AddButton("CollectAllBtn", Tone.Green, 144, -246, 256, panel.OnCollectAllClick).Labelled(Words.Collect);
    }
}
