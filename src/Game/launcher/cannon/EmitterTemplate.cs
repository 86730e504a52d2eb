/*
 * Builds the launcher's object tree and hands its parts to the components that run it. Build makes
 * the launcher and its body first, because the ShootLine it then adds is given the finished
 * barrel, halo, slots and effects. Small helpers place the nests, the halo, the shot counter and
 * the side effects. BuildSideSparks is a template of its own, which the side effects name as the
 * effect to play.
 */
namespace Launcher;

/// <summary>The cannon on its carriage, the nests of the next balls, and Juni. Places are world units from the chamber.</summary>
internal static class EmitterTemplate
{
    public const string Address = "Emitter";

    /// <summary>How far the nests lie to either side of the cannon.</summary>
    public const float NestX = 1.22f;

    public static readonly Vector2 Chamber = new(0, -3.5f);

    private const string SideSparks = "SideSparks";
    private const float GroundY = -0.63f;
    private const float NestedBallY = -0.3f;

    [Template(Address)]
    public static void Build(SceneObject emitter)
    {
        (emitter.LocalPosition, emitter.Layer) = (Chamber, Layers.Shoot);
        emitter.Add<WorldObject>();

        SceneObject launcher = emitter.AddChild(nameof(ShootLine));
        SceneObject body = launcher.AddChild("Body");
        SceneObject scenery = body.AddChild("Scenery");
        (scenery.SortingLayer, scenery.SortingOrder) = (SortingLayers.Default, -1);
        SceneObject halo = AddHalo(scenery);
        scenery.AddSprite("Carriage", "Launcher/carriage");
        SceneObject barrel = scenery.AddSprite("Barrel", "Launcher/cannon").Object;
        // Each nest shares its x and height with the slot box of the same number below, so move
        // both together or waiting balls will sit beside their rings.
        AddNest(scenery, slot: 1, -NestX);
        AddNest(scenery, slot: 2, NestX);
        AddShotCounter(body);

        // The index in ballTrans is the slot number, and slot 0 is the firing place. ShootLine
        // parents balls to root and glides them to a slot's local position, so the slots must be
        // direct children of body. The left side effect comes first, because ShootLine pairs
        // effects with pivots by index.
        launcher.Add(new ShootLine
        {
            radios = 80,
            moveSpeed = 0.4f,
            length = 5,
            lineLayer = LayerMask.Of(Layers.Level, Layers.Ball),
            cellLayer = Layers.Cell,
            root = body,
            shootRender = barrel,
            halo = halo,
            ballTrans =
            [
                body.AddChild("Slot0"), body.AddBox("Slot1", -NestX, NestedBallY), body.AddBox("Slot2", NestX, NestedBallY),
            ],
            lineStartTrans = launcher.AddChild("LineStart"),
            landSlot = launcher.AddBox("LandSlot", 0, GroundY + 0.2f),
            wormEndSlot = launcher.AddBox("WormEndSlot", -0.7f, GroundY + 0.2f),
            specialBallEffects = [AddSideEffect(launcher, "LeftSparks"), AddSideEffect(launcher, "RightSparks")],
        });
        GirlTemplate.AddTo(emitter, GroundY);
    }

    [Template(SideSparks)]
    public static void BuildSideSparks(SceneObject root)
    {
        root.SortingLayer = SortingLayers.Effects;
        root.Add<Effect>();
        root.Add(new ParticleEmitter
        {
            Sprite = Catalog.Sprite("Effects/spark"),
            Colors = [Color.White, Palette.Gold, Palette.Orange],
            Rate = 44,
            Loop = true,
            Area = new(0.7f, 9),
            Direction = (90, 90),
            Speed = (1.2f, 2.6f),
            Life = (0.6f, 1),
            Size = (0.14f, 0.34f),
            Spin = (-90, 90),
            SizeOverLife = Curve.Through(0, 1, 0),
        });
    }

    private static PlayEffect AddSideEffect(SceneObject launcher, string name) =>
        launcher.AddChild(name).Add(new PlayEffect { effectName = SideSparks, followParent = true });

    private static SceneObject AddHalo(SceneObject scenery)
    {
        // Scale 0 hides the halo until ResizeHalo grows it. The picture's own scale and spin sit
        // on the child Rays, apart from that growth.
        SceneObject halo = scenery.AddChild("Halo").Scaled(0);
        SpriteRenderer rays = halo.AddSprite("Rays", "Kit/rays", scale: 0.8f);
        rays.Material = Material.Glow;
        rays.Object.Add(new IdleMotion { spin = -30 });
        return halo;
    }

    private static void AddNest(SceneObject scenery, int slot, float x)
    {
        SceneObject place = scenery.AddBox($"Nest{slot}", x, NestedBallY);
        SceneObject ring = place.AddSprite("SwapRing", "Launcher/swap_ring", scale: 0.78f).Object;
        ring.Add(new IdleMotion { spin = -40 });
        SceneObject nest = place.AddSprite("Nest", "Launcher/nest", 0, -0.22f).Object;
        place.Add(new SlotNest { slot = slot, swapRing = ring, nest = nest });
    }

    private static void AddShotCounter(SceneObject body)
    {
        // This scale lets the sizes below be given in pixels: 92 becomes 92 / PixelsPerUnit world
        // units.
        SceneObject plate = body.AddBox("ShotCounter", 0, -0.53f).Scaled(1 / Screen.PixelsPerUnit);
        plate.SortingLayer = SortingLayers.Slot1;
        plate.AddSlab("Plate", Kit.Pill, 0, 0, 92, 52);
        plate.AddText("ShotsLeft", TextStyle.Outlined(36), 0, 2, 76).Object.Add<ShootBallText>();
    }
}
