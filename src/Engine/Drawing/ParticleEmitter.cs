namespace Engine;

/// <summary>
/// Sprites thrown out in a burst, a stream or both, in world units. It starts afresh whenever it is enabled. A particle's
/// place follows from its age alone, so particles cost nothing until they are drawn.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private static readonly Curve Steady = Curve.Through(1);
    private static readonly Curve FadeOut = new(new(0.55f, 1), new(1, 0));

    private readonly List<Particle> particles = [];
    private float time;
    private float owed;
    private bool hasBurst;

    public Sprite? Sprite { get; set; }

    /// <summary>Each particle takes one of these; none: only <see cref="Graphic.Color"/> tints it.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Seconds before anything is thrown.</summary>
    public float Delay { get; set; }

    /// <summary>Particles thrown at the start of every cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, all through a cycle.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Particles start within this box around the object, and then <see cref="Radius"/> along their direction.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Radius { get; set; }

    public (float Min, float Max) Life { get; set; } = (0.5f, 0.5f);

    /// <summary>Degrees.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    public (float Min, float Max) Speed { get; set; }

    /// <summary>How fast the speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Downwards.</summary>
    public float Gravity { get; set; }

    /// <summary>The sprite's width.</summary>
    public (float Min, float Max) Size { get; set; } = (0.2f, 0.2f);

    /// <summary>Stretches the sprite.</summary>
    public Vector2 Aspect { get; set; } = Vector2.One;

    public (float Min, float Max) Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; set; }

    /// <summary>Adds the direction to the rotation.</summary>
    public bool FacesDirection { get; set; }

    /// <summary>Particles stay where they were thrown when the object moves on, which makes a trail.</summary>
    public bool LeavesBehind { get; set; }

    public Curve SizeOverLife { get; set; } = Steady;

    public Curve AlphaOverLife { get; set; } = FadeOut;

    protected override void OnEnabled()
    {
        particles.Clear();
        (time, owed, hasBurst) = (-Delay, 0, false);
    }

    protected override void OnFrame()
    {
        time += Clock.Delta;
        if (time >= Duration && Loop)
            (time, hasBurst) = (time - Duration, false);
        if (time < 0 || (time > Duration && hasBurst))
            return;

        owed += Rate * Clock.Delta + (hasBurst ? 0 : Burst);
        hasBurst = true;
        if (owed >= 1)
            particles.RemoveAll(particle => Clock.Time >= particle.Birth + particle.Life);
        for (; owed >= 1; owed--)
            particles.Add(Throw(Dice.Decoration));
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        if (LeavesBehind)
            painter.UseWorldSpace();

        foreach (Particle particle in particles)
        {
            float age = (float)(Clock.Time - particle.Birth);
            if (age >= particle.Life)
                continue;

            float coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            Vector2 place = particle.Start + particle.Velocity * coasted - new Vector2(0, Gravity * age * age / 2);
            Vector2 scale = Aspect * particle.Size * SizeOverLife.At(age / particle.Life) / Sprite.Size.X;
            Matrix3x2 placement = Geometry.Placement(place, particle.Rotation + particle.Spin * age, scale) * particle.Space;
            painter.Draw(Sprite, placement, particle.Color.WithAlpha(Color.A * AlphaOverLife.At(age / particle.Life)));
        }
    }

    private Particle Throw(Dice dice)
    {
        float angle = dice.Between(Direction);
        Vector2 direction = Geometry.Direction(angle);
        return new(
            Clock.Time,
            dice.Between(Life),
            Area * new Vector2(dice.Between(-0.5f, 0.5f), dice.Between(-0.5f, 0.5f)) + direction * dice.Between(Radius),
            direction * dice.Between(Speed),
            dice.Between(Size),
            dice.Between(Rotation) + (FacesDirection ? angle : 0),
            dice.Between(Spin),
            Colors.Length > 0 ? dice.Pick(Colors) : Color,
            LeavesBehind ? Object.Matrix : Matrix3x2.Identity);
    }

    private readonly record struct Particle(
        double Birth, float Life, Vector2 Start, Vector2 Velocity, float Size, float Rotation, float Spin,
        Color Color, Matrix3x2 Space);
}
