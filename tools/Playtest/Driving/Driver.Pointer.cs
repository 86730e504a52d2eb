namespace Playtest;

// Each of these takes one step, in which the game sees it. Points are design pixels from the top left.
public partial class Driver
{
    public void Press(Vector2 point) => Report(() => Pointer.Report(point, isDown: true));

    public void Move(Vector2 point) => Report(() => Pointer.ReportMove(point, Pointer.IsDown));

    public void Release() => Report(() => Pointer.Report(Pointer.Position, isDown: false));

    /// <summary>The window loses the focus, with the button held or not.</summary>
    public void LoseFocus() => Report(Pointer.ReportLost);

    /// <summary>The pointer moves over the window after the button was let go where the window could not see it.</summary>
    public void MoveAfterUnseenRelease(Vector2 point) => Report(() => Pointer.ReportMove(point, isDown: false));

    /// <summary>Clicks the centre of the shown object of that name. Whatever lies over it takes the click.</summary>
    public void Click(string name) => Click(Widgets.Find(name) ?? throw new DriveException($"no widget named '{name}' is shown"));

    public void Click(SceneObject widget) => Click(Widgets.CentreOf(widget));

    public void Click(Vector2 point)
    {
        if (Pointer.IsDown)
            Release();
        Press(point);
        Release();
    }

    private void Report(Action report)
    {
        RequireRunning();
        report();
        Step();
    }
}
