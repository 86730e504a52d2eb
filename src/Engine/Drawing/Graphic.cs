namespace Engine;

/// <summary>A component that is seen.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>Draws in the object's own space. Runs only when a frame is shown, so it must change nothing.</summary>
    protected internal abstract void Draw(Painter painter);

    internal virtual bool HidesEverythingBeneath(Painter painter) => false;
}
