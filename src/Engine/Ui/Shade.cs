namespace Engine;

/// <summary>Fills its object's rectangle with its colour.</summary>
public sealed class Shade : Graphic
{
    public float CornerRadius { get; set; }

    protected internal override void Draw(Painter painter) => painter.Fill(Object.Rect, Color, CornerRadius);
}
