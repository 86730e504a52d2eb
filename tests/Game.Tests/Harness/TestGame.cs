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

    public override void Dispose()
    {
        base.Dispose();
        scratch.Dispose();
    }
}
