namespace Economy;

/// <summary>Shows one balance, counts along with it, and leads to the shop.</summary>
public sealed class ResBar : Component
{
    private const float PulseSeconds = 0.1f;

    private static readonly Change Gain = new(Seconds: 2.8f, PulseScale: 1.5f, Pulses: 28);
    private static readonly Change Loss = new(Seconds: 0.5f, PulseScale: 1.2f, Pulses: 5);

    public int currencyTypeValue = CurrencyType.Money.TypeValue;
    public required Image coinIcon;
    public required TweenValueText tweenText;
    public required Button button;
    public bool allowClick = true;

    /// <summary>The number pulses while it counts.</summary>
    public bool OnChangeScale;

    private CurrencyType type = CurrencyType.None;

    public void OpenShopClick() => UIManager.OpenPanel<ShopPanel>(true);

    public void SetInteractable(bool interactable) => button.Interactable = interactable;

    protected override void OnCreated()
    {
        type = CurrencyType.GetCurrncyType(currencyTypeValue) ?? CurrencyType.None;
        button.Handler = allowClick ? OpenShopClick : null;
        button.Enabled = allowClick;
    }

    protected override void OnEnabled()
    {
        UIUtil.SetCurrencyIcon(coinIcon, type);
        tweenText.SetText(Modules.Instance.UserModule.GetCurrency(type), 0);
        Events.AddListener(EventType.CurrencyChange, OnCurrencyChange);
    }

    protected override void OnDisabled() => Events.RemoveListener(EventType.CurrencyChange, OnCurrencyChange);

    private void OnCurrencyChange(object? payload)
    {
        if (payload is not GameEvent<CurrencyType, int, bool> news || news.Value1 != type)
            return;

        Change change = news.Value3 ? Gain : Loss;
        tweenText.SetText(news.Value2, change.Seconds);
        if (!OnChangeScale)
            return;

        SceneObject number = tweenText.Object;
        number.StopTweens();
        number.Scaled(1).ScaleTo(change.PulseScale, PulseSeconds)
            .Looped(change.Pulses, LoopMode.BackAndForth)
            .Then(() => number.Scaled(1));
    }

    private sealed record Change(float Seconds, float PulseScale, int Pulses);
}
