namespace Guide;

/// <summary>Picks out some balls to show a knot that only the power ball can undo; the rest, the launcher's too, stay shaded.</summary>
public sealed class PowerBallGuideTask : ForceGuideTask
{
    /// <summary>The first and the last ball to pick out, in the order in which the board places them.</summary>
    public int ballStartIndex = 233, ballEndIndex = 243;

    /// <summary>The scroll that brings the guide. The level's start is the first, and each shot ends with one.</summary>
    public int shootCount = 3;

    private readonly LiftedBalls balls = new();
    private int scrolls;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.BallScrollFinish, OnScrollFinish, add);
        Events.ChangeListener(EventType.ClosePanel, FinishWithGuide, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data)
    {
        data.ShowFinger = false;
        IEnumerable<int> numbers = Enumerable.Range(ballStartIndex, ballEndIndex - ballStartIndex + 1);
        balls.Lift(numbers.Select(number => Scene.Find($"ball{number}")).OfType<SceneObject>());
    }

    protected override void OnFinish()
    {
        Context.GirlStackActionFinish = true;
        balls.PutBack();
    }

    private void OnScrollFinish(object? isFirst)
    {
        if (!IsOpen() || !IsInLevel)
            return;

        scrolls = isFirst is true ? 1 : scrolls + 1;
        if (scrolls != shootCount)
            return;

        // Juni's announcements wait, rather than play behind the shade.
        Context.GirlStackActionFinish = false;
        OpenForceGuildPanel();
    }
}
