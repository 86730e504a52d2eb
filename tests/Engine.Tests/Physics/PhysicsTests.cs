/*
 * Checks overlap queries, rays and trigger calls against small scenes whose answers can be worked
 * out by hand. Place puts a named collider on the Balls layer, and Names turns results back into
 * text to compare. Queries are asked directly, with no step in between, whereas the trigger tests
 * run Steps and then read what the Probe on a line has heard.
 */
namespace Tests;

public class PhysicsTests
{
    private static readonly Layer Balls = new(1), Level = new(2);

    /// <summary>
    /// The asker finds itself as well, so its name opens each answer. Unscaled, the circle reaches
    /// x = 1 and touches only the first target, while the box reaches x = 2 and so touches the
    /// second, which begins at 1.75. Turned by 90 degrees, the box is only 0.1 wide to either side
    /// and misses them all.
    /// </summary>
    [Theory]
    [InlineData("circle", 0, 1, "asker 1")]
    [InlineData("circle", 0, 3, "asker 1 2 3")]
    [InlineData("box", 0, 1, "asker 1 2")]
    [InlineData("box", 90, 1, "asker")]
    [InlineData("box", 0, 0, "asker")]
    [InlineData("triangle", 180, 1, "asker")]
    [InlineData("triangle", 0, 1, "asker 1 2 3")]
    [InlineData("edge", 0, 1, "asker 3")]
    public void Overlaps_test_shape_against_shape(string shape, float rotation, float scale, string found) => Isolated.Run(() =>
    {
        Collider asker = Place("asker", Vector2.Zero, shape switch
        {
            "circle" => new CircleCollider { Radius = 1 },
            "box" => new BoxCollider { Size = new(4, 0.2f) },
            "triangle" => (Collider)new PolygonCollider { Points = [new(0, 1), new(3, 0), new(0, -1)] },
            _ => new EdgeCollider { Points = [new(0, 2), new(3, 2), new(3, -2)] },
        });
        Place("1", new(1, 0), new CircleCollider { Radius = 0.3f });
        Place("2", new(2, 0), new BoxCollider { Size = new(0.5f) });
        Place("3", new(3, 0), new CircleCollider { Radius = 0.3f });
        (asker.Object.Rotation, asker.Object.Scale) = (rotation, new(scale));

        var results = new Collider[8];
        // Overlap returns how many entries it filled, so the slice leaves out the unused rest of
        // the buffer.
        Assert.Equal(found, Names(results[..Physics.Overlap(asker, Balls, results)]));
    });

    [Fact]
    public void Queries_see_the_scene_as_it_is_now_and_allocate_nothing() => Isolated.Run(() =>
    {
        Collider[] balls = [.. "abcde".Select(name => Place($"{name}", Vector2.Zero, new CircleCollider()))];
        var results = new Collider[4];
        // Five balls match but the buffer holds four, so the fifth is left out without an error.
        Assert.Equal("a b c d", Names(results[..Physics.OverlapCircle(Vector2.Zero, 0.1f, Balls, results)]));

        // Each change takes one ball out of the answer in its own way: inactive, moved off, on
        // another layer, or only asking. No step runs before the next query, so it must notice
        // them by itself.
        balls[0].Object.Active = false;
        balls[1].Object.Position = new(2, 0);
        balls[2].Object.Layer = Level;
        balls[3].AsksOnly = true;
        Assert.Equal("e", Names(results[..Physics.Overlap(balls[3], Balls, results)]));

        Allocations.ShouldBeNone(() =>
        {
            Physics.Overlap(balls[3], Balls, results);
            Physics.OverlapCircle(Vector2.Zero, 3, Balls, results);
            Physics.Raycast(new(-5, 0), Vector2.UnitX, 100, Balls);
        });
    });

