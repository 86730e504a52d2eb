namespace Engine;

/// <summary>A button that each click switches on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised for every change, by click or by code.</summary>
    public event Action<bool>? Changed;

    public SceneObject? ShownWhenOn { get; set; }

    public SceneObject? ShownWhenOff { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        ShownWhenOn?.Active = value;
        ShownWhenOff?.Active = !value;
    }

    protected override void OnCreated() => SetSilently(isOn);

    protected override void Act()
    {
        IsOn = !IsOn;
        base.Act();
    }
}
