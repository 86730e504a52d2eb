/*
 * Checks how EffectManager lends out effects, takes them back and sends them flying. Start runs a
 * game and registers the test's own template under one shared name; Spawn then turns a request
 * into a loaded instance. Effects load over game time, so a test has to step the game between
 * asking for an effect and looking at it.
 */
namespace Tests;

public class EffectTests
{
    private const string Name = "test_effect";

    private static Curve Rising => Curve.Through(0, 1);

    private static EffectManager Effects => EffectManager.Instance;

    [Fact]
    public void An_effect_returned_early_goes_to_one_user_and_gets_its_whole_time() => Isolated.Run(() =>
    {
        using TestGame game = Start(root => root.Add(new Effect { showTime = 1 }));
        int finished = 0;
        // This use is cut short, so its completion callback must stay silent even when the next
        // use of the same object runs to its end.
        SceneObject early = Spawn(game, Effects.CreateEffect(Name).OnPlayComplete(() => finished++));
        game.Wait(0.5f);
        Effects.ReturnEffect(early);
        // The repeated return is deliberate: an object put back twice would be handed to both of
        // the next two requests.
        Effects.ReturnEffect(early);

        Assert.Same(early, Spawn(game, Effects.CreateEffect(Name)));
        Assert.NotSame(early, Spawn(game, Effects.CreateEffect(Name)));
        // By now 1.3 s have passed since the first use began but only 0.8 s of the second, so a
        // timer left over from the first would have hidden the effect.
        game.Wait(0.8f);
        Assert.True(early.Active);
        game.Wait(0.3f);
        Assert.Equal((false, 0), (early.Active, finished));
    });

    [Fact]
    public void A_name_returns_only_the_newest_instance_and_only_once() => Isolated.Run(() =>
    {
        using TestGame game = Start(root => root.Add<Effect>());
        SceneObject older = Spawn(game, Effects.CreateEffect(Name)), newer = Spawn(game, Effects.CreateEffect(Name));

        Effects.ReturnEffect(Name);
        Assert.Equal((true, false), (older.Active, newer.Active));

        Effects.ReturnEffect(Spawn(game, Effects.CreateEffect(Name)));
        // Takes the returned object out past EffectManager. The name must no longer lead to it, or
        // the next return would switch off an object in someone else's use.
        SceneObject? taken = ResManager.Instance.GetObject(Name);
        Effects.ReturnEffect(Name);
        Assert.True(taken?.Active);
    });

    [Fact]
    public void A_spawn_is_placed_as_asked_and_the_next_request_starts_clean() => Isolated.Run(() =>
    {
        using TestGame game = Start(root => root.Add<Effect>());
        SceneObject parent = Scene.Create("Parent");
        parent.Position = new(3, 0);

        SceneObject placed = Spawn(
            game, Effects.CreateEffect(Name, new(0, 1)).SetParent(parent).SetScale(new(2)).SetDirection(Vector2.UnitY));
        SceneObject plain = Spawn(game, Effects.CreateEffect(Name));

        // The requested (0, 1) counts from the parent at (3, 0), which gives (3, 1) in the world,
        // and the upward direction becomes a turn of 90 degrees.
        placed.Position.ShouldBeNear(new(3, 1));
        Assert.Equal((new(2), 90), (placed.LocalScale, MathF.Round(placed.Rotation)));
        Assert.Equal((Vector2.Zero, Vector2.One, 0), (plain.Position, plain.Scale, plain.Rotation));
    });

    [Fact]
    public void A_held_effect_spawns_once_and_stays_away_when_stopped_while_loading() => Isolated.Run(() =>
    {
        using TestGame game = Start(root => root.Add<Effect>());
        // With followParent the effect becomes a child of the holder, so counting children counts
        // spawns.
        PlayEffect holder = Scene.Create("Holder").Add(new PlayEffect { effectName = Name, followParent = true });

        holder.Play();
        holder.Play();
        holder.Stop();
        game.Wait(0.1f);
        Assert.Empty(holder.Object.Children);

        holder.Play();
        holder.Play();
        game.Wait(0.1f);
        Assert.Single(holder.Object.Children);
    });

    [Theory]
    [InlineData("straight")]
    [InlineData("path")]
    [InlineData("swarm")]
    [InlineData("curve")]
    public void A_flight_is_seen_on_its_way_and_arrives_on_every_use(string kind) => Isolated.Run(() =>
    {
        using TestGame game = Start(root => root.Add(Flight(root, kind)));

        // Both targets lie 5 from the origin, so one range of distances tells for either that a
        // flyer has left and not yet arrived.
        foreach (Vector2 target in (Vector2[])[new(5, 0), new(-3, 4)])
        {
            SceneObject effect = null!;
            Effects.CreateEffect(Name).OnLoadComplete(spawned => effect = spawned).PlayTweenEffect(target);
            game.Wait(0.5f);
            // These two kinds move their members, the others move the effect itself. The list is
            // taken in flight and still serves once the effect is inactive.
            SceneObject[] flyers = kind is "swarm" or "curve" ? [.. effect.Children] : [effect];
            Assert.All(flyers, flyer => Assert.True(flyer.Active && flyer.Position.Length() is > 0.5f and < 4));

            game.WaitUntil(() => !effect.Active, "the flight to end", seconds: 3);
            Assert.All(flyers, flyer => flyer.Position.ShouldBeNear(target, tolerance: 0.2f));
        }
    });

    /// <summary>
    /// Speed 5 covers the distance of 5 in about the one second that the swarm and the curve are
    /// given. Their showTime of 2 outlasts the flight, so that they are not taken back before
    /// arriving.
    /// </summary>
    private static Effect Flight(SceneObject root, string kind) => kind switch
    {
        "straight" => new TweenPosEffect { speed = 5 },
        "path" => new BezierTweenPosEffect { shape = Arch(root) },
        "swarm" => new MultiTweenPosEffect { template = Member(root), count = 3, duration = 1, showTime = 2 },
        _ => new CurveTweenPosEffect { template = Member(root), count = 3, duration = 1, showTime = 2, curve = Rising },
    };

    /// <summary>
    /// The path ends at (1, 0), so a flight along it reaches the target only if the path is fitted
    /// to that target.
    /// </summary>
    private static BezierPath Arch(SceneObject root) =>
        root.AddChild("Path").Add(new BezierPath { Points = [new(0), new(0, 1), new(1), new(1, 0)] });

    private static NoneEffect Member(SceneObject root) => root.AddChild("Member").Add<NoneEffect>();

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Start(Action<SceneObject> template)
    {
        TestGame game = Play.Game(1);
        Catalog.Register(Name, template);
        return game;
    }

    private static SceneObject Spawn(TestGame game, EffectManager.EffectEntry request)
    {
        SceneObject? instance = null;
        // The callback is set before Play, so the instance is caught however soon it is loaded.
        request.OnLoadComplete(spawned => instance = spawned).Play();
        game.WaitUntil(() => instance is not null, "the effect");
        return instance!;
    }
}
