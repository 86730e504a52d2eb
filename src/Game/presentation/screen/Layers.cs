namespace Presentation;

/// <summary>The game's object layers: what collides with what, and which camera shows it.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer UI = new(1);

    /// <summary>The walls, the board's effects and falling balls.</summary>
    public static readonly Layer Level = new(2);

    public static readonly Layer Ball = new(3);
    public static readonly Layer Cell = new(4);

    /// <summary>Balls in the launcher and in flight, which meet nothing.</summary>
    public static readonly Layer Shoot = new(5);

    public static readonly LayerMask MainCamera = LayerMask.Of(Default, UI);
    public static readonly LayerMask BoardCamera = LayerMask.Of(Level, Ball, Cell, Shoot);
}
