namespace Playtest;

// Each of these takes one step, in which the game sees it. Points are design pixels from the top left.
public partial class Driver
{
    public void Press(Vector2 point) => Report(point, static point => Pointer.Report(point, isDown: true));

    public void Move(Vector2 point) => Report(point, static point => Pointer.ReportMove(point, Pointer.IsDown));

    public void Release() => Report(Pointer.Position, static point => Pointer.Report(point, isDown: false));

    /// <summary>The window loses the focus, with the button held or not.</summary>
    public void LoseFocus() => Report(Pointer.Position, static _ => Pointer.ReportLost());

    /// <summary>The pointer moves over the window after the button was let go where the window could not see it.</summary>
    public void MoveAfterUnseenRelease(Vector2 point) => Report(point, static point => Pointer.ReportMove(point, isDown: false));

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

    // The report takes its point as an argument, so that aiming allocates nothing on the driver's side either.
    private void Report(Vector2 point, Action<Vector2> report)
    {
        RequireRunning();
        report(point);
        Step();
    }
}
