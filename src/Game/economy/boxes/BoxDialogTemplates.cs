/*
 * Builds the three dialogs around a star box: the preview of its tiers, the question whether to
 * open it now, and the upgrade show. Each builder lays out its widgets with the kit and hands them
 * to the panel component it adds to the root. The texts and pictures set here are fixed or
 * starting ones; the panels fill in tiers, stars and picks from the box's row when they open.
 */
namespace Economy;

internal static class BoxDialogTemplates
{
    private const int TitleText = 494;
    private const int OpenText = 496;
    private const int MoreStarsText = 497;
    private const int UpgradeText = 498;
    private const int MorePicksText = 499;
    private const int NeededText = 504;
    private const int PicksText = 505;

    /// <summary>
    /// Indexed by tier, lowest first, so it needs an entry for each of the BoxTier.Count tiers.
    /// </summary>
    private static readonly string[] ShutBoxes = ["xiangzimutou1", "xiangziyinse1", "xiangzihuangjin1", "xiangzilanse1"];

    [Template(nameof(BoxPreviewPanel))]
    internal static void BuildPreview(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 680, 1020, Tone.Purple);
        dialog.AddClose();
        SceneObject frame = dialog.Frame;
        frame.AddText("Needed", TextStyle.Note, 60, 262, 150, 36).Saying(NeededText);
        frame.AddText("Picks", TextStyle.Note, 208, 262, 130, 36).Saying(PicksText);
        frame.AddBox("BoxTiers", 0, -100).Findable();
        // The order matters: BoxPreviewPanel uses the position in this array as the tier, both to
        // fill a row and to find the one reached.
        PreviewBox[] tiers = [.. Enumerable.Range(0, BoxTier.Count).Select(tier => AddTier(frame, tier))];
        // Has to share its parent with the tier rows, since the panel copies a row's local Y to
        // it. At x -276 it stands just left of their edge at -256. The turn is on the inner
        // picture, which leaves the bobbing outer box unrotated.
        SceneObject arrow = frame.AddBox("Arrow", -276, 0).Add(new IdleMotion { bob = new(8, 0), period = 1 }).Object;
        arrow.AddImage("Picture", "MainAtlas/map_arrow", scale: 0.9f).Object.LocalRotation = -90;
        root.Add(new BoxPreviewPanel
        {
            rangeText = frame.AddText("Range", TextStyle.Body.Left with { Size = 30 }, -96, 376, 376, 76),
            starsText = frame.AddStarCount("Stars", 216, 376, 64),
            Boxes = tiers,
            arrow = arrow,
        });
    }

    [Template(nameof(BoxSureOpenPanel))]
    internal static void BuildConfirmation(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 640, 800, Tone.Purple, y: 30);
        dialog.AddClose();
        SceneObject stage = dialog.Frame.AddSlab("Stage", "Kit/card@blue", 0, 76, 528, 440);
        // The rays are 640 across and would spill over the stage, so a rounded mask slightly
        // smaller than the slab cuts them off.
        stage.AddBox("Window", 0, 2, 516, 424).Add(new Mask { CornerRadius = 28 }).Object.AddRays(0, -20, 640);
        RewardBox box = stage.AddRewardBox("Box", 0, -30, 280);
        box.front.Object.Add(new IdleMotion { rock = 2.5f, pulse = 0.02f, period = 1.4f });
        Button open = dialog.Frame.AddButton("OpenBtn", Tone.Green, 0, -288, 340).Labelled(OpenText);
        // The button is made before the panel and gets its handler afterwards, because the handler
        // is a method of the panel created in this very statement.
        open.Handler = root.Add(new BoxSureOpenPanel
        {
            rewardBox = box,
            plate = stage.AddBoxPlate(0, 160, 1.3f),
            countText = dialog.Frame.AddText("Picks", TextStyle.Heading, 0, -188, 520),
            hintText = dialog.Frame
                .AddText("Hint", TextStyle.Outlined(32) with { Wraps = true }, 0, -468, 600, 96)
                .Saying(MoreStarsText),
        }).OpenBoxPanelClick;
    }

    [Template(nameof(BoxUpGradePanel))]
    internal static void BuildUpgrade(SceneObject root)
    {
        root.AddDimmer().Color = Palette.Dusk.WithAlpha(0.85f);
        // Both boxes below share the centre of this stage; BoxUpGradePanel shows only one of them
        // at a time, and the larger new one takes the old one's place.
        SceneObject stage = root.AddBox("Stage", 0, 40).PoppingUp();
        stage.AddRays(0, 0, 800);
        stage.AddRibbon(Tone.Gold, 0, 330, 620).Saying(UpgradeText);
        stage.AddText("Hint", TextStyle.Outlined(34), 0, -380, 660).Saying(MorePicksText);
        root.Add(new BoxUpGradePanel
        {
            oldBox = stage.AddRewardBox("OldBox", 0, 0, 360),
            newBox = stage.AddRewardBox("NewBox", 0, 0, 400),
            plate = stage.AddBoxPlate(0, -280, 1.6f),
        });
    }

    private static PreviewBox AddTier(SceneObject frame, int tier)
    {
        // Tiers stack upwards: tier 0 lies at -366 and tier 3 at -366 + 3 * 174 = 156, with 8
        // between rows 166 high. PreviewBox hides its whole row when the box has fewer tiers.
        SceneObject row = frame.AddSlab($"Tier{tier}", Kit.Card, 16, -366 + tier * 174, 544, 166);
        row.AddIcon("Box", $"RewardBoxAtlas/{ShutBoxes[tier]}", -160, 20, 132);
        row.AddText("Name", TextStyle.Body with { Size = 28, Wraps = false }, -160, -52, 200).Saying(BoxTier.NameText(tier));
        return row.Add(new PreviewBox
        {
            starsText = row.AddStarCount("Stars", 52, 2, 52),
            countText = row.AddCounted("Picks", "MainAtlas/box_ball", 200, 2, 52),
        });
    }
}
