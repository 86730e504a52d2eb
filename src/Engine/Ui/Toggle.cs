namespace Engine;

/// <summary>A button that each click switches on or off. Only a click reaches the handler.</summary>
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

    /// <summary>For a caller that means to say that the handler will not hear of it.</summary>
    public void SetSilently(bool value) => IsOn = value;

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
