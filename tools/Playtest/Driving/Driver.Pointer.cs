namespace Playtest;

// Each of these takes one step, in which the game sees it. Points are design pixels from the top left.
public partial class Driver
{
    public void Press(Vector2 point) => Report(point, isDown: true);

    public void Move(Vector2 point) => Report(point, Pointer.IsDown);

    public void Release() => Report(Pointer.Position, isDown: false);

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

    private void Report(Vector2 point, bool isDown)
    {
        RequireRunning();
        Pointer.Report(point, isDown);
        Step();
    }
}
