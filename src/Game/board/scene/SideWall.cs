namespace Board;

/// <summary>A side wall, which keeps falling balls on screen by bouncing them back.</summary>
public sealed class SideWall : Component, ITriggerHandler
{
    private const float Bounciness = 0.6f;

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Get<Body>() is not { Type: BodyType.Dynamic } body)
            return;

        if (Math.Sign(body.Velocity.X) == Math.Sign(Object.Position.X) && Object.Contains(body.Object.Position))
            body.Velocity = body.Velocity with { X = -body.Velocity.X * Bounciness };
    }
}
