namespace Presentation;

/// <summary>Counts its object's label up or down.</summary>
public sealed class TweenValueText : Counter
{
    private const float Interval = 0.05f;

    // Values that arrive in a rush join the running count; restarting for each would never let it move.
    private const float JoinWindow = 0.1f;

    /// <summary>Shows the short currency form, such as "1.5K".</summary>
    public bool unit;

    /// <summary>A format with "{0}" for the value.</summary>
    public string FormatStr = "";

    public Label GetText() => Object.Require<Label>();

    public void SetText(int value, float time, bool reset = false)
    {
        if (reset)
            ResetText();
        AimAt(value, time);
        if (time <= 0 || CountAge is not <= JoinWindow)
            StartCount(Interval);
    }

    public void SetValue(int value) => GetText().Text =
        FormatStr.Length > 0 ? string.Format(null, FormatStr, value) : unit ? UIUtil.FormatCurrencyValue(value) : $"{value}";

    public void ResetText()
    {
        ResetCount();
        GetText().Text = "0";
    }

    protected override void Show(double value) => SetValue((int)value);
}
