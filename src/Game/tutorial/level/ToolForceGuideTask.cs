namespace Tutorial;

/// <summary>Makes a tool free and has the player tap it. The <see cref="ToolImageGuideTask"/> after it ends the treat.</summary>
public sealed class ToolForceGuideTask : ForceGuideTask
{
    private const float FinishDelay = 0.5f;

    /// <summary>The tool's <see cref="CurrencyType.TypeValue"/>.</summary>
    public int currencyValue;

    public override void ChangeListeners(bool add) => Events.ChangeListener(EventType.StartEffectFinish, OnLevelStart, add);

    public override void InitOtherForceGuideData(ForceGuidData data) =>
        (data.ShowFinger, data.MaskScale, data.closeLocate) = (false, 1.2f, Locate.Up);

    private void OnLevelStart(object? payload)
    {
        if (!IsInLevel)
            return;

        OpenForceGuildPanel();
        Delay(FinishDelay, FinishTask);
        Context.FreeType = CurrencyType.GetCurrncyType(currencyValue) ?? CurrencyType.None;
    }
}
