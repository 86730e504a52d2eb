/*
 * Builds two objects by address: the climbing bee, and the hive that BeeTop runs. BuildHive makes
 * the gate wings and swarm bees first and hands them to BeeTop. The hive also registers as a
 * WorldObject under the same address, by which Bee looks it up at the finish.
 */
namespace Board;

/// <summary>The climbing bee, and the hive with its gate and swarm. Measures are world units.</summary>
public static class BeeTemplates
{
    public const string Address = "Bee";
    public const string TopAddress = "BeeTop";

    private const string BeeRig = "Creatures/Bee";
    private const float GateHalfWidth = 1.5f;
    private const float GateHeight = -0.12f;
    private const float SwarmHeight = 0.35f;
    private const float ScatterStep = 0.02f;

    /// <summary>
    /// Ascending, with two on each side of the centre, because BeeTop takes the first two bees as
    /// the left half.
    /// </summary>
    private static readonly float[] SwarmOffsets = [-1.2f, -0.65f, 0.65f, 1.2f];

    [Template(Address)]
    public static void BuildBee(SceneObject root)
    {
        (root.Layer, root.SortingOrder) = (Layers.Level, 3);
        root.Add(new Bee { speed = 2.5f, anim = root.AddRig("Rig", BeeRig, clip: null, scale: 0.8f) });
    }

    [Template(TopAddress)]
    public static void BuildHive(SceneObject root)
    {
        (root.Layer, root.SortingOrder) = (Layers.Level, -1);
        root.Add(new WorldObject { findName = TopAddress });
        root.AddSprite("Hive", "Launcher/hive", y: 1);
        root.Add(new BeeTop
        {
            rangeOffset = 1.4f,
            rowTrans1 = AddGate(root, side: -1),
            rowTrans2 = AddGate(root, side: 1),
            bees = [.. SwarmOffsets.Select(offset => AddSwarmBee(root, offset))],
        });
    }

    /// <summary>A wing that is hinged at its outer end, beside a fixed one that closes the gap to the wall.</summary>
    private static SceneObject AddGate(SceneObject root, int side)
    {
        // Only the wing turns with the hinge, since the fence hangs under the root. Their opposite
        // X scales mirror one against the other.
        SceneObject hinge = root.AddChild("Gate", new(side * GateHalfWidth, GateHeight));
        hinge.AddSprite("Wing", "Launcher/hive_gate").Object.LocalScale = new(-side, 1);
        root.AddSprite("Fence", "Launcher/hive_gate", side * GateHalfWidth, GateHeight).Object.LocalScale = new(side, 1);
        return hinge;
    }

    /// <summary>
    /// The offset's sign sends left bees leftwards first, at -0.02 a tick, and right bees
    /// rightwards.
    /// </summary>
    private static BeeShow AddSwarmBee(SceneObject root, float offset) =>
        root.AddRig("Worker", BeeRig, "idle", y: SwarmHeight, scale: 0.65f).Object
            .Add(new BeeShow { offsetX = offset, speed = Math.Sign(offset) * ScatterStep });
}
