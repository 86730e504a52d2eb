namespace Board;

/// <summary>The web, the bat and the elf that a ball can carry. They are drawn over the balls around theirs.</summary>
public static class AttachTemplates
{
    /// <summary>A strand reaches from its ball's rim to the neighbour's centre, in the ball's own units.</summary>
    private const float StrandStart = 0.26f;

    private const float StrandLength = 0.7f;

    private static readonly Vector2[] NeighbourDirections =
        [new(-0.5f, 1), new(0.5f, 1), new(1, 0), new(0.5f, -1), new(-0.5f, -1), new(-1, 0)];

    [Template("Attach_web")]
    public static void BuildWeb(SceneObject root)
    {
        root.SortingOrder = 1;
        root.Add(new Cord { Childs = [.. NeighbourDirections.Select(direction => AddStrand(root, direction.Unit()))] });
        root.AddSprite("Web", "Balls/web");
    }

    [Template("Attach_bat")]
    public static void BuildBat(SceneObject root)
    {
        root.SortingOrder = 2;
        root.Add(new Skeleton { Rig = Catalog.Get<Rig>("Creatures/Bat") });
    }

    [Template("Attach_elf")]
    public static void BuildElf(SceneObject root)
    {
        root.SortingOrder = 2;
        root.AddRig("Elf", CreatureTemplates.ElfRig, "idle", x: 0.1f, y: 0.14f, scale: 1.1f);
        root.AddElfSparkle();
    }

    private static SceneObject AddStrand(SceneObject root, Vector2 direction)
    {
        SceneObject strand = root.AddSprite("Strand", "Balls/web_strand", scale: StrandLength).Object.Hidden();
        (strand.LocalPosition, strand.Right) = (direction * StrandStart, direction);
        return strand;
    }
}
