namespace Economy;

/// <summary>The dialog that asks yes or no. Open it through <see cref="Alert"/>.</summary>
public sealed class AlertPanel : AlertDialog
{
    public required Label cancelText;

    public override void OnOpen(object? arg)
    {
        base.OnOpen(arg);
        cancelText.Text = Shown.noStr;
    }

    public void SureClick() => Answer(() => Shown.argCallBack?.Invoke(true));

    public void CancelClick() => Answer(() => Shown.argCallBack?.Invoke(false));
}
