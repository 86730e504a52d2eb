/*
 * Builds the sign-in calendar's scene and hands its parts to a SignInDailyPanel. The dialog holds
 * the hint and a scrolling list with one sample card, which the panel copies for the other days.
 * Over it lies a hidden display with the gift and its label, which the panel shows when the gift
 * flies out. The close button and the finger are added after the display so that they lie above
 * it.
 */
namespace Economy;

internal static class SignInDailyPanelTemplate
{
    private const int TitleText = 480;
    private const int TapText = 486;

    [Template(nameof(SignInDailyPanel))]
    internal static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 702, 1060, Tone.Purple, y: -20);
        SceneObject frame = dialog.Frame;
        frame.AddIcon("Calendar", "MainAtlas/calendar", -236, 362, 124).Object.Add(new IdleMotion { rock = 4 });
        Label hint = frame.AddText("Hint", TextStyle.Body.Left with { Size = 30 }, 68, 362, 456, 116);
        frame.AddSlab("Well", Kit.Well, 0, -92, 616, 756);
        // Four cards of 144 and three gaps of 8 take 600 of the 608. Four rows of 175 with their
        // gaps take 724 of the 740, so 16 cards are in view, and the panel's FirstCardBelowTop
        // depends on that.
        ScrollView list = frame.AddList("Days", 0, -92, 608, 740, spacing: 8, columns: 4);

        SceneObject display = root.AddCover("BoxParent").Add<Group>().Object.Hidden();
        display.AddCover("Veil").Add(new Shade { Color = Palette.Dusk.WithAlpha(0.88f) }).Object.TakesPointer = true;
        display.AddRays(0, 20, 760);
        // An empty box that marks a landing place, like the next one. SignInDailyPanel.FlyGiftOut
        // finds them by these names, so a new name has to be changed there too.
        display.AddBox("boxImg", 0, 20);
        display.AddBox("name", 0, 260);
        display.AddText("Tap", TextStyle.Outlined(40), 0, -260, 640).Saying(TapText).Object.Add(new IdleMotion { pulse = 0.04f });
        // The panel's GiftScale makes this slab square as it lands: 102 x 3.1 and 93 x 3.4 both
        // give 316.2.
        SceneObject gift = display.AddSlab("GiftBtn", "MainAtlas/gift", 0, 0, 102, 93).Add(new TweenSin { speed = 4 }).Object;
        Label name = display.AddText("Day", TextStyle.Golden(64), 0, 0, 480);
        name.Object.Scaled(0.55f).Add(new TweenSin { speed = 5 });

        // The gift's veil must not cover the way out.
        SceneObject corner = root.AddBox("Corner", 0, frame.LocalPosition.Y, frame.Size.X, frame.Size.Y).PoppingUp();
        (dialog with { Frame = corner }).AddClose().Object.LocalPosition += new Vector2(-8, 0);

        SceneObject finger = root.AddImage("Finger", "Kit/finger").Object.Hidden();
        SignInDailyPanel panel = root.Add(new SignInDailyPanel
        {
            signInItems = [AddCard(list.Content)],
            scrollView = list,
            hintText = hint,
            BoxParent = display,
            Boximg = gift.Clickable(),
            localName = name,
            finger = finger,
            fingerEff = root.AddBox("FingerEffect", 0, 20),
        });
        // Set after the panel exists, since the handler is one of its methods.
        panel.Boximg.Handler = panel.GenerateEff;
    }

    private static SignInItem AddCard(SceneObject calendar)
    {
        SceneObject card = calendar.AddSlab("Day", "SignInAtlas/kuang", 0, 0, 144, 175);
        SceneObject senior = card.AddBox("Senior", 0, -16);
        senior.AddRays(0, 0, 128);
        SceneObject pair = senior.AddRow("Rewards", 0, 0, -4);
        RewardItem primary = card.AddRewardItem("Primary", 0, -16, 100);
        SceneObject complete = card.AddBox("Complete", 0, -15, 124, 112)
            .Add(new Shade { Color = Palette.Cream.WithAlpha(0.8f), CornerRadius = 18 }).Object;
        complete.AddIcon("Tick", "Kit/check", 0, 0, 88);
        return card.Add(new SignInItem
        {
            BgImg = card.Require<Image>(),
            ItemYellowName = card.AddText("Name", TextStyle.Outlined(26, Tone.Blue), 0, 61, 124),
            Complete = complete,
            primary = primary,
            senior = senior,
            seniorItems = [pair.AddRewardItem("First", 0, 0, 66), pair.AddRewardItem("Second", 0, 0, 66)],
        });
    }
}
