namespace Core;

/// <summary>An invisible sheet over every panel that takes all input for a time.</summary>
internal sealed class InputMask
{
    private SceneObject? sheet;
    private Timer? closeTimer;

    public void Use(SceneObject? sheet)
    {
        this.sheet = sheet;
        Close();
    }

    public void Open(float duration)
    {
        Schedules.CancelTimer(ref closeTimer);
        sheet?.Active = true;
        sheet?.BringToFront();
        if (duration > 0)
            closeTimer = Schedules.AddTimer(duration, Close);
    }

    public void Close()
    {
        sheet?.Active = false;
        Schedules.CancelTimer(ref closeTimer);
    }
}
