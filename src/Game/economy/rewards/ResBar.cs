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

    /// <summary>The open panels in front of this bar that show a balance of its kind themselves.</summary>
    private readonly HashSet<BasePanel> coveringPanels = [];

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
        coveringPanels.Clear();
        ShowAmount();
        Events.AddListener(EventType.CurrencyChange, OnCurrencyChange);
        Events.AddListener(EventType.OpenPanel, OnPanelOpened);
        Events.AddListener(EventType.ClosePanel, OnPanelClosed);
    }

    protected override void OnDisabled()
    {
        Events.RemoveListener(EventType.CurrencyChange, OnCurrencyChange);
        Events.RemoveListener(EventType.OpenPanel, OnPanelOpened);
        Events.RemoveListener(EventType.ClosePanel, OnPanelClosed);
    }

    // A panel's bar lies over the one beneath and fades in and out with the panel, and the two numbers, which do not quite
    // line up, would read as one long one. So the number beneath goes at once when such a panel starts to open, and comes
    // back only when it has gone.
    private void OnPanelOpened(object? payload)
    {
        if (payload is BasePanel panel && Covers(panel) && coveringPanels.Add(panel))
            ShowAmount();
    }

    private void OnPanelClosed(object? payload)
    {
        if (payload is BasePanel panel && coveringPanels.Remove(panel))
            ShowAmount();
    }

    private bool Covers(BasePanel panel) =>
        Object.FindInParents<BasePanel>() is var own
        && panel != own
        && panel.layer >= (own?.layer ?? UILayer.Low)
        && panel.Object.FindAllInChildren<ResBar>().Any(bar => bar.type == type);

    private void ShowAmount()
    {
        Label amount = tweenText.GetText();
        amount.Color = amount.Color.WithAlpha(coveringPanels.Count == 0 ? 1 : 0);
    }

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