    [Fact]
    public void Rays_answer_nearest_first_and_leave_the_wall_they_start_on() => Isolated.Run(() =>
    {
        // Placed from far to near, so that the order of creation cannot pass for the order of
        // distance.
        Place("wall", new(3, 0), new BoxCollider { Size = new(1, 20) });
        Place("far", new(2, 0), new CircleCollider { Radius = 0.25f });
        Place("near", new(1, 0), new CircleCollider { Radius = 0.25f });
        Place("home", Vector2.Zero, new BoxCollider());
        List<RayHit> hits = [];

        Physics.RaycastAll(Vector2.Zero, new(5, 0), 100, Balls, hits);
        Assert.Equal("home near far wall", Names(hits.Select(hit => hit.Collider)));
        // The direction has length 5, yet distances come in scene units: 0 for the box the ray
        // starts in, then 1 - 0.25, 2 - 0.25 and 3 - 0.5.
        Assert.Equal([0, 0.75f, 1.75f, 2.5f], hits.Select(hit => hit.Distance));

        Vector2 bounce = Physics.Raycast(new(0, 1), new(1, 0.7f), 100, Balls)?.Point ?? default;
        // The wall's face is at x = 2.5, where the ray has climbed to 1 + 0.7 * 2.5 = 2.75.
        bounce.ShouldBeNear(new(2.5f, 2.75f));
        // Starting on the face and heading away must not hit the wall again, or a bouncing ray
        // would stick to it.
        Assert.Null(Physics.Raycast(bounce, new(-1, 0.7f), 100, Balls));

        Physics.RaysHitStartingShape = false;
        Assert.Equal("near", Physics.Raycast(Vector2.Zero, Vector2.UnitX, 100, Balls)?.Collider.Object.Name);
        // The nearest circle begins at 0.75, just beyond this reach.
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 0.7f, Balls));
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.Zero, 100, Balls));
    });

    [Fact]
    public void A_trigger_hears_resting_colliders_when_it_moves_or_changes_layer() => Isolated.Run(() =>
    {
        Place("ball", Vector2.Zero, new CircleCollider());
        SceneObject line = RecycleLine(y: 0);
        line.Layer = Layer.Default;
        Steps.Run();
        // Empties the diary of the calls from creation and the first frame, so that only trigger
        // calls are compared.
        Probe.Heard();

        // The ball never moves, so the line has to notice it. Two steps give enter and stay;
        // moving away gives one exit and then silence; coming back gives enter, and leaving the
        // layer gives exit.
        line.Layer = Level;
        Steps.Run(2);
        line.Position = new(0, -5);
        Steps.Run(2);
        line.Position = Vector2.Zero;
        Steps.Run();
        line.Layer = Layer.Default;
        Steps.Run();

        Assert.Equal("line enter ball, line stay ball, line exit ball, line enter ball, line exit ball", Probe.Heard());
    });

    [Theory]
    [InlineData(1)]
    [InlineData(20)]
    public void A_long_fall_never_skips_a_thin_line(float timeScale) => Isolated.Run(() =>
    {
        RecycleLine(y: -300);
        Clock.Scale = timeScale;
        for (int i = 0; i < 10; i++)
        {
            Body body = Place("ball", new(0, i * 0.37f), new CircleCollider { Radius = 0.01f }).Object.Add<Body>();
            (body.Type, body.GravityScale) = (BodyType.Dynamic, 1);
            // The balls first rise and then fall some 300 units, so at 20 times the speed one step
            // can carry them further than the line is thick.
            body.AddImpulse(new(0, 4));
        }

        Steps.RunFor(15);

        // All balls share a name, so entries are counted; stays, exits and the line's own creation
        // are in the diary too.
        Assert.Equal(10, Probe.Heard().Split(", ").Count(call => call == "line enter ball"));
    });

    private static SceneObject RecycleLine(float y)
    {
        // Without this pairing of layers the line would hear nothing from the balls. Place puts it
        // on Balls, so the layer is changed afterwards.
        Physics.LetMeet(Level, Balls);
        SceneObject line = Place("line", new(0, y), new BoxCollider { Size = new(60, 1) }).Object;
        line.Layer = Level;
        line.Add<Probe>();
        return line;
    }

    private static Collider Place(string name, Vector2 position, Collider collider)
    {
        SceneObject obj = Scene.Create(name);
        (obj.Position, obj.Layer) = (position, Balls);
        // Position and layer are set before the collider joins the object, so it starts out in the
        // right place.
        return obj.Add(collider);
    }

    private static string Names(IEnumerable<Collider> colliders) =>
        string.Join(' ', colliders.Select(found => found.Object.Name));
}
