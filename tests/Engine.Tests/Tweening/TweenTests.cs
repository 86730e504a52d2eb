/*
 * Checks tweens on a ball by comparing its position, or the callbacks that ran, after a known
 * stretch of simulated time.
 */
namespace Tests;

public class TweenTests
{
    [Fact]
    public void A_tween_starts_from_where_its_hidden_target_then_is_and_eases_out() => Isolated.Run(() =>
    {
        SceneObject ball = Scene.Create("ball");
        ball.MoveTo(new(8, 0), 1);
        (ball.Position, ball.Active) = (new(4, 0), false);

        Steps.RunFor(0.5f);
        // Halfway through, easing out has covered 1 - 0.5 * 0.5 = 0.75 of the way from 4 to 8,
        // which is 7.
        ball.Position.ShouldBeNear(new(7, 0));
        Steps.RunFor(0.5f);
        Assert.Equal(new(8, 0), ball.Position);
    });

    [Fact]
    public void A_tween_never_completes_inside_the_call_nor_after_its_target() => Isolated.Run(() =>
    {
        List<string> done = [];
        SceneObject ball = Scene.Create("ball");
        ball.MoveTo(Vector2.One, 0).Then(() => done.Add("instant"));
        ball.ScaleTo(2, 1).Then(() => done.Add("slow"));
        Assert.Empty(done);

        // The ball dies at 0.5 s, before the scaling ends at 1 s, so that callback must stay
        // silent.
        ball.Destroy(0.5f);
        Steps.RunFor(2);

        Assert.Equal(["instant"], done);
    });

    [Fact]
    public void A_sequence_plays_its_members_in_turn_in_every_loop() => Isolated.Run(() =>
    {
        List<Vector2> calls = [];
        SceneObject ball = Scene.Create("ball");
        new Sequence(ball)
            .Append(ball.MoveTo(Vector2.UnitX, 0.2f))
            .AppendCall(() => calls.Add(ball.Position))
            .AppendPause(0.1f)
            .Append(ball.MoveTo(Vector2.UnitY, 0.2f))
            .Looped(2);

        // One loop lasts 0.2 + 0.1 + 0.2 = 0.5 s, so both are over by then. The call sees the end
        // of the first move in either loop.
        Steps.RunFor(2);

        Assert.Equal([Vector2.UnitX, Vector2.UnitX], calls);
        Assert.Equal(Vector2.UnitY, ball.Position);
    });

    [Fact]
    public void Shakes_move_only_the_picture_and_leave_no_drift() => Isolated.Run(() =>
    {
        SceneObject camera = Scene.Create("camera");
        camera.Shake(0.5f, 1);
        Steps.Run(10);
        // Starts while the first shake is still running; if it took the shifted picture for the
        // resting place, an offset would remain at the end.
        camera.Shake(0.5f, 1);
        Assert.NotEqual(Vector2.Zero, camera.PictureOffset);
        Assert.Equal(Vector2.Zero, camera.Position);

        Steps.RunFor(1);

        Assert.Equal(Vector2.Zero, camera.PictureOffset);
    });
}
