/*
 * Builds the scene objects of LevelAdsPanel: a dialog with a close button, three swaying tool
 * balls and the button that starts the video.
 */
namespace Platform;

internal static class LevelAdsPanelTemplate
{
    private const int TitleId = 800;
    private const int OfferId = 801;
    private const int WatchId = 802;

    [Template(nameof(LevelAdsPanel))]
    public static void Build(SceneObject root)
    {
        // Added before the dialog's contents, because the watch button is bound to this panel's
        // WatchAds.
        var panel = root.Add<LevelAdsPanel>();
        Dialog dialog = root.AddDialog(TitleId, 640, 800, Tone.Purple);
        dialog.AddClose();

        SceneObject prizes = dialog.Frame.AddSlab("Prizes", Kit.Well, 0, 112, 536, 360);
        prizes.Add(new Mask { CornerRadius = 32 });
        prizes.AddRays(0, 0, 640);
        // All three balls are shown whatever the player has unlocked; AdsModule picks the reward
        // from the unlocked ones alone.
        AddPrize(prizes, "tool_row", -168, -32, 150);
        AddPrize(prizes, "tool_laser", 168, -32, 150);
        AddPrize(prizes, "tool_bomb", 0, 16, 230);

        dialog.Frame.AddText("Offer", TextStyle.Body, 0, -140, 520, 112).Saying(OfferId);
        dialog.Frame.AddButton("WatchBtn", Tone.Orange, 0, -272, 360, panel.WatchAds).Labelled(WatchId, "video");
    }

    private static void AddPrize(SceneObject parent, string ball, float x, float y, float side) =>
        parent.AddIcon(ball, $"Balls/{ball}", x, y, side).Object.Add(new IdleMotion { bob = new(0, 8), rock = 5 });
}
