namespace Tutorial;

/// <summary>Gives the player something during a level and has them tap it.</summary>
public sealed class ShootBallRewardGuideTask : ForceGuideTask
{
    private const float ShowDelay = 0.1f;

    /// <summary>The gift's <see cref="CurrencyType.TypeValue"/>; 0 for none.</summary>
    public int rewardType;

    public int rewardCount;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.StartEffectFinish, Offer, add);
        Events.ChangeListener(EventType.OpenPanel, OnPanelOpen, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data) => data.MaskScale = 1.1f;

    protected override void OnActived() => Offer(null);

    // Paid together with the progress, so that no restart can repeat it.
    protected override void OnFinish() => Give(rewardType, rewardCount);

    private void Offer(object? payload)
    {
        if (IsPlayingLevel)
            Delay(ShowDelay, OpenForceGuildPanel);
    }

    private void OnPanelOpen(object? panel)
    {
        if (panel is ForceGuidePanel && HasShown)
            FinishTask();
    }
}
