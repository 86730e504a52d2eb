/*
 * Lays pictures out from left to right, starts a new row when the next one would pass the given
 * width, and saves a PNG just large enough for them.
 */
using SkiaSharp;

namespace Content;

/// <summary>Pictures set side by side, row after row, to be judged together.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;

    public static void Write(string file, IReadOnlyList<SKImage> pictures, int width, SKColor background)
    {
        var places = new List<SKRect>();
        (float x, float y, float bottom) = (Gap, Gap, 0);
        foreach (SKImage picture in pictures)
        {
            // A picture wider than the sheet stays on its empty row. At width 100, a picture of 60
            // puts x at 76, so one of 50 wraps.
            if (x > Gap && x + picture.Width > width)
                (x, y) = (Gap, bottom + Gap);
            places.Add(SKRect.Create(x, y, picture.Width, picture.Height));
            x += picture.Width + Gap;
            bottom = Math.Max(bottom, y + picture.Height);
        }

        // Needs at least one picture, since Max throws on an empty list.
        using var sheet = SKSurface.Create(new SKImageInfo((int)places.Max(place => place.Right) + Gap, (int)bottom + Gap));
        sheet.Canvas.Clear(background);
        foreach ((SKImage picture, SKRect place) in pictures.Zip(places))
            sheet.Canvas.DrawImage(picture, place, SKSamplingOptions.Default);

        using SKImage image = sheet.Snapshot();
        using SKData png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
