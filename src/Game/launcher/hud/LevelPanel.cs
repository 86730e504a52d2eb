/*
 * Binds the level's display to game events and decides when its buttons answer. Init subscribes
 * the handlers; OnOpen and the ResetLevel event both run Prepare, which clears what the last round
 * left and redraws everything from the current level and the player's balances. During play the
 * buttons go to sleep when the player aims and wake by a timer after a shot or an undo, with
 * SetInteract having the last word each time. The other parts of the class supply the skill orb,
 * streak, tools, undo and wallet that these handlers call.
 */
namespace Launcher;

/// <summary>The display and the buttons of a running level.</summary>
public sealed partial class LevelPanel : BasePanel
{
    private const string Music = "music_level";
    private const float UnusableAlpha = 0.5f;
    private const float WakeAfterShotSeconds = 1.1f;
    private const int TipsTitleText = 151;
    private const int TipsText = 152;
    private const int OkText = 117;

    public required Button pauseBtn;
    public required Button exchangebtn;
    public required ResBar resBar;

    private LevelBean? levelBean;
    private Timer? wakeTimer;

    /// <summary>
    /// Looked up on each use, like the two properties below, so no instance is kept from one level
    /// to the next.
    /// </summary>
    private static UserModule Player => Modules.Instance.UserModule;

    private static Statistics Statistics => Modules.Instance.StatisticsModule.GetStatistics();

    private static ShootLine Cannon => ShootLine.Inst;

    /// <summary>While this holds, a press could destroy a ball that is being fired or delivered, so none is taken.</summary>
    private static bool IsCannonBusy => Cannon.ExpectsBalls || Cannon.IsShotRunning || Context.IsLevelFinish;

    public static void PauseClick() => UIManager.OpenPanel<PausePanel>();

    public static void OpenTipsPanel() =>
        Alert.OpenYesPanel(LanUtil.GetLanFormatStr(TipsText), LanUtil.GetLanStr(OkText), LanUtil.GetLanStr(TipsTitleText));

    public override void Init()
    {
        taskNoticeImage.Alpha = 0;
        repealObj.Active = false;
        // Read before any call of SetRepealBtn, which moves the button about and relies on this as
        // its way home.
        repealOriginPos = repealBtn.Object.LocalPosition;

        Events.AddListener(EventType.ConditionChange, _ => UpdteConditionText(Statistics));
        Events.AddListener(EventType.ScoreChange, OnScoreChange);
        Events.AddListener(EventType.ResetLevel, _ => Prepare());
        Events.AddListener(EventType.CurrencyChange, OnCurrencyChange);
        Events.AddListener(EventType.LevelFinish, _ => SetRepealBtn(visible: false, resetPos: false));
        // Only a boxed false asks for the buttons to wake; true, or a payload of another kind,
        // puts them to sleep.
        Events.AddListener(EventType.RayCastState, isAiming => SetInteract(isAiming is false));
        Events.AddListener(EventType.StartEffectFinish, _ => SetInteract(true));
        Events.AddListener(EventType.ShowBall, _ => SetInteract(false));
        Events.AddListener(EventType.BossHpChange, OnBossHpChange);
        Events.AddListener(EventType.BuyToolBall, _ => UpdateToolButtons());
        Events.AddListener(EventType.FreeTypeChange, _ => UpdateToolButtons());
        Events.AddListener(EventType.TaskChange, OnTaskChange);

        // A wake timer from the previous shot must not fire during the new one. OnStepFinish
        // starts a fresh one.
        Events.AddListener(EventType.BeginShootBall, _ => Schedules.CancelTimer(ref wakeTimer));
        Events.AddListener(EventType.StepFinishCaculate, OnStepFinish);
        Events.AddListener(EventType.ShootBall, _ => ShowToolBtns(hide: false));
        Events.AddListener(EventType.TaskFinish, OnTaskFinish);
        Events.AddListener(EventType.AddSteps, OnAddSteps);
        Events.AddListener(EventType.SkillEnergyChange, SkillEnergyChange);
        Events.AddListener(EventType.StepFinish, _ => InspectEnergy());
        Events.AddListener(EventType.RewardAdsBallShow, OnRewardAdsBallShow);
        Events.AddListener(EventType.ExitLevel, _ => DropLeftovers());
        WatchWallets();
    }

