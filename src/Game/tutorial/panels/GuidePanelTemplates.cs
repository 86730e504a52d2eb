/*
 * Builds the object trees of the guide panels, one method to a panel. Each method adds children to
 * the root it is given, then adds the panel component with references to them, and last the
 * buttons whose handlers are methods of that panel. The picture and the video lesson share the
 * sheet from AddLesson, whose text area is worked out from the place of the tap hint.
 */
namespace Tutorial;

internal static class GuidePanelTemplates
{
    private const string RoundHole = "Guide/hole";

    /// <summary>Above the balls that a guide lifts out of its shade.</summary>
    private const int SpeechOrder = 20;

    /// <summary>The hole, the shade, and the control beneath them.</summary>
    private const int TapDepth = 3;

    private const float StageY = 126;

    /// <summary>
    /// SpeechFoot is 20 - 118 = -98, the lower edge of the speech slab, on which Juni also stands.
    /// </summary>
    private const float SpeechY = 20, SpeechHeight = 236, SpeechFoot = SpeechY - SpeechHeight / 2;

    /// <summary>From the speech to the middle of the hint beside it.</summary>
    private const float HintGap = 30;

    /// <summary>The size that Juni has beside the cannon, in whose place she speaks.</summary>
    private const float CannonSize = 0.56f;

    /// <summary>
    /// LessonTextTop is measured from the middle of the sheet. The well around the stage ends at
    /// 126 - 258 = -132, which leaves 27 between it and the text.
    /// </summary>
    private const float LessonY = 20, LessonHeight = 900, LessonTextTop = -159, HintHeight = 48;

    /// <summary>The hint of a lesson rests one step of the grid above the rim of its sheet, and its words end above the hint.</summary>
    private static readonly float LessonHintY = LessonY - LessonHeight / 2 + Kit.FrameRoom.Bottom + 8 + HintHeight / 2;

