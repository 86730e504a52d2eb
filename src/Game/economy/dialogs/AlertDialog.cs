namespace Economy;

/// <summary>What the two dialogs have in common.</summary>
public abstract class AlertDialog : BasePanel
{
    public required Label titleText;
    public required Label contentText;
    public required Label sureText;

    protected AlertParams Shown { get; private set; }

    public override void OnOpen(object? arg)
    {
        if (arg is not AlertParams given)
            return;

        Shown = given;
        (titleText.Text, contentText.Text, sureText.Text) = (given.title, given.content, given.yesStr);
        titleText.Object.Parent?.Active = given.title.Length > 0;
    }

    // The buttons can still be hit while the dialog fades.
    protected void Answer(Action? tell)
    {
        if (!IsOpen())
            return;

        CloseSelf();
        tell?.Invoke();
    }
}
