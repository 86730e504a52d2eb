/*
 * Drives animators and skeletons through simulated time and checks which state or clip they have
 * reached. Steps moves the clock by hand inside Isolated.Run, so the durations below translate
 * into exact outcomes.
 */
namespace Tests;

public class AnimationTests
{
    [Fact]
    public void A_trigger_stays_set_until_a_transition_uses_it() => Isolated.Run(() =>
    {
        // A transition names its destination first and its source second. With the trigger set at
        // 0 s, the owl wakes at 1 s, flies on the waiting trigger, and is awake again about 1 s
        // later, where the spent trigger cannot lift it twice.
        Animator animator = Scene.Create("owl").Add(new Animator
        {
            States = [new("asleep"), new("awake"), new("flying")],
            Transitions = [new("awake", "asleep", After: 1), new("flying", "awake", "fly"), new("awake", "flying", After: 1)],
        });
        animator.SetTrigger("fly");

        Steps.RunFor(0.5f);
        Assert.Equal("asleep", animator.State?.Name);
        Steps.RunFor(1);
        Assert.Equal("flying", animator.State?.Name);
        Steps.RunFor(1);
        Assert.Equal("awake", animator.State?.Name);
    });

    [Fact]
    public void Playing_replaces_the_queue_queueing_follows_and_every_loop_completes() => Isolated.Run(() =>
    {
        using TempFolder content = new TempFolder().With("art/Owl/rig.json", """
            {"bones": [{"name": "body"}], "clips": {"idle": {"duration": 1, "bones": {}}, "hoot": {"duration": 0.5, "bones": {}}}}
            """);
        ContentFiles.Mount(content.Path);
        Skeleton owl = Scene.Create("owl").Add(new Skeleton { Rig = Catalog.Get<Rig>("Owl") });
        List<string> completed = [];
        owl.Completed += completed.Add;

        owl.Play("idle", loop: true);
        owl.Queue("hoot", loop: true);
        owl.Play("hoot", loop: false);
        owl.Queue("idle", loop: true);
        // The second Play drops both earlier clips, so hoot ends at 0.5 s and the idle loops at
        // 1.5 s and 2.5 s.
        Steps.RunFor(2.75f);

        Assert.Equal(["hoot", "idle", "idle"], completed);
    });
}
