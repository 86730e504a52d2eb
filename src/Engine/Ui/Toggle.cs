namespace Engine;

/// <summary>A button that each click switches on or off. Only a click reaches the handler, not a change by code.</summary>
public sealed class Toggle : Button
{
    public SceneObject? ShownWhenOn { get; set; }

    public SceneObject? ShownWhenOff { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    protected override void OnCreated() => Show();

    protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }

    private void Show()
    {
        ShownWhenOn?.Active = IsOn;
        ShownWhenOff?.Active = !IsOn;
    }
}