    public override void OnOpen(object? arg)
    {
        // Panels counted as open on an earlier visit are forgotten, or the coin bar could stay
        // faded out.
        ResetWallet();
        Prepare();
        AudioManager.Instance.PlayeMusic(Music, Global.Instance.MusicVolume2);
    }

    /// <summary>The buttons never answer while the player aims, a shot runs or the level is decided.</summary>
    public void SetInteract(bool interactable)
    {
        // True is only a request: it is turned down before the level starts, during an aim or a
        // shot, and after the end. A timer may therefore call this without checking anything
        // itself.
        interactable &= Context.Start && !(Cannon.IsAiming || Cannon.IsShotRunning || Context.IsLevelFinish);
        foreach (Button button in (ReadOnlySpan<Button>)[exchangebtn, powerBtn, repealBtn, pauseBtn, SkillBtn, tipsBtn])
            button.Interactable = interactable;
        resBar.SetInteractable(interactable);
        foreach (ToolButton tool in toolbtns)
            tool.Setiteractable(interactable);
        // Only the power button is dimmed here, through the Group that the template puts on its
        // face.
        powerBtn.Object.Require<Group>().Alpha = interactable ? 1 : UnusableAlpha;
    }

    public void UpdatePanel()
    {
        ShowConditionText(Statistics);
        // Without a current level only the condition text is refreshed, and the old scores and
        // prices stay.
        if ((levelBean = Context.CurLevelBean) is null)
            return;
        ResetScore(levelBean);
        SetRepealBtn(visible: false, resetPos: false);
        UpdatePowerText(Player.GetCurrency(CurrencyType.Power));
        UpdateRepealText(Player.GetCurrency(CurrencyType.Repeal));
        UpdateRewardProgress();
        powerBallCostBar.SetCost(levelBean.powerBallCost);
        repealCostBar.SetCost(levelBean.repealCost);
        CaculateStarsLocation();
    }

    private void Prepare()
    {
        // Comes first, because it shows the regular buttons again and stops old animations, which
        // would otherwise spoil the state set below.
        DropLeftovers();
        SetConditionIcon(Statistics.conType);
        powerObj.Active = Player.IsPowerBallOpen();
        taskObj.Active = Player.IsTaskOpen();
        SetInteract(false);
        UpdatePanel();
        UpdateToolButtons();
        PrepareBossBar();
        PrepareSkill();
    }

    private void DropLeftovers()
    {
        // Also gives back a loaded tool's effect and tells listeners that no tool is loaded, so it
        // is needed on leaving a level as well as on preparing one.
        ShowToolBtns(hide: false);
        rewardStage.Scaled(0).StopTweensInTree();
        rewardImg.Object.LocalRotation = 0;
        taskNoticeImage.Object.StopTweens();
        taskNoticeImage.Alpha = 0;
    }

    private void OnStepFinish(object? payload)
    {
        // The button flies in from the impact only when HasDispose is false; otherwise it appears
        // at home straight away.
        SetRepealBtn(Commands.HasCmds() && !Context.IsLevelFinish, resetPos: !Context.HasDispose);
        WakeAfter(WakeAfterShotSeconds);
    }

    private void WakeAfter(float seconds)
    {
        // There is one wake timer, and the latest call wins: an undo soon after a shot replaces
        // the 1.1 second wait with its own 0.5.
        Schedules.CancelTimer(ref wakeTimer);
        wakeTimer = LevelScope.AddTimer(seconds, () => SetInteract(true));
    }

    private void OnCurrencyChange(object? payload)
    {
        // Changes are ignored while the panel is closed, because opening it reads the balances
        // afresh.
        if (!IsOpen() || payload is not GameEvent<CurrencyType, int, bool> change)
            return;
        if (change.Value1 == CurrencyType.Power)
            UpdatePowerText(change.Value2);
        else if (change.Value1 == CurrencyType.Repeal)
            UpdateRepealText(change.Value2);
        else
            UpdateToolButtons();
    }
}
