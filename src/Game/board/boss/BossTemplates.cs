namespace Board;

/// <summary>The boss, the clouds at the heads of his paths and the orbs through which elves hurt him.</summary>
public static class BossTemplates
{
    public const string Address = "BossLevel";

    // Each is a trigger, the state it leads to and that state's clip.
    public const string Idle = "idle";
    public const string Taunt = "chaofeng2";
    public const string Startle = "jingkong";
    public const string Hurt = "shoushang";
    public const string Defeat = "beishang";

    private const float Scale = 0.62f;

    [Template(Address)]
    public static void BuildBoss(SceneObject root)
    {
        (root.Layer, root.SortingOrder, root.LocalScale) = (Layers.Level, -1, new(Scale));
        Rig? rig = Catalog.Get<Rig>("Characters/Boss");
        string[] loops = [Idle, Defeat], gestures = [Taunt, Startle, Hurt], states = [.. loops, .. gestures];
        root.Add(new ChapterWeather { figure = root.Add(new Skeleton { Rig = rig }) });
        root.Add(new Animator
        {
            States =
            [
                .. states.Select(name => new AnimatorState(name, new RigAnim { clipName = name, loop = loops.Contains(name) })),
            ],
            Transitions =
            [
                .. states.Select(name => new Transition(name, Trigger: name, When: boss => boss.State?.Name != Defeat)),
                .. gestures.Select(name => new Transition(Idle, From: name, After: rig?.Clips[name].Duration ?? 0)),
            ],
        });
    }

    [Template("Ball_cloud")]
    public static void BuildCloud(SceneObject root)
    {
        root.AddBall("boss_orb", BallType.SkeletonBall).render.Enabled = false;

        // New balls come out from behind it.
        root.SortingOrder = 2;
        Skeleton cloud = root.AddRig("Cloud", "Creatures/Cloud", Idle, scale: 1.15f);
        root.Add(new Animator { Skeleton = cloud });
        root.Add(new ChapterWeather { figure = cloud });
    }

    [Template("Ball_boss_orb")]
    public static void BuildOrb(SceneObject root) => root.AddBall("boss_orb", BallType.Boss);
}
