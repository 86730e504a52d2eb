/*
 * Gives testers commands that change the player's record, the quests, the clock and the game
 * speed, and shows the guide step, the time and the job counts. Commands that need a number read
 * it from the one input field at the moment of the press. Init stores the resting place and starts
 * listening for guide changes; OnOpen then places the drawer aside and starts two polling timers,
 * which OnCLose cancels.
 */
using System.Globalization;

namespace DevTools;

/// <summary>The testers' drawer of short cuts and readouts. Release builds never open it.</summary>
public sealed class GMPanel : BasePanel
{
    private const float SlideSeconds = 1;
    private const float ClockSeconds = 1;
    private const float JobSeconds = 0.3f;

    private static readonly Vector2 SlideOffset = new(300, 0);

    public required SceneObject backTrans;
    public required InputField inputFiled;
    public required Label guideText;
    public required Label clockText;
    public required Label jobText;

    private Vector2 home;
    private bool isAside = true;
    private Timer? clockTimer;
    private Timer? jobTimer;

    private static UserModule Player => Modules.Instance.UserModule;

    /// <summary>
    /// Parsed afresh at each read; null stands for empty, malformed or out-of-range text, and the
    /// commands then do nothing.
    /// </summary>
    private int? Number => int.TryParse(inputFiled.Text, CultureInfo.InvariantCulture, out int number) ? number : null;

    public static void ReadyBtn()
    {
        // Moves the next gathering time to the present, then has the open chapter, if there is
        // one, redraw its buildings.
        Player.GetUser().Build.NextGatherTime = TimeUtil.GetSecondTimeStamp();
        Chapters.INST.Chapter?.UpdateBuilds();
    }

    public static void RefreshQuestBtn() => Modules.Instance.QuestModule.RefreshQuest(Player.GetUser(), true, false, false);

    public static void FinishQuests() => Modules.Instance.QuestModule.FinishAll();

    public static void OnSliderChange(float value) => Clock.Scale = value;

    public override void Init()
    {
        // Taken once, before OnOpen shifts the drawer, because both slide positions are computed
        // from it.
        home = backTrans.LocalPosition;
        AddListener(EventType.GuideActiveChange, ShowGuide);
    }

    public override void OnOpen(object? arg)
    {
        (backTrans.LocalPosition, isAside) = (home + SlideOffset, true);
        // Filled by hand here, since the listener only reacts to later changes.
        ShowGuide(null);
        Schedules.Poll(ref clockTimer, ClockSeconds, () => clockText.Text = $"{FirmTime.Instance.Now()}");
        Schedules.Poll(ref jobTimer, JobSeconds, () =>
            jobText.Text = $"colors={Context.StartJobCount},{Context.FallJobCount},{Context.FinishJobCount}");
    }

    public override void OnCLose()
    {
        Schedules.CancelTimer(ref clockTimer);
        Schedules.CancelTimer(ref jobTimer);
    }

    public void JumpLevel()
    {
        // Rejects a missing number as well as a negative one.
        if (Number is not (>= 0 and var typed))
            return;

        int last = DataManager.Instance.GetContainer<LevelContainer>().MaxLevel;
        int level = Math.Min(typed, last);
        Player.JumpToLevel(level);
        // The selection is one past the jumped level but stops at the last: with 10 levels, typing
        // 5 selects 6, while typing 12 jumps to 10 and selects 10.
        Context.NextSelectLevel = Math.Min(level + 1, last);
        Chapters.INST.Chapter?.UpdateChapter(Player.GetUser().Level, true);
        Chapters.INST.Chapter?.UpdateBuilds();
    }

    public void AddCurrencys()
    {
        if (Number is not (>= 0 and var amount))
            return;

        foreach (CurrencyType kind in CurrencyType.Types.Where(kind => kind != CurrencyType.None))
            Player.AddCurrency(kind, amount, Reason.None);
    }

    /// <summary>Shifts the clock by the typed seconds, either way; 0 sets it right again.</summary>
    public void AddTimeOffset()
    {
        // A missing number matches neither branch, so the clock is left alone.
        if (Number is 0)
            FirmTime.Instance.ClearTestTimeOffset();
        else if (Number is { } seconds)
            FirmTime.Instance.AddTestTimeOffset(seconds);
    }

    public void OpenBox() => _ = Number;

    public void SlideClick()
    {
        isAside = !isAside;
        // A press during a slide must end the running tween first, or two tweens would pull the
        // drawer to opposite ends.
        backTrans.StopTweens();
        backTrans.MoveLocalTo(isAside ? home + SlideOffset : home, SlideSeconds);
    }

    protected override void OnDestroyed()
    {
        // Cancels the timers here too, for a panel destroyed while still open; their callbacks
        // write to its labels.
        OnCLose();
        RemoveListener(EventType.GuideActiveChange, ShowGuide);
    }

    /// <summary>
    /// Serves as listener and as a direct call, so it ignores the payload and reads the user's
    /// record. A running task shows its object's name, otherwise the guided id appears, and without
    /// a user or guide data the text is empty.
    /// </summary>
    private void ShowGuide(object? payload) => guideText.Text = (Player.HasUser ? Player.GetUser().GuideData : null) switch
    {
        { CurTask: Component task } => task.Object.Name,
        { } progress => $"{progress.GuidedId}",
        _ => "",
    };
}
