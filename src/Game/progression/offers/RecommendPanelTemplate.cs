/*
 * Builds the offer's dialog, with its picture, countdown pill and take button, and then attaches
 * the panel component with its required fields set to those parts.
 */
namespace Progression;

internal static class RecommendPanelTemplate
{
    [Template(nameof(RecommendPanel))]
    public static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(null, 680, 740, Tone.Gold);
        SceneObject frame = dialog.Frame;
        frame.AddRays(0, 70, 560);
        SceneObject countDown = frame.AddSlab("CountDown", Kit.Pill, 0, -138, 340, 48);
        // The button's lambda captures this variable before the panel exists. It reads the
        // variable only when clicked, by which time the assignment below has replaced the null.
        RecommendPanel panel = null!;
        panel = root.Add(new RecommendPanel
        {
            title = dialog.Title,
            bakcImg = frame.AddSlab("Picture", "RecommendAtlas/offer_starter", 0, 70, 520, 340).Require<Image>(),
            countDownRoot = countDown,
            countDownText = countDown.AddText("Time", TextStyle.Outlined(26), 0, 0, 310),
            costText = frame.AddButton("TakeBtn", Tone.Green, 0, -238, 400, () => panel.OpenRecommend(), 116)
                .AddCaption("MainAtlas/gift"),
            closeBtn = dialog.AddClose().Object,
        });
    }
}
