namespace Economy;

/// <summary>A button with two looks that flips one setting.</summary>
public sealed class SettingBtn : Component
{
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.5f;

    public required SceneObject selectOn;
    public required SceneObject selectOff;

    private Func<bool>? CheckState;

    /// <param name="checkState">Changes the setting and answers its new state.</param>
    public void SetBtnEvent(bool initState, Func<bool> checkState)
    {
        CheckState = checkState;
        ShowState(initState);
    }

    public void OnButtonClick()
    {
        if (CheckState is not null)
            ShowState(CheckState());
    }

    private void ShowState(bool on)
    {
        (selectOn.Active, selectOff.Active) = (on, !on);
        (on ? selectOn : selectOff).Scaled(PopScale).ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
    }
}
