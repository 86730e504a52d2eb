namespace Economy;

/// <summary>
/// Turns a coin price warm red while the wallet holds less than it, and back as soon as it holds enough, so that a price
/// out of reach reads at a glance. The button under it keeps working: paying too little opens the shop.
/// </summary>
public sealed class CoinPrice : Component
{
    /// <summary>The fill of an outlined price out of reach, warm enough to stand out on every button tone.</summary>
    public static readonly Color ShortFill = Color.Hex(0xE8323A);

    /// <summary>The colour of a plain price out of reach, dark enough to read on cream.</summary>
    public static readonly Color ShortInk = Color.Hex(0xC8302A);

    /// <summary>What the price costs; until it is asked, nothing is out of reach.</summary>
    public int amount;

    private Label? label;
    private Color fill;
    private Color outline;

    /// <summary>Whether the wallet holds less than the price, as the label shows it.</summary>
    public bool IsShort { get; private set; }

    /// <summary>Makes a label a coin price.</summary>
    public static Label On(Label price)
    {
        price.Object.Add<CoinPrice>();
        return price;
    }

    /// <summary>Writes the amount on the label and colours it by the wallet at once.</summary>
    public void Ask(int coins)
    {
        amount = coins;
        Show();
        label!.Text = $"{coins}";
    }

    protected override void OnEnabled()
    {
        Show();
        Events.AddListener(EventType.CurrencyChange, OnCurrencyChange);
    }

    protected override void OnDisabled() => Events.RemoveListener(EventType.CurrencyChange, OnCurrencyChange);

    private void OnCurrencyChange(object? payload)
    {
        if (payload is GameEvent<CurrencyType, int, bool> news && news.Value1 == CurrencyType.Money)
            Show();
    }

    private void Show()
    {
        if (label is null)
        {
            label = Object.Require<Label>();
            (fill, outline) = (label.Color, label.OutlineColor);
        }

        bool isShort = Modules.Instance.UserModule.GetCurrency(CurrencyType.Money) < amount;
        if (isShort == IsShort)
            return;

        IsShort = isShort;
        bool isOutlined = label.OutlineWidth > 0;
        label.Color = !isShort ? fill : isOutlined ? ShortFill : ShortInk;
        label.OutlineColor = isShort && isOutlined ? Color.White : outline;
    }
}
