/*
 * Sets up the least a drawing test needs and reads colours back. CreateCanvas comes first, since
 * it makes the camera along with the canvas; AddSquare fills it, and ColorAt renders it.
 */
using SkiaSharp;

namespace Tests;

/// <summary>A camera and a canvas to put things on, and a look at the picture.</summary>
internal static class Studio
{
    public static Vector2 Centre => Screen.Size / 2;

    public static SceneObject CreateCanvas()
    {
        Scene.Create("camera").Add<Camera>();
        return Scene.Create("canvas").Add<Canvas>().Object;
    }

    public static SceneObject AddSquare(this SceneObject parent, float side = 200, Color? color = null)
    {
        SceneObject square = parent.AddChild("square", size: new(side));
        square.Add(new Shade { Color = color ?? Color.White });
        return square;
    }

    public static SKColor ColorAt(Vector2 screenPoint)
    {
        // A new picture for each call, so changes to the scene show without a step in between.
        using var renderer = new Renderer();
        using SKImage picture = renderer.Capture();
        using SKPixmap pixels = picture.PeekPixels();
        return pixels.GetPixelColor((int)screenPoint.X, (int)screenPoint.Y);
    }
}
