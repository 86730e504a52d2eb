namespace Economy;

/// <summary>A small marker on a button, which tells the player that something waits there.</summary>
public sealed class RedPointTips : Component
{
    public required Image img;

    private AbstractRedPointRule? rule;

    /// <summary>Setting none is ignored; see <see cref="RemoveRule"/>.</summary>
    public AbstractRedPointRule? Rule
    {
        get => rule;
        set
        {
            if (value is null)
                return;

            rule?.SetTips(null);
            rule = value;
            rule.SetTips(this);
        }
    }

    public bool Show
    {
        get => img.Object.Active;
        set => img.Object.Active = value;
    }

    /// <summary>The rule that last turned the marker on.</summary>
    public int PreTrueRuleId { get; set; } = -1;

    /// <summary>That rule holds the marker on.</summary>
    public bool StateTrue { get; set; }

    /// <summary>Subscribes a rule that does not do so by itself.</summary>
    public void SubEvent()
    {
        if (rule is not { autoSubEvent: false })
            return;

        rule.SubEvent();
        rule.autoSubEvent = true;
    }

    public void RefreshTips(object? param = null) => rule?.RefreshTips(param);

    public void RemoveRule()
    {
        rule?.UnSubEvent();
        rule?.SetTips(null);
        rule = null;
    }

    protected override void OnCreated()
    {
        if (rule is { autoSubEvent: true })
            rule.SubEvent();
    }

    protected override void OnDestroyed() => rule?.DoUnSubEvent();
}