    [Template(nameof(ForceGuidePanel))]
    public static void BuildForced(SceneObject root)
    {
        SceneObject shade = root.Fading().AddCover("Shade");
        SceneObject back = root.AddCover("GuideBackBtn");
        SceneObject hole = root.AddImage("GuideHoleBtn", RoundHole).Object;
        // HoleShade draws its opening at the hole's local position, so shade and hole must stay
        // under the same parent.
        HoleShade holeShade = shade.Add(new HoleShade { hole = hole, Color = Palette.Dusk });
        // TapDepth counts the shade as one of its three layers, so change the two together.
        holeShade.Object.TakesPointer = true;

        // Everything under Front shares its sorting, so speech, Juni, finger and hint all come
        // above the lifted balls.
        SceneObject front = root.AddCover("Front");
        (front.SortingLayer, front.SortingOrder) = (SortingLayers.Overlay, SpeechOrder);
        SceneObject content = front.AddBox("Content");
        SceneObject speech = content.AddSlab("Speech", "Kit/speech", -108, SpeechY, 494, SpeechHeight).PoppingUp();
        speech.AddImage("Tail", "Kit/speech_tail", 251, 10).Object.LocalRotation = 90;
        SceneObject juni = content.AddBox("Juni", 262, SpeechFoot, 150, SpeechHeight).SlidingIn(220, 0);
        // With the pivot at the bottom middle, her y of SpeechFoot is where her feet are, level
        // with the slab's lower edge.
        juni.Pivot = new(0.5f, 0);
        juni.AddFigure("Figure", "Characters/Juni", "point", 0, 0, CannonSize).Object.Add<StandIn>();
        SceneObject finger = front.AddImage("Finger", "Kit/finger").Object;

        // Up, Middle and Down are empty boxes under the root, while CloseUp and CloseDown belong
        // to the content and move with it. The last two lie at 138 + 30 = 168 and -98 - 30 = -128,
        // just above and below the speech.
        ForceGuidePanel panel = root.Add(new ForceGuidePanel
        {
            layer = UILayer.High,
            guildBtnTrans = hole,
            shade = holeShade,
            crossClickEvent = hole.Add(new CrossClickEvent { crossCount = TapDepth }),
            text = speech.AddText("Text", TextStyle.Body with { Size = 34 }, 0, 4, 428, 180),
            contentTrans = content,
            speech = speech,
            juni = juni,
            upTrans = root.AddBox("Up", 0, 440),
            middleTrans = root.AddBox("Middle", 0, -130),
            downTrans = root.AddBox("Down", 0, -430),
            closeUpTrans = content.AddBox("CloseUp", -108, SpeechY + SpeechHeight / 2 + HintGap),
            closeDownTrans = content.AddBox("CloseDown", -108, SpeechFoot - HintGap),
            backTriggerImage = back,
            closeText = AddTapHint(front, 0, 0),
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
        // The hint is a child of the tap cover, which ImageGuidePanel keeps inactive for the first
        // second, so it shows only once a tap can close the panel.
        AddTapHint(back, -66, LessonHintY);
        ImageGuidePanel panel = root.Add(new ImageGuidePanel
        {
            layer = UILayer.High,
            guideImg = stage,
            eventBack = back,
            content = content,
        });
        back.Add(new Button { Handler = panel.CloseSelf, HeldScale = 1 });
        dialog.Frame.AddFigure("Juni", "Characters/Juni", "point", 262, -440, 0.6f).Object.Add<StandIn>();
    }

    [Template(nameof(VideoGuidePanel))]
    public static void BuildVideo(SceneObject root)
    {
        Dialog dialog = AddLesson(root, GuideText.HowToPlay, out SceneObject stage, out Label content);
        // GameVideo looks for its ClipPlayer on its own object, so the stage must carry both.
        VideoGuidePanel panel = root.Add(new VideoGuidePanel
        {
            layer = UILayer.High,
            player = stage.Add<ClipPlayer>().Object.Add<GameVideo>(),
            content = content,
        });
        dialog.Frame.AddFigure("Juni", "Characters/Juni", "point", 262, -440, 0.6f).Object.Add<StandIn>();
        // The sheet reaches down to -450 from its middle, so the button lies across its lower
        // edge. It closes the panel, which is why this lesson has no tap hint.
        dialog.Frame.AddButton("OkBtn", Tone.Green, 0, -446, 300, panel.CloseSelf).Labelled(GuideText.GotIt);
    }

    /// <summary>
    /// PromptPanel moves, turns and scales the Pointer box, and hangs its effect in it.
    /// </summary>
    [Template(nameof(PromptPanel))]
    public static void BuildPrompt(SceneObject root) =>
        root.Add(new PromptPanel { layer = UILayer.Low, stastics = false, effPos = root.AddBox("Pointer") });

    /// <summary>
    /// The stage has the size of a Diorama, so a picture laid out for one fits without scaling. The
    /// well is 32 wider and 36 higher, which leaves a border around the window.
    /// </summary>
    private static Dialog AddLesson(SceneObject root, int titleId, out SceneObject stage, out Label content)
    {
        Dialog dialog = root.AddDialog(titleId, 680, LessonHeight, Tone.Blue, y: LessonY);
        SceneObject well = dialog.Frame.AddSlab("Well", Kit.Plank, 0, StageY, Diorama.Size.X + 32, Diorama.Size.Y + 36);
        SceneObject window = well.AddBox("Window", 0, 3, Diorama.Size.X, Diorama.Size.Y);
        window.Add(new Mask { CornerRadius = 28 });
        stage = window.AddBox("Stage", 0, 0, Diorama.Size.X, Diorama.Size.Y);
        // The upper edge of the hint, less LessonY because the text is placed from the middle of
        // the sheet and the hint from that of the screen. The text fills what lies between this
        // and LessonTextTop.
        float textBottom = LessonHintY + HintHeight / 2 - LessonY;
        content = dialog.Frame.AddText(
            "Text", TextStyle.Body with { Size = 34 }, -66, (LessonTextTop + textBottom) / 2, 430, LessonTextTop - textBottom);
        return dialog;
    }

    private static Label AddTapHint(SceneObject parent, float x, float y) =>
        parent.AddText("TapHint", TextStyle.Outlined(34), x, y, 360, HintHeight).Saying(GuideText.TapToContinue);
}
