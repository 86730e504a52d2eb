namespace Engine;

public enum BodyType
{
    /// <summary>Moved by the game alone.</summary>
    Kinematic,

    /// <summary>Moved by its velocity and by gravity.</summary>
    Dynamic,
}

/// <summary>Lets an object fly and fall. It has a mass of 1 and passes through everything: nothing stacks or pushes.</summary>
public sealed class Body : Component
{
    /// <summary>World units a step, at any time scale: less than a trigger line 1 unit thick, so none is ever skipped.</summary>
    private const float LongestMove = 0.75f;

    private static readonly Vector2 Gravity = new(0, -9.81f);
    private static readonly List<Body> Moving = [];

    public BodyType Type
    {
        get;
        set
        {
            if (field == value)
                return;

            (field, Velocity) = (value, Vector2.Zero);
            Relist(IsRunning);
        }
    }

    public float GravityScale { get; set; }

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    public void AddImpulse(Vector2 impulse)
    {
        if (Type == BodyType.Dynamic)
            Velocity += impulse;
    }

    protected override void OnEnabled() => Relist(isRunning: true);

    protected override void OnDisabled() => Relist(isRunning: false);

    internal static void MoveAll(float seconds)
    {
        foreach (Body body in Moving)
            body.Move(seconds);
    }

    private void Move(float seconds)
    {
        Velocity += Gravity * (GravityScale * seconds);
        var move = Velocity.Length() * seconds;
        if (move > LongestMove)
            Velocity *= LongestMove / move;
        Object.Position += Velocity * seconds;
    }

    private void Relist(bool isRunning)
    {
        Moving.Remove(this);
        if (isRunning && Type == BodyType.Dynamic)
            Moving.Add(this);
    }
}
