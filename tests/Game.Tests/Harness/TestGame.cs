namespace Tests;

/// <summary>The playtest's driver with the assertions that tests have in common. Disposing it quits, and so saves.</summary>
public sealed class TestGame(HostOptions options, int? player, TempFolder scratch) : Driver(options, player)
{
    public UserModule Users => Modules.Instance.UserModule;

    public LevelState Level => State.Level ?? throw new InvalidOperationException("No level is being played.");

    /// <summary>Asserts the whole board, drawn as <see cref="BoardText"/> describes. No rows: an empty board.</summary>
    public void ShouldShow(params string[] rows)
    {
        string expected = BoardText.Draw(BoardText.Balls(rows)), actual = BoardText.Draw(Level.Balls);
        Assert.True(expected == actual, $"Expected the board\n{expected}\nbut it shows\n{actual}");
    }

    /// <summary>Waits until the panel is shown and has had the time to open.</summary>
    public T WaitForPanel<T>() where T : BasePanel
    {
        WaitUntil(Panels.IsShown<T>, typeof(T).Name);
        T panel = Panels.Shown.OfType<T>().First();
        Wait(panel.OpenTweenTime);
        return panel;
    }

    /// <summary>Waits until no mask or panel lies over the button, and clicks it.</summary>
    public void ClickWhenReachable(string name)
    {
        WaitUntil(() => Widgets.Reachable.Any(widget => widget.Name == name), $"the button {name}");
        Click(name);
    }

    /// <summary>Holds an aim and turns it across the launcher's whole cone, then lets go outside it, firing nothing.</summary>
    /// <returns>Every landing cell that the aim line showed on the way.</returns>
    public List<Cell> SweepAim()
    {
        const float Fineness = 0.5f;
        float widest = ShootLine.Inst.radios - Fineness;
        List<Cell> shown = [];
        Press(PointToward(90));
        for (float angle = 90 - widest; angle <= 90 + widest; angle += Fineness)
        {
            Move(PointToward(angle));
            if (ShootLine.Inst.IsAiming && ShootLine.Inst.EndCell?.Get<Cell>() is { } cell)
                shown.Add(cell);
        }

        Move(PointToward(-Fineness));
        Release();
        return shown;
    }

    public override void Dispose()
    {
        base.Dispose();
        scratch.Dispose();
    }

    /// <summary>A finger two units from the launcher, in that direction.</summary>
    private static Vector2 PointToward(float angle)
    {
        Vector2 finger = ShootLine.Inst.Object.Position + Geometry.Direction(angle) * 2;
        return (Camera.Showing(ShootLine.Inst.Object) ?? Camera.Main).WorldToScreen(finger);
    }
}
