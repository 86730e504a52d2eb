/*
 * Shows the map and keeps the buttons around it current while the screen is open. Init subscribes
 * to events, OnOpen brings up the chapters, refreshes the buttons and announces EnterMain, and
 * OnCLose hides the map and cancels the timers. Quest time, free gift and collect button each have
 * a timer of their own, started through EverySecond.
 */
namespace Progression;

/// <summary>The screen that every level returns to: the map with the buttons around it.</summary>
public sealed partial class MainPanel : BasePanel
{
    public const string QuestButton = "QuestBtn";
    public const string CoinBar = "MainResBar";

    private const string Music = "music_map";
    private const float PulseSeconds = 0.6f;
    private const float FreeShopPulse = 1.2f;

    public required SceneObject questBtn;
    public required Label questTimeText;
    public required SceneObject FreeShopBtn;

    private Timer? questTimer;
    private Timer? freeTimer;
    /// <summary>
    /// True while the gift's pulse has yet to be started. It lets UpdateFreeTime start the endless
    /// tween once per free period and not again at each tick.
    /// </summary>
    private bool RunFreeScale = true;

    private static UserModule userModule => Modules.Instance.UserModule;

    public override void Init()
    {
        AddListener(EventType.StartCollect, OnStartCollect);
        AddListener(EventType.CollectionIconUpdateFinish, _ => UpdateCollectButton());

        // Also comes when the cloud copy has taken the record's place.
        AddListener(EventType.OnChapterLoaded, _ => UpdateButtons());
    }

    /// <param name="arg">True on the way back from a level.</param>
    public override void OnOpen(object? arg)
    {
        AudioManager.Instance.PlayeMusic(Music, Global.Instance.MusicVolume1);
        Chapters.INST.Object.Active = true;
        // Anything but a true value, null included, counts as not coming from a level.
        if (!Chapter.first)
            Chapters.INST.Refresh(arg is true);
        UpdateButtons();
        Events.Dispatch(EventType.EnterMain, arg is true);
    }

    public override void OnCLose()
    {
        Chapters.INST.Object.Active = false;
        Schedules.CancelTimer(ref timer);
        Schedules.CancelTimer(ref questTimer);
        Schedules.CancelTimer(ref freeTimer);
        StopCollectEffect();
    }

    public static void OpenQuestClick() => UIManager.OpenPanel<CirCleQuestPanel>();

    public static void OpenShopClick() => UIManager.OpenPanel<ShopPanel>();

    public static void OpenSettingClick() => UIManager.OpenPanel<SettingPanel>();

    /// <summary>For builds whose content supplies that panel.</summary>
    public static void OpenTestPanel()
    {
        LogUtil.Log("--------openTestPanel");
        UIManager.OpenPanel("TestPanel", null);
    }

    private static void EverySecond(ref Timer? handle, Action refresh)
    {
        // Cancelling first keeps repeated calls from leaving two timers on one handle.
        Schedules.CancelTimer(ref handle);
        handle = Schedules.AddTimer(1, refresh).SetLoop(-1, 1);
        // Called at once so the label need not wait a second, and only after the handle is stored,
        // because UpdateCollectState may cancel that timer during this very call.
        refresh();
    }

    private void UpdateButtons()
    {
        // Chapter events can arrive while another screen is up; OnOpen calls this again anyway.
        if (!IsOpen())
            return;

        SystemOpenModule features = Modules.Instance.SystemOpenModule;
        questBtn.Active = features.IsOpen(SystemType.CircleQuest);
        FreeShopBtn.Active = features.IsOpen(SystemType.FreeShop);
        EverySecond(ref questTimer, UpdateQuestTime);
        EverySecond(ref freeTimer, UpdateFreeTime);
        UpdateCollectButton();
    }

    private void UpdateQuestTime() =>
        questTimeText.Text = TimeUtil.GetShortTime2(CircleQuestModule.GetCollectRemainTime(userModule.GetUser()));

    private void UpdateFreeTime()
    {
        // The gift is free from the very second it is due, since only a later time counts as
        // waiting.
        bool isWaiting = userModule.GetUser().NextFreeShopTime > TimeUtil.GetSecondTimeStamp();
        if (isWaiting)
        {
            FreeShopBtn.StopTweens();
            FreeShopBtn.Scaled(1);
        }
        else if (RunFreeScale)
        {
            FreeShopBtn.ScaleTo(FreeShopPulse, PulseSeconds).Looped(Tween.Forever, LoopMode.BackAndForth);
        }

        // A tick that waits sets this to true, so the first free tick starts the pulse and sets it
        // to false; the following free ticks then leave the running tween alone.
        RunFreeScale = isWaiting;
    }
}
