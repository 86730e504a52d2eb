namespace Core;

/// <summary>Sounds when its object's button is clicked, and can lock the button for a moment afterwards.</summary>
public sealed class PlayButtonAudio : Component
{
    private const float LockedAlpha = 0.5f;

    public string audioName = "";

    /// <summary>Seconds for which a click locks the button.</summary>
    public float clickDelay;

    private Timer? timer;

    public void PlayAudio()
    {
        AudioManager.Instance.PlayAudio(audioName);
        if (clickDelay <= 0)
            return;

        SetLocked(true);
        timer = Schedules.AddTimer(clickDelay, () => SetLocked(false));
    }

    protected override void OnCreated() => Object.Require<Button>().Clicked += PlayAudio;

    protected override void OnDestroyed() => Schedules.CancelTimer(ref timer);

    private void SetLocked(bool locked)
    {
        Object.Require<Button>().Interactable = !locked;
        Object.Get<Group>()?.Alpha = locked ? LockedAlpha : 1;
    }
}
