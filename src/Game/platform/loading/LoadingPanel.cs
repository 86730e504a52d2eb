/*
 * Shows loading progress that is partly invented: each second the bar grows by a small random
 * step, whatever has really loaded. The end comes either from the LoadingFinish event or from the
 * panel's own look at LoginModule's gate. FinishLoading then fills the bar and closes the panel,
 * and closing dispatches LoadingToMain.
 */
namespace Platform;

/// <summary>The loading screen. Its bar creeps while the gate is closed, and fills once it has opened.</summary>
public sealed class LoadingPanel : BasePanel
{
    private const float TickSeconds = 1;
    private const float LargestCreep = 0.05f;
    private const float LingerSeconds = 0.5f;
    private const int FirstTipId = 300;
    private const int TipCount = 6;

    public required Slider slider;
    public required Label uidText;
    public required Label percentText;
    public required Label tipText;

    /// <summary>Rides on the end of the bar's fill.</summary>
    public required SceneObject rider;

    /// <summary>Seconds of the final fill.</summary>
    public float closeDelay = 1;

    private Timer? timer;
    private bool isFinishing;

    public override void Init()
    {
        ShowProgress(0);
        AddListener(EventType.LoadingFinish, _ => FinishLoading());
        AddListener(EventType.UserReady, _ => UpdateUid());

        // The screen is up before there are any texts.
        AddListener(EventType.ConfigLoaded, _ => ShowTip());
    }

    public override void OnOpen(object? arg)
    {
        // The same panel can be opened again, and a flag left over from the last time would make
        // FinishLoading return at once.
        isFinishing = false;
        ShowTip();
        Schedules.Poll(ref timer, TickSeconds, LoadingBar);
    }

    public override void OnCLose()
    {
        ShowProgress(0);
        Schedules.CancelTimer(ref timer);
        Events.Dispatch(EventType.LoadingToMain);
    }

    private void LoadingBar()
    {
        // A step is at most 0.05, so creeping alone needs about twenty ticks, or twenty seconds,
        // to fill the bar.
        ShowProgress(Math.Min(1, slider.Value + Dice.Decoration.Between(0, LargestCreep)));
        // Asking here too ends the loading of a panel that was opened after LoadingFinish had gone
        // out.
        if (LoginModule.HasStarted && LoginModule.IsAllLoaded())
            FinishLoading();
    }

    private void FinishLoading()
    {
        // The event and the poll can both get here; the second must not start another fill and
        // another closing timer.
        if (isFinishing)
            return;

        isFinishing = true;
        Schedules.CancelTimer(ref timer);
        Tween.Value(Object, () => slider.Value, ShowProgress, 1, closeDelay).Eased(Ease.Linear);
        // With the default delay the panel closes after 1 + 0.5 = 1.5 seconds, so the full bar is
        // seen for a moment.
        Schedules.AddTimer(closeDelay + LingerSeconds, CloseSelf);
    }

    private void ShowProgress(float share)
    {
        slider.Value = share;
        percentText.Text = $"{share:0%}";
        // X counts from the bar's middle, and the travel is the width less the height. On a bar of
        // 584 by 48 that is 536, so the rider goes from -268 at 0 to 268 at 1.
        rider.LocalPosition = rider.LocalPosition with { X = (share - 0.5f) * (slider.Object.Size.X - slider.Object.Size.Y) };
    }

    private void ShowTip() => tipText.SetLanText(FirstTipId + Dice.Decoration.Next(0, TipCount));

    private void UpdateUid() =>
        uidText.Text = Modules.Instance.UserModule is { HasUser: true } users ? users.GetUser().Uid ?? "" : "";
}
