namespace Presentation;

/// <summary>
/// The strokes that effects are composed of. Sizes are in world units, where a ball is 0.5 wide; times in seconds.
/// </summary>
internal static class Fx
{
    public static readonly Color[] Rainbow =
        [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink, Palette.Violet];
    public static readonly Color[] Golds = [Palette.Gold, Palette.Yellow, Color.White];
    public static readonly Color[] Embers = [Palette.Orange, Palette.Yellow, Palette.Red];

    public static readonly Curve Shrinking = Curve.Through(1, 0.8f, 0);
    public static readonly Curve Twinkling = Curve.Through(0, 1, 0);
    public static readonly Curve Expanding = new(new(0, 0.25f, 0, 2.2f), new(1, 1));
    public static readonly Curve Solid = Curve.Through(1);

    /// <summary>Makes the root an effect that is placed in the board's world.</summary>
    public static SceneObject OnBoard(this SceneObject root, float showTime) => root.OnBoard(ShownFor(showTime));

    public static SceneObject OnBoard(this SceneObject root, Effect effect)
    {
        (root.Layer, root.SortingLayer, root.SortingOrder) = (Layers.Level, SortingLayers.Effects, 0);
        return root.Add(effect).Object;
    }

    /// <summary>Makes the root an effect that is placed in the main camera's world, over the panels.</summary>
    public static SceneObject OverUi(this SceneObject root, float showTime) => root.OverUi(ShownFor(showTime));

    public static SceneObject OverUi(this SceneObject root, Effect effect)
    {
        (root.Layer, root.SortingLayer, root.SortingOrder) = (Layers.UI, SortingLayers.UI, 20);
        return root.Add(effect).Object;
    }

    /// <summary>Makes the root an effect that is seen and sorted as a part of whatever holds it.</summary>
    public static SceneObject Attached(this SceneObject root, float showTime) => root.Add(ShownFor(showTime)).Object;

    /// <summary>The ball colour that an address ends in; white for any other.</summary>
    public static Color ColorInName(this SceneObject root) => root.Name[(root.Name.LastIndexOf('_') + 1)..] switch
    {
        "red" => Palette.Red,
        "yellow" => Palette.Yellow,
        "blue" => Palette.Blue,
        "green" => Palette.Green,
        _ => Color.White,
    };

    public static Color Lighter(this Color color) => Color.Lerp(color, Color.White, 0.55f);

    /// <summary>One picture that grows and fades.</summary>
    public static ParticleEmitter Bloom(
        this SceneObject root, string sprite, Color color, float size, float life, float delay = 0) =>
        root.Emit(sprite, [color], size, size, life, life, new() { Burst = 1, Delay = delay, SizeOverLife = Expanding });

    public static ParticleEmitter Flash(this SceneObject root, Color color, float size, float life, float delay = 0) =>
        root.Bloom("dot", color, size, life, delay).Glowing();

    /// <summary>Bits thrown to all sides, which slow down, tumble and shrink.</summary>
    public static ParticleEmitter Spray(
        this SceneObject root, string sprite, Color[] colors, int count, float size, float speed, float life,
        float gravity = 0, float delay = 0) =>
        root.Emit(sprite, colors, size * 0.6f, size, life * 0.65f, life, new()
        {
            Burst = count,
            Delay = delay,
            Speed = (speed * 0.45f, speed),
            Drag = 3.5f,
            Gravity = gravity,
            Rotation = (0, 360),
            Spin = (-240, 240),
            SizeOverLife = Shrinking,
        });

    /// <summary>Bits that keep coming and going within an area.</summary>
    public static ParticleEmitter Twinkle(
        this SceneObject root, string sprite, Color[] colors, float rate, float size, Vector2 area, float life = 0.7f) =>
        root.Emit(
            sprite,
            colors,
            size * 0.6f,
            size,
            life * 0.7f,
            life,
            new() { Rate = rate, Loop = true, Area = area, SizeOverLife = Twinkling });

    /// <summary>Bits that stay behind a moving effect.</summary>
    public static ParticleEmitter Trail(this SceneObject root, string sprite, Color[] colors, float size, float rate = 50) =>
        root.Emit(sprite, colors, size * 0.5f, size, 0.25f, 0.45f, new()
        {
            Rate = rate,
            Loop = true,
            LeavesBehind = true,
            Speed = (0.1f, 0.5f),
            SizeOverLife = Shrinking,
        });

    /// <summary>Bits drawn in from a circle to its centre.</summary>
    public static ParticleEmitter Gather(
        this SceneObject root, string sprite, Color[] colors, float radius, float size, float seconds, float rate = 30) =>
        root.Emit(sprite, colors, size * 0.6f, size, 0.4f, 0.4f, new()
        {
            Rate = rate,
            Duration = seconds,
            Radius = (radius, radius),
            Speed = (-radius / 0.4f, -radius / 0.4f),
            FacesDirection = true,
            SizeOverLife = Twinkling,
        });

    public static ParticleEmitter Glowing(this ParticleEmitter emitter) => emitter.With(it => it.Material = Material.Glow);

    /// <summary>Throws only between two angles.</summary>
    public static ParticleEmitter Towards(this ParticleEmitter emitter, float from, float to) =>
        emitter.With(it => it.Direction = (from, to));

    /// <summary>Points every bit the way it flies.</summary>
    public static ParticleEmitter Pointing(this ParticleEmitter emitter, float spriteAngle = 0) =>
        emitter.With(it => (it.FacesDirection, it.Rotation, it.Spin) = (true, (spriteAngle, spriteAngle), default));

    public static ParticleEmitter Spinning(this ParticleEmitter emitter, float degreesPerSecond) =>
        emitter.With(it => it.Spin = (degreesPerSecond, degreesPerSecond));

    public static ParticleEmitter Drifting(this ParticleEmitter emitter, float angle, float speed) =>
        emitter.With(it => (it.Direction, it.Speed) = ((angle - 15, angle + 15), (speed * 0.6f, speed)));

    public static ParticleEmitter Every(this ParticleEmitter emitter, float seconds) =>
        emitter.With(it => (it.Loop, it.Duration) = (true, seconds));

    public static ParticleEmitter Lasting(this ParticleEmitter emitter, float seconds) =>
        emitter.With(it => (it.Loop, it.Duration) = (false, seconds));

    public static ParticleEmitter With(this ParticleEmitter emitter, Action<ParticleEmitter> change)
    {
        change(emitter);
        return emitter;
    }

    private static Effect ShownFor(float seconds) => new() { showTime = seconds, stopLoop = seconds == 0 };

    private static ParticleEmitter Emit(
        this SceneObject root, string sprite, Color[] colors, float minSize, float maxSize, float minLife, float maxLife,
        ParticleEmitter emitter)
    {
        emitter.Sprite = Catalog.Sprite(sprite.Contains('/') ? sprite : $"Effects/{sprite}");
        (emitter.Colors, emitter.Size, emitter.Life) = (colors, (minSize, maxSize), (minLife, maxLife));
        return root.Add(emitter);
    }
}
