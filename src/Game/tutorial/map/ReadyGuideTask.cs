namespace Guide;

/// <summary>Gives the player a booster and has them choose it on the ready panel.</summary>
public sealed class ReadyGuideTask : ForceGuideTask
{
    private const float FinishDelay = 1;

    /// <summary>The gift's <see cref="CurrencyType.TypeValue"/>.</summary>
    public int rewardType;

    public int rewardCount;

    public override void ChangeListeners(bool add) => Events.ChangeListener(EventType.OpenPanel, OnPanelOpen, add);

    public override void InitOtherForceGuideData(ForceGuidData data) => data.MaskScale = 1.4f;

    private void OnPanelOpen(object? panel)
    {
        if (panel is not ReadyPanel || !IsOpen() || !IsInLevel)
            return;

        OpenForceGuildPanel();
        Give(rewardType, rewardCount);
        Delay(FinishDelay, FinishTask);
    }
}
