namespace Tutorial;

internal static class GuidePanelTemplates
{
    private const string RoundHole = "Guide/hole";

    /// <summary>Above the balls that a guide lifts out of its shade.</summary>
    private const int SpeechOrder = 20;

    /// <summary>The hole, the shade, and the control beneath them.</summary>
    private const int TapDepth = 3;

    private const float StageY = 126;

    [Template(nameof(ForceGuidePanel))]
    public static void BuildForced(SceneObject root)
    {
        SceneObject shade = root.Fading().AddCover("Shade");
        SceneObject back = root.AddCover("GuideBackBtn");
        SceneObject hole = root.AddImage("GuideHoleBtn", RoundHole).Object;
        shade.Add(new HoleShade { hole = hole, Color = Palette.Dusk }).Object.TakesPointer = true;

        SceneObject front = root.AddCover("Front");
        (front.SortingLayer, front.SortingOrder) = (SortingLayers.Overlay, SpeechOrder);
        SceneObject content = front.AddBox("Content");
        SceneObject speech = content.AddSlab("Speech", "Kit/speech", -108, 20, 494, 236).PoppingUp();
        speech.AddImage("Tail", "Kit/speech_tail", 251, 10).Object.LocalRotation = 90;
        content.AddBox("Juni", 262, -150).SlidingIn(220, 0).AddFigure("Figure", "Characters/Juni", "point", 0, 0, 0.68f);
        SceneObject finger = front.AddImage("Finger", "Kit/finger").Object;

        ForceGuidePanel panel = root.Add(new ForceGuidePanel
        {
            layer = UILayer.High,
            guildBtnTrans = hole,
            crossClickEvent = hole.Add(new CrossClickEvent { crossCount = TapDepth }),
            text = speech.AddText("Text", TextStyle.Body with { Size = 34 }, 0, 4, 428, 180),
            contentTrans = content,
            upTrans = root.AddBox("Up", 0, 440),
            middleTrans = root.AddBox("Middle", 0, -130),
            downTrans = root.AddBox("Down", 0, -430),
            closeUpTrans = root.AddBox("CloseUp", 0, 120),
            closeDownTrans = root.AddBox("CloseDown", 0, -624),
            backTriggerImage = back,
            closeText = AddTapHint(front, 0),
            finger = finger,
            fingerEff = front.AddBox("Tap"),
        });
        back.Add(new Button { Handler = panel.TriggerClosePanel });
    }

    [Template(nameof(ImageGuidePanel))]
    public static void BuildPicture(SceneObject root)
    {
        Dialog dialog = AddLesson(root, GuideText.TipTitle, out SceneObject stage, out Label content);
        SceneObject back = root.AddCover("GuideBackBtn");
        AddTapHint(back, -520);
        ImageGuidePanel panel = root.Add(new ImageGuidePanel
        {
            layer = UILayer.High,
            guideImg = stage,
            eventBack = back,
            content = content,
        });
        back.Add(new Button { Handler = panel.CloseSelf, HeldScale = 1 });
        dialog.Frame.AddFigure("Juni", "Characters/Juni", "point", 262, -440, 0.6f);
    }

    [Template(nameof(VideoGuidePanel))]
    public static void BuildVideo(SceneObject root)
    {
        Dialog dialog = AddLesson(root, GuideText.HowToPlay, out SceneObject stage, out Label content);
        VideoGuidePanel panel = root.Add(new VideoGuidePanel
        {
            layer = UILayer.High,
            player = stage.Add<ClipPlayer>().Object.Add<GameVideo>(),
            content = content,
        });
        dialog.Frame.AddFigure("Juni", "Characters/Juni", "point", 262, -440, 0.6f);
        dialog.Frame.AddButton("OkBtn", Tone.Green, 0, -446, 300, panel.CloseSelf).Labelled(GuideText.GotIt);
    }

    [Template(nameof(PromptPanel))]
    public static void BuildPrompt(SceneObject root) =>
        root.Add(new PromptPanel { layer = UILayer.Low, stastics = false, effPos = root.AddBox("Pointer") });

    private static Dialog AddLesson(SceneObject root, int titleId, out SceneObject stage, out Label content)
    {
        Dialog dialog = root.AddDialog(titleId, 680, 900, Tone.Blue, y: 20);
        SceneObject well = dialog.Frame.AddSlab("Well", Kit.Plank, 0, StageY, Diorama.Size.X + 32, Diorama.Size.Y + 36);
        SceneObject window = well.AddBox("Window", 0, 3, Diorama.Size.X, Diorama.Size.Y);
        window.Add(new Mask { CornerRadius = 28 });
        stage = window.AddBox("Stage", 0, 0, Diorama.Size.X, Diorama.Size.Y);
        content = dialog.Frame.AddText("Text", TextStyle.Body with { Size = 34 }, -66, -264, 430, 210);
        return dialog;
    }

    private static Label AddTapHint(SceneObject parent, float y) =>
        parent.AddText("TapHint", TextStyle.Outlined(34), 0, y, 600).Saying(GuideText.TapToContinue);
}
