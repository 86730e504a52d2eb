namespace Tutorial;

/// <summary>
/// Shades the screen but for a hole over one object, which Juni explains. A tap in the hole reaches it. Her words, the hint
/// and the finger go where they leave the hole, and the title and buttons of the panel beneath, in sight.
/// </summary>
public sealed partial class ForceGuidePanel : BasePanel
{
    private const string TapEffect = "EF_touzhi_dianji";
    private const float FingerInterval = 1;
    private const float FingerSeconds = 0.5f;
    private const float CloseDelay = 1;
    private const float BlinkSeconds = 1.5f;

    /// <summary>The hole.</summary>
    public required SceneObject guildBtnTrans;

    public required HoleShade shade;

    public required CrossClickEvent crossClickEvent;
    public required Label text;
    public required SceneObject contentTrans;

    /// <summary>Juni's words and Juni, in the text box.</summary>
    public required SceneObject speech;

    public required SceneObject juni;

    public required SceneObject upTrans;
    public required SceneObject middleTrans;
    public required SceneObject downTrans;
    public required SceneObject closeUpTrans;
    public required SceneObject closeDownTrans;
    public required SceneObject backTriggerImage;
    public required Label closeText;
    public required SceneObject finger;
    public required SceneObject fingerEff;

    private ForceGuidData data = new();
    private Locate locate = Locate.Middle;
    private Locate closeLocate = Locate.Down;
    private SceneObject? target;
    private Sprite? originMask;
    private Timer? timer;
    private Timer? backTimer;

    /// <summary>What the hole lies over, if anything.</summary>
    public SceneObject? Target => target;

    private Image maskImage => field ??= guildBtnTrans.Require<Image>();

    public override void Init()
    {
        originMask = maskImage.Sprite;
        crossClickEvent.OnClick = OnClick;
        finger.Active = closeText.Object.Active = false;
        MeasureSpeech();
    }

    public override void OnOpen(object? arg)
    {
        data = arg as ForceGuidData ?? new();
        LogUtil.Log($"---------forcePanel open taskId={data.TaskName}");
        (target, crossClickEvent.click) = (data.Target ?? target, false);
        FollowTarget();
        SetBackTrigger(data.ClickClose);
        text.SetLanText(data.LanId);
        ShapeHole();
        FitHole();
        SurveyHost();
        if (data.ShowFinger)
            timer = Schedules.AddTimer(FingerInterval, ShowFinger).SetLoop(0, FingerInterval);
        SetContentLocation(data.Locate);
        SetCloseTextLocation(data.closeLocate);
    }

    public override void OnCLose()
    {
        SetContentLocation(Locate.Middle);
        SetCloseTextLocation(Locate.Down);
        SetBackTrigger(false);
        finger.Hidden().StopTweens();
        Schedules.CancelTimer(ref timer);
        Array.ForEach([.. fingerEff.Children], EffectManager.Instance.ReturnEffect);
    }

    public void OnClick()
    {
        if (!data.AutoClose)
            return;

        // A second tap, while the guide fades, would take back what the first one did.
        crossClickEvent.click = true;
        CloseSelf();
    }

    public void TriggerClosePanel()
    {
        if (data.ClickClose)
            CloseSelf();
    }

    public void SetRevertEventMask() => backTriggerImage.TakesPointer = true;

    /// <summary>Puts the text box at the anchor of the place, or as near to it as leaves what matters in sight.</summary>
    public void SetContentLocation(Locate place)
    {
        locate = place;
        Arrange();
    }

    /// <summary>Puts the hint above or below the speech, or as near to there as leaves what matters in sight.</summary>
    public void SetCloseTextLocation(Locate place)
    {
        if (place != Locate.Middle)
            closeLocate = place;
        Arrange();
    }

    /// <summary>Lets a tap beside the hole count, after a moment in which a hasty one cannot close the guide unread.</summary>
    public void SetBackTrigger(bool enable)
    {
        // At once, since the background's button takes taps again whenever the panel is shown.
        Schedules.CancelTimer(ref backTimer);
        ArmBackground(false);
        if (enable)
            backTimer = Schedules.AddTimer(CloseDelay, () => ArmBackground(true));
    }

    private void ArmBackground(bool armed)
    {
        closeText.Object.Active = backTriggerImage.TakesPointer = armed;
        closeText.Object.StopTweens();
        if (armed)
            closeText.Blink(BlinkSeconds);
    }

    protected override void OnFrame()
    {
        FollowTarget();
        Arrange(onlyIfMoved: true);
    }

    private void FollowTarget()
    {
        if (!target.IsAlive())
            return;

        guildBtnTrans.Position = target.Position;
        FitHole();
    }

    private void ShapeHole()
    {
        maskImage.Sprite = data.HasMask ? data.MaskSpite ?? originMask : null;
        guildBtnTrans.Size = maskImage.Sprite?.Size ?? default;
        if (!data.HasMask)
            return;

        if (data.YMaskScale == 0)
            data.YMaskScale = data.MaskScale;
        guildBtnTrans.LocalScale = new(data.MaskScale, data.YMaskScale);
    }

    private void ShowFinger()
    {
        Vector2 tip = FingerTip(fingerSide);
        (finger.Active, finger.LocalRotation, fingerEff.LocalPosition) = (true, FingerTurn(fingerSide), tip);
        finger.LocalPosition = tip + fingerSide * FingerStroke;
        finger.MoveLocalTo(tip, FingerSeconds).Eased(Ease.Linear)
            .Then(() => EffectManager.Instance.CreateEffect(TapEffect).SetParent(fingerEff).Play());
    }
}
