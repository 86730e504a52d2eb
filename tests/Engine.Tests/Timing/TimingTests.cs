/*
 * Checks the passing of time: how display frames become steps, how routines wait, and how finished
 * work comes back to the main thread.
 */
namespace Tests;

public class TimingTests
{
    /// <summary>
    /// Thirty frames at 30 Hz make one second and so 60 steps. At 0.1 Hz a single frame lasts 10 s,
    /// yet only 15 steps, a quarter of a second, are run.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 60)]
    [InlineData(144, 144, 60)]
    [InlineData(0.1, 1, 15)]
    public void Any_display_gets_sixty_steps_a_second_and_a_hitch_is_not_made_up(double rate, int frames, int steps) =>
        Isolated.Run(() => Assert.Equal(steps, Enumerable.Range(0, frames).Sum(_ => Stage.Advance(1 / rate))));

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once_and_ends_with_its_object() => Isolated.Run(() =>
    {
        List<long> steps = [];
        Probe owner = Scene.Create("owner").Add<Probe>();
        owner.StartRoutine(Outer());
        Assert.Equal([0], steps);

        Steps.Run(10);
        owner.Object.Active = false;
        Steps.RunFor(2);
        // The first wait of 0.1 s takes 6 steps and the frame wait one more. The third would last
        // until step 67, but the owner is switched off after step 10, so -1 is never added.
        Assert.Equal([0, 6, 7], steps);

        IEnumerable<Wait> Outer()
        {
            yield return Wait.For(Inner(Wait.Seconds(0.1f)));
            yield return Wait.For(Inner(Wait.Frame));
            yield return Wait.For(Inner(Wait.Seconds(1)));
            steps.Add(-1);
        }

        IEnumerable<Wait> Inner(Wait wait)
        {
            steps.Add(Clock.StepCount);
            yield return wait;
        }
    });

    [Fact]
    public void Answers_arrive_in_a_later_step_on_the_main_thread() => Isolated.Run(() =>
    {
        List<int> threads = [];
        // Makes the step wait for the delayed task, so the test does not depend on its 20 ms.
        Mailbox.WaitsForWork = true;
        Mailbox.Await(Task.FromResult(0), _ => threads.Add(Environment.CurrentManagedThreadId));
        Mailbox.Await(Task.Delay(20).ContinueWith(_ => 0), _ => threads.Add(Environment.CurrentManagedThreadId));
        Assert.Empty(threads);

        Steps.Run();

        Assert.Equal([Environment.CurrentManagedThreadId, Environment.CurrentManagedThreadId], threads);
    });
}
