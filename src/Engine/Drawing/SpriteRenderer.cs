namespace Engine;

/// <summary>A sprite in the world, at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    protected internal override void Draw(Painter painter) => painter.Draw(Sprite, Painter.PixelsToUnits, Color);
}
