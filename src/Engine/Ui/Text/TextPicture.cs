/*
 * Bakes a look into an image once and shares it between labels whose looks are equal. Of is the
 * way in: it returns a remembered picture or lays the text out and has Bake draw it. Area places
 * the image relative to the middle of the label's box, in the label's units.
 */
using SkiaSharp;

namespace Engine;

/// <summary>A text baked into an image, so that it costs no more to draw, scale or fade than a sprite.</summary>
internal sealed class TextPicture
{
    private const int MostKept = 256;

    private static readonly Dictionary<TextLook, TextPicture> Recent = [];

    private TextPicture(SKImage baked, Rect area) =>
        (Image, Area) = (Card.Move(this, baked, withSmallerCopies: false), area);

    /// <summary>On the card if baked while a frame is drawn with one.</summary>
    public SKImage Image { get; }

    public Rect Area { get; }

    public static TextPicture Of(TextLook look)
    {
        if (Recent.TryGetValue(look, out TextPicture? picture))
            return picture;
        // Forgets all at once; a label that holds a picture keeps its own reference.
        if (Recent.Count >= MostKept)
            Recent.Clear();
        return Recent[look] = Bake(look, new TextLayout(look));
    }

    private static TextPicture Bake(TextLook look, TextLayout layout)
    {
        float em = layout.FontSize;
        var margin = new Vector2(look.OutlineWidth + 2);
        // Empty text gets one place at zero, because Aggregate fails on an empty sequence.
        Vector2[] places = [.. layout.Places.DefaultIfEmpty()];
        Vector2 min = places.Aggregate(Vector2.Min) - new Vector2(0.1f * em, 0.3f * em + look.ShadowDepth) - margin;
        Vector2 max = places.Aggregate(Vector2.Max) + new Vector2(1.1f * em, em) + margin;
        Vector2 pixels = Vector2.Round((max - min) * look.Density, MidpointRounding.ToPositiveInfinity);

        using var surface =
            SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        float scale = em / Fonts.Em;
        // Drawing is now in font units, Fonts.Em to the em. The stroke is doubled because half of
        // it lies inside the letter's edge, and it shrinks with the text: a width of 4 at size 32
        // becomes 2 at size 16.
        surface.Canvas.Scale(look.Density * scale);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * look.OutlineWidth / look.FontSize * Fonts.Em);
        if (look.ShadowDepth > 0)
            Write(look.ShadowDepth, _ => look.OutlineColor);
        // Each pass covers the whole text, so no letter's outline hides its neighbour's fill.
        if (look.OutlineWidth > 0)
            Write(0, _ => look.OutlineColor);
        paint.Style = SKPaintStyle.Fill;
        Write(0, marked => marked ?? look.Color);

        // Rounding up enlarges the area downwards and to the right: 10.2 units at density 2 make
        // 21 pixels, or 10.5 units.
        Vector2 size = pixels / look.Density;
        return new(surface.Snapshot(), new(new(min.X, max.Y - size.Y), size));

        void Write(float drop, Func<Color?, Color> colorOf)
        {
            foreach (((char character, Color? marked), Vector2 place) in layout.Glyphs.Zip(layout.Places))
            {
                if (char.IsWhiteSpace(character))
                    continue;

                paint.Color = colorOf(marked).ToSkia();
                // The canvas's Y points down, so places are measured from the top, and a drop is
                // added.
                var origin = new SKPoint((place.X - min.X) / scale, (max.Y - place.Y + drop) / scale);
                surface.Canvas.DrawText(character.ToString(), origin, SKTextAlign.Left, Fonts.GlyphOf(character).Font, paint);
            }
        }
    }
}
