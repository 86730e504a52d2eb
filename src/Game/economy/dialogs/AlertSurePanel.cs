namespace Economy;

/// <summary>The notice with one button. Open it through <see cref="Alert"/>.</summary>
public sealed class AlertSurePanel : AlertDialog
{
    public void SureClick() => Answer(Shown.callBack);
}
