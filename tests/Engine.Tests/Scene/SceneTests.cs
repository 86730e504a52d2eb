/*
 * Checks the life of scene objects: when components wake and die, how copies are wired, how
 * parents change and how a failing component is contained. Probe supplies the evidence, either
 * through its diary or through the action it runs in each frame.
 */
namespace Tests;

public class SceneTests
{
    [Fact]
    public void A_component_wakes_on_first_activation_and_dies_with_its_parent_at_the_end_of_the_step() => Isolated.Run(() =>
    {
        SceneObject parent = Scene.Create("parent");
        parent.Active = false;
        Probe probe = parent.AddChild("a").Add<Probe>();
        // The child is added under an inactive parent, so its component is not even created yet.
        Assert.Equal("", Probe.Heard());

        parent.Active = true;
        Assert.Equal("a created, a enabled", Probe.Heard());
        Steps.Run(2);
        parent.Active = false;
        Assert.True(probe.Object is { Active: true, ActiveInHierarchy: false });
        Assert.Null(Scene.Find("a"));
        parent.Active = true;
        Steps.Run();
        // Switching off and on again repeats only disabled and enabled; created and first come
        // once.
        Assert.Equal("a first, a disabled, a enabled", Probe.Heard());

        parent.Destroy();
        // Destroy only marks the object; it stays alive until the step ends.
        Assert.True(probe.IsAlive());
        Steps.Run();
        Assert.Equal("a disabled, a destroyed", Probe.Heard());
        Assert.Null(probe.OrNone());
    });

    [Fact]
    public void A_copy_leads_references_into_itself_and_shares_those_outside() => Isolated.Run(() =>
    {
        SceneObject outsider = Scene.Create("outsider");
        // Built outside the scene, the original runs no frames. Its own action would otherwise
        // rename part and spoil the last assertion.
        var original = new SceneObject("original");
        SceneObject part = original.AddChild("part");
        original.Add(new Probe { Friend = part, EachFrame = () => part.Name = "renamed" });
        part.Add(new Probe { Friend = outsider });

        SceneObject copy = Scene.Copy(original);
        Steps.Run();

        Assert.Same(copy.Children[0], copy.Require<Probe>().Friend);
        Assert.Same(outsider, copy.Children[0].Require<Probe>().Friend);
        // The action captured part, and the copy's action must reach the copied child instead.
        Assert.Equal(("renamed", "part"), (copy.Children[0].Name, part.Name));
    });

    [Fact]
    public void Changing_parents_does_not_drift_and_survives_a_scale_of_zero() => Isolated.Run(() =>
    {
        SceneObject holder = Scene.Create("holder"), ball = Scene.Create("ball");
        (holder.LocalPosition, holder.LocalRotation, holder.LocalScale) = (new(3, -2), 37, new(0.65f));
        ball.Position = new(1, 4);
        // The last turn, 199, is odd and leaves the ball without a parent. The uneven angle and
        // scale would let rounding errors pile up over 200 changes.
        for (int i = 0; i < 200; i++)
            ball.SetParent(i % 2 == 0 ? holder : null);
        ball.Position.ShouldBeNear(new(1, 4));

        (holder.LocalScale, holder.Size) = (Vector2.Zero, Vector2.One);
        ball.SetParent(holder);
        // A scale of zero cannot be divided out, which could leave infinities in the local
        // position.
        Assert.True(float.IsFinite(ball.LocalPosition.Length()));
        Assert.False(holder.Contains(holder.Position));
    });

    [Fact]
    public void A_component_that_throws_every_frame_is_logged_once_and_stops_nothing() => Isolated.Run(() =>
    {
        int frames = 0;
        // Created first, so that its exception has a chance to stop the healthy probe behind it.
        Scene.Create("broken").Add(new Probe { EachFrame = () => throw new InvalidOperationException() });
        Scene.Create("sound").Add(new Probe { EachFrame = () => frames++ });

        Steps.Run(3);

        Assert.Equal(3, frames);
        Logged.ShouldHaveError("Probe on broken");
    });
}
