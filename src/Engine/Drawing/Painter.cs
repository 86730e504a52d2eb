/*
 * Draws pictures, fills and cuts on a Skia canvas for graphics that think in their own space.
 * Begin sets the canvas and its visible area, then MoveTo sets the matrices, opacity and material
 * that the following calls share. A drawing call usually asks Aim whether its area can be seen and
 * for a matrix, has Use load the matrix and the shared paint, and then draws. Clips and cuts nest
 * on the canvas's own stack, so each beginning needs its end.
 */
using SkiaSharp;

namespace Engine;

/// <summary>What a graphic draws with. Places are in the graphic's own space, with y up.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Shrinks art from design pixels to world units.</summary>
    public static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);

    internal const float MipmapBelowScale = 0.55f;

    /// <summary>
    /// Undoes Flipped: a rectangle from y 1 to 3 is handed to Skia as -3 to -1, and this turns it
    /// back. Without the pair, pictures, whose rows run downwards, would stand on their heads.
    /// </summary>
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Shrunk = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SKPaint paint = new();
    private readonly SKRoundRect roundRect = new();
    private SKCanvas canvas = null!;
    private SKRect visibleArea;
    private Matrix3x2 view;
    private Matrix3x2 toCanvas;
    private float alpha;
    private Material? material;
    /// <summary>
    /// Set only while EndCut draws the mask's image; Use then lets that image cut the layer instead
    /// of covering it.
    /// </summary>
    private bool isStencil;

    /// <summary>From here on the graphic's places are in the world instead of its own space.</summary>
    public void UseWorldSpace() => toCanvas = view;

    /// <summary>Draws a sprite, whose pixels around its pivot the placement maps into the graphic's space.</summary>
    public void Draw(Sprite? sprite, in Matrix3x2 placement, Color color)
    {
        // The placement applies first, then toCanvas. The length of the matrix's X row is the
        // canvas pixels that one sprite pixel spans, by which ImageAt chooses the picture.
        if (sprite is not null && Aim(sprite.Rect, placement * toCanvas, out Matrix3x2 matrix)
            && sprite.ImageAt(matrix.X.Length()) is { } image)
            Draw(image, sprite.Rect, matrix, color, snap: false);
    }

    /// <summary>Stretches a sprite over a rectangle; a sliced sprite keeps its corners in shape.</summary>
    public void Draw(Sprite sprite, Rect area, Color color)
    {
        if (!Aim(area, toCanvas, out Matrix3x2 matrix))
            return;

        // At its own size a sliced sprite needs no stretching and is drawn like any other.
        // Otherwise the scale given to ImageAt includes the stretch: at 0.5 pixels a unit, a
        // 100-wide sprite over 200 units counts as 1.
        if (sprite.Slices != default && area.Size != sprite.Size && sprite.Image is { } sliced)
            DrawSliced(sprite, sliced, area, matrix, color);
        else if (sprite.ImageAt(matrix.X.Length() * area.Size.X / sprite.Size.X) is { } image)
            Draw(image, area, matrix, color, snap: true);
    }

    public void Fill(Rect area, Color color, float cornerRadius = 0)
    {
        if (!Aim(area, toCanvas, out Matrix3x2 matrix))
            return;

        Use(matrix, Color.White);
        // A fill has no picture to tint, so the paint itself takes the colour. This must follow
        // Use, which sets the paint's colour too. Opacities multiply: 0.5 in a group at 0.5 gives
        // 0.25.
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(Flipped(area), cornerRadius, cornerRadius, paint);
        // The paint is shared, and drawing an image does not set this again, so it must not stay
        // on.
        paint.IsAntialias = false;
    }

    /// <summary>Fills what lies between two rounded rectangles, one inside the other.</summary>
    public void FillBetween(Rect outer, float outerRadius, Rect inner, float innerRadius, Color color)
    {
        if (!Aim(outer, toCanvas, out Matrix3x2 matrix))
            return;

        Use(matrix, Color.White);
        (paint.Color, paint.IsAntialias) = (color.WithAlpha(color.A * alpha).ToSkia(), true);
        // The outer shape occupies the shared roundRect, so the inner one needs an object of its
        // own for the same call.
        using var opening = new SKRoundRect(Flipped(inner), innerRadius);
        roundRect.SetRect(Flipped(outer), outerRadius, outerRadius);
        canvas.DrawRoundRectDifference(roundRect, opening, paint);
        paint.IsAntialias = false;
    }

    public void Dispose()
    {
        paint.Dispose();
        roundRect.Dispose();
    }

    internal void Begin(SKCanvas target, SKRect area)
    {
        (canvas, visibleArea) = (target, area);
        Card.Begin(target.Context as GRContext);
    }

    /// <summary>
    /// UseWorldSpace overwrites toCanvas, so this must run again before the next graphic. The view
    /// is kept by itself for that call.
    /// </summary>
    internal void MoveTo(in Matrix3x2 world, in Matrix3x2 cameraView, float groupAlpha, Material? graphicMaterial) =>
        (toCanvas, view, alpha, material) = (world * cameraView, cameraView, groupAlpha, graphicMaterial);

    /// <summary>Whether a sprite drawn upright over this area would leave nothing beneath it to be seen.</summary>
    internal bool IsHiddenBy(Sprite? sprite, Rect area)
    {
        const float Rounding = 0.5f;
        // MapRect answers the bounds of a turned area, which would claim more than it covers; the
        // test for zero M12 and M21 rules that out. Growing by half a pixel lets an edge at 0.4
        // still count as reaching 0.
        SKRect covered = ToSkia(FlipY * toCanvas).MapRect(Flipped(area));
        covered.Inflate(Rounding, Rounding);
        return alpha >= 1 && toCanvas is { M12: 0, M21: 0 } && covered.Contains(visibleArea)
            && sprite?.Image?.AlphaType == SKAlphaType.Opaque;
    }

    internal bool CanSee(Rect area) => Aim(area, toCanvas, out _);

    internal void Draw(SKImage image, Rect area, Color color)
    {
        if (Aim(area, toCanvas, out Matrix3x2 matrix))
            Draw(image, area, matrix, color, snap: true);
    }

    /// <summary>Keeps what is drawn until <see cref="EndClip"/> inside a rectangle.</summary>
    internal void BeginClip(Rect area, float cornerRadius = 0)
    {
        // Saving comes before the matrix and the clip are set, so the single Restore in EndClip
        // takes back both.
        canvas.Save();
        canvas.SetMatrix(ToSkia(FlipY * toCanvas));
        roundRect.SetRect(Flipped(area), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(roundRect, antialias: cornerRadius > 0);
    }

    /// <summary>The same for a path whose y points down.</summary>
    internal void BeginClip(SKPath shape)
    {
        canvas.Save();
        canvas.SetMatrix(ToSkia(FlipY * toCanvas));
        canvas.ClipPath(shape);
    }

    internal void EndClip() => canvas.Restore();

    /// <summary>
    /// Works in the space that MoveTo last set, which must be that of the mask's object, here and
    /// again at EndCut. The extra layer gathers what is drawn below the mask, so that the image can
    /// cut it without touching the canvas beneath.
    /// </summary>
    internal void BeginCut(Mask mask)
    {
        BeginClip(mask.Object.Rect, mask.CornerRadius);
        if (mask.FollowsImage)
            canvas.SaveLayer();
    }

    internal void EndCut(Mask mask)
    {
        if (mask.FollowsImage)
        {
            // The stencil must be drawn while the layer is still open. The first Restore then lays
            // the cut layer on the canvas, and EndClip undoes the clip around it. With no Image on
            // the object, the layer stays uncut.
            isStencil = true;
            mask.Object.Get<Image>()?.Draw(this);
            isStencil = false;
            canvas.Restore();
        }

        EndClip();
    }

    private static SKRect Flipped(Rect area) => new(area.Min.X, -area.Max.Y, area.Max.X, -area.Min.Y);

    /// <summary>
    /// Matrix3x2 keeps its translation in the last row and Skia in the last column, so M21 and M12
    /// change places.
    /// </summary>
    private static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Answers whether any of the area can be seen, and the matrix that draws its flipped rectangle.</summary>
    private bool Aim(Rect area, in Matrix3x2 placement, out Matrix3x2 matrix)
    {
        matrix = FlipY * placement;
        Vector2 centre = Vector2.Transform(area.Centre, placement);
        // Half the size of the upright box around the placed area. A 2 by 4 area turned by 90
        // degrees reaches 2 sideways and 1 up. The box of a slanted area can touch the view where
        // the area itself does not, so the answer may be a needless yes. Empty areas and flattened
        // placements answer false.
        Vector2 reach = (Vector2.Abs(placement.X) * area.Size.X + Vector2.Abs(placement.Y) * area.Size.Y) / 2;
        return area.Size is { X: > 0, Y: > 0 } && placement.GetDeterminant() != 0
            && visibleArea.IntersectsWith(new(centre.X - reach.X, centre.Y - reach.Y, centre.X + reach.X, centre.Y + reach.Y));
    }

    private void Draw(SKImage image, Rect area, Matrix3x2 matrix, Color color, bool snap)
    {
        SKRect target = Flipped(area);
        // Widths and heights are compared with their signs, so a mirrored picture fails here and
        // goes the filtered way.
        bool isPixelForPixel = snap && matrix is { M12: 0, M21: 0 }
            && Math.Abs(target.Width * matrix.M11 - image.Width) < 1 && Math.Abs(target.Height * matrix.M22 - image.Height) < 1;
        if (isPixelForPixel)
        {
            // On whole pixels, text stays crisp and big pictures need no filtering.
            Vector2 corner = Vector2.Round(Vector2.Transform(new(target.Left, target.Top), matrix));
            // The corner is already in canvas pixels, so no matrix may move it again.
            Use(Matrix3x2.Identity, color);
            canvas.DrawImage(image, SKRect.Create(corner.X, corner.Y, image.Width, image.Height), Exact, paint);
            return;
        }

        Use(matrix, color);
        // The less shrunken side decides: a 256-pixel picture drawn 100 wide and 100 high has
        // scale 0.39 and uses mipmaps, but drawn 100 by 256 it has scale 1 and does not.
        float scale = Math.Max(matrix.X.Length() * target.Width / image.Width, matrix.Y.Length() * target.Height / image.Height);
        canvas.DrawImage(image, target, scale < MipmapBelowScale ? Shrunk : Smooth, paint);
    }

    private void DrawSliced(Sprite sprite, SKImage image, Rect area, Matrix3x2 matrix, Color color)
    {
        (float left, float top, float right, float bottom) = sprite.Slices;
        // Without top and bottom slices the ends scale with the height. Otherwise corners only
        // shrink, when they would not fit: slices of 20 and 20 in a height of 30 give 0.75. The
        // next line does the same for the width; left and right slices of 0 divide to infinity
        // there and change nothing.
        float cornerScale = top + bottom == 0 ? area.Size.Y / sprite.Size.Y : Math.Min(1, area.Size.Y / (top + bottom));
        cornerScale = Math.Min(cornerScale, area.Size.X / (left + right));
        float density = image.Width / sprite.Size.X;
        var middle = new SKRectI(
            (int)(left * density), (int)(top * density),
            image.Width - (int)(right * density), image.Height - (int)(bottom * density));
        // The nine-patch keeps corners at one unit to an image pixel, so the matrix shrinks by
        // this factor and the rectangle grows by it. With density 2 and corner scale 0.5 it is
        // 0.25, and a 100-wide area is passed as 400.
        float unitsPerPixel = cornerScale / density;
        Use(Matrix3x2.CreateScale(unitsPerPixel) * matrix, color);
        canvas.DrawImageNinePatch(
            image, middle, Flipped(new(area.Min / unitsPerPixel, area.Size / unitsPerPixel)), SKFilterMode.Linear, paint);
    }

    private void Use(in Matrix3x2 matrix, Color color)
    {
        canvas.SetMatrix(ToSkia(matrix));
        // The paint carries only the opacity, while the filter takes the colour. The stencil comes
        // before the material in the choice of blending, so a glowing mask image still cuts.
        paint.Color = Color.White.WithAlpha(color.A * alpha).ToSkia();
        paint.ColorFilter = Tints.For(color, material == Material.Gray);
        paint.BlendMode = isStencil ? SKBlendMode.DstIn : material == Material.Glow ? SKBlendMode.Plus : SKBlendMode.SrcOver;
    }
}
