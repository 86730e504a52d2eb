/*
 * Checks the order in which listeners, timers and queued pop-ups run. The bus test needs no scene.
 * The others create a Schedules component, advance the clock by hand and record each call in a
 * string or list, so that order and number are compared at once.
 */
namespace Tests;

public class EventAndTimerTests
{
    [Fact]
    public void ChangesDuringADispatchCountFromTheNextOne()
    {
        var bus = new EventBus();
        string heard = "";
        void Second(object? payload) => heard += "b";
        bus.AddListener(EventType.AddBall, _ =>
        {
            heard += "a";
            bus.RemoveListener(EventType.AddBall, Second);
            bus.AddListener(EventType.AddBall, _ => heard += "c");
        });
        bus.AddListener(EventType.AddBall, Second);
        bus.AddListener(EventType.AddBall, Second);

        bus.Dispatch(EventType.AddBall);
        bus.Dispatch(EventType.AddBall);

        // The first dispatch still calls both Second entries although the first listener has
        // removed them, and the second calls neither. The listener added in the first is heard
        // once; the one added in the second would wait for a third.
        Assert.Equal("abb" + "ac", heard);
    }

    [Theory]
    [InlineData(0f, 2, new long[] { 0, 1, 61 })]
    [InlineData(2f, 3, new long[] { 120, 180, 240 })]
    public void ALoopRunsOnItsSteps(float delay, int loops, long[] expected) => Isolated.Run(() =>
    {
        Scene.Create("Schedules").Add<Schedules>();
        List<long> runs = [];
        Schedules.AddTimer(delay, () => runs.Add(Clock.StepCount)).SetLoop(loops, 1);

        Steps.RunFor(6);

        // At sixty steps a second, a delay of 2 gives three runs from step 120. Without a delay,
        // the run at step 0 comes on top of the two looped ones at 1 and 61.
        Assert.Equal(expected, runs);
    });

    [Fact]
    public void PopUpsRunOneAtATimeByPriorityAndANewerStepReplacesItsEqual() => Isolated.Run(() =>
    {
        Scene.Create("Schedules").Add<Schedules>();
        string ran = "";
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.Guide, () => ran += "x"));
        Schedules.AddPriorityTimer(new PriorityPanelTimer(typeof(LoginPanel), TimerPriority.SignInPanel, () => ran += "a"));
        // Has the same priority as the first Guide step and replaces it, so no "x" is ever heard.
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.Guide, () => ran += "b"));

        Steps.RunFor(1);
        // Closing a different panel must not move the queue on; only the panel that the running
        // step names does.
        Events.Dispatch(EventType.ClosePanel, new CommonPanel());
        Assert.Equal("a", ran);

        Events.Dispatch(EventType.ClosePanel, new LoginPanel());
        Assert.Equal("ab", ran);

        Schedules.ChangePriorityTimer(true);
        Assert.False(Schedules.HasPriorityTimers());
    });

    [Fact]
    public void APanelClosedWhileItsStepWaitedIsNotShownAgain() => Isolated.Run(() =>
    {
        Scene.Create("Schedules").Add<Schedules>();
        string ran = "";
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.ShowStars, () => ran += "s"));
        Schedules.AddPriorityTimer(new PriorityPanelTimer(typeof(LoginPanel), TimerPriority.SignInPanel, () => ran += "a"));
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.Guide, () => ran += "b"));
        Steps.RunFor(1);

        // The stars step is still running, so this close removes the waiting login step, and the
        // next change goes straight to "b".
        Events.Dispatch(EventType.ClosePanel, new LoginPanel());
        Schedules.ChangePriorityTimer(true);

        Assert.Equal("sb", ran);
    });
}
