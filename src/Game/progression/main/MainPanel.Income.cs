/*
 * Runs the collect button: its countdown, its glow when income is ready, and the close of a
 * gather. UpdateCollectButton starts a refresh each second, which recomputes the button from the
 * user module and stops itself when nothing is left to count. StartCollect clears the glow, starts
 * the countdown anew, and four seconds later lifts the mask and announces EndCollect.
 */
namespace Progression;

public sealed partial class MainPanel
{
    public const string CollectButton = "CollectBtn";

    private const string CoinSound = "hice";
    private const float CoinSoundDelay = 3;
    private const float CoinSoundSeconds = 2;
    private const float CollectShowSeconds = 4;

    private static readonly (float Large, float Small) ReadyPulse = (1.3f, 0.7f);

    public required SceneObject collectBtn;
    public required Label upText;
    public required Label timeText;
    public required SceneObject MaskLight;

    /// <summary>The buildings' ready effects by name; none for one that is still loading.</summary>
    private readonly Dictionary<string, SceneObject?> effectDict = [];

    private Timer? timer;

    /// <summary>
    /// The first collection is taken at once, without the panel that offers a video.
    /// </summary>
    public static void CollectClick()
    {
        if (!userModule.HasCollect())
            return;

        if (userModule.GetUser().Build.FirstCollect)
            userModule.CollectAll(false);
        else
            UIManager.OpenPanel<CollectPanel>();
    }

    private void UpdateCollectButton()
    {
        // Events may come while the screen is closed, and a timer started then would have missed
        // the cancelling in OnCLose.
        if (IsOpen())
            EverySecond(ref timer, UpdateCollectState);
    }

    private void UpdateCollectState()
    {
        collectBtn.Active = userModule.GetUser().Build.BuildId > 0;
        // Without a building the time counts as 0, which stops the timer below, yet isReady stays
        // false, so nothing glows.
        int seconds = collectBtn.Active ? userModule.GetCollectRemainTime() : 0;
        bool isReady = collectBtn.Active && seconds == 0;
        MaskLight.Active = isReady;
        upText.SetLanText(isReady ? LanID.ID_24 : LanID.ID_25);
        timeText.Text = isReady ? LanUtil.GetLanStr(LanID.ID_48) : TimeUtil.GetShortTime(seconds);
        // The old pulse is stopped before a new one starts, and the text is put at 1.3, from where
        // it swings to 0.7 and back; while counting it rests at 1.
        timeText.Object.Scaled(isReady ? ReadyPulse.Large : 1).StopTweens();
        if (seconds == 0)
            Schedules.CancelTimer(ref timer);
        if (!isReady)
            return;

        timeText.Object.ScaleTo(ReadyPulse.Small, PulseSeconds).Looped(Tween.Forever, LoopMode.BackAndForth);
        PlayCollectEffect();
    }

    private void PlayCollectEffect()
    {
        foreach (GameBuild build in Chapters.INST.Chapter?.Builds ?? [])
        {
            string name = build.readyEffectName;
            // TryAdd both tests and reserves the name: buildings that share an effect get one
            // between them, and the null entry marks it as loading.
            if (!userModule.IsBuildUnlock(build.buildId) || name.Length == 0 || !effectDict.TryAdd(name, null))
                continue;

            EffectManager.Instance.CreateEffect(name).SetParent(MaskLight).OnLoadComplete(effect =>
            {
                // Loading may finish after StopCollectEffect has emptied the dictionary, or after
                // a second load has filled the entry. Only an entry still waiting takes the
                // effect; otherwise it goes back to the manager.
                if (effectDict.TryGetValue(name, out SceneObject? held) && held is null)
                    effectDict[name] = effect;
                else
                    EffectManager.Instance.ReturnEffect(effect);
            }).Play();
        }
    }

    private void StopCollectEffect()
    {
        foreach (SceneObject? effect in effectDict.Values)
            EffectManager.Instance.ReturnEffect(effect);
        effectDict.Clear();
    }

    // The gather ends here, and not with each building: the chapter on show may have several of them, or none.
    private void OnStartCollect(object? payload)
    {
        Schedules.AddTimer(CoinSoundDelay, () => AudioManager.Instance.PlayAudio(CoinSound, CoinSoundSeconds));
        Schedules.AddTimer(CollectShowSeconds, () =>
        {
            UIManager.CloseGlobalMask();
            Events.Dispatch(EventType.EndCollect);
        });
        StopCollectEffect();
        UpdateCollectButton();
    }
}
