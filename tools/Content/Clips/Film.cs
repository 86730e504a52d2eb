/*
 * Runs the game's engine step by step without a window, draws some of the steps into bitmaps and
 * encodes these as an animated WebP. Shoot sets up a camera and a canvas, lets the caller dress
 * the stage, and clears both away afterwards so that another clip can follow. Throw is a helper
 * for the scenes being filmed.
 */
using SkiaSharp;

namespace Content;

/// <summary>Films a scene of the game's own engine and writes it as a clip.</summary>
internal static class Film
{
    private const int StepsPerFrame = 3;
    private const int Quality = 72;

    /// <param name="size">The middle of the screen that is filmed, in design pixels.</param>
    /// <param name="direct">Dresses the stage, a canvas, and starts the action.</param>
    public static void Shoot(string path, Vector2 size, float seconds, Action<SceneObject> direct)
    {
        SceneObject camera = Scene.Create("Camera").Add<Camera>().Object;
        SceneObject stage = Scene.Create("Stage").Add<Canvas>().Object;
        direct(stage);

        using var renderer = new Renderer();
        // Each picture is shown for as long as the steps between two pictures take, so the clip
        // plays at the game's speed.
        var frameTime = TimeSpan.FromSeconds((double)StepsPerFrame / Clock.StepsPerSecond);
        List<SKBitmap> frames = [];
        for (int step = 0; step < seconds * Clock.StepsPerSecond; step++)
        {
            Stage.Step();
            // Photographs steps 0, 3, 6 and so on; twelve steps give four frames.
            if (step % StepsPerFrame == 0)
                frames.Add(Photograph(renderer, size));
        }

        using SKData clip = SKWebpEncoder.EncodeAnimated(
            [.. frames.Select(frame => new SKWebpEncoderFrame(frame.PeekPixels(), frameTime))],
            new(SKWebpEncoderCompression.Lossy, Quality))
            ?? throw new IOException($"Cannot encode \"{path}\".");
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, clip.ToArray());

        // The encoder reads straight from the bitmaps' pixels, so they can be freed only after
        // encoding.
        frames.ForEach(frame => frame.Dispose());
        stage.Destroy();
        camera.Destroy();
        Stage.Step();
    }

    /// <summary>A burst of particles on the stage.</summary>
    public static void Throw(
        this SceneObject stage, string sprite, Vector2 place, int count, (float, float) speed, float life,
        params Color[] colours) =>
        stage.AddBox("Burst", place.X, place.Y).Scaled(Screen.PixelsPerUnit).Add(new ParticleEmitter
        {
            Sprite = Catalog.Sprite(sprite),
            Colors = colours,
            Burst = count,
            Life = (life * 0.7f, life),
            Speed = speed,
            Drag = 2,
            Gravity = 2,
            Size = (0.12f, 0.24f),
            Spin = (-360, 360),
        });

    /// <summary>
    /// Centres the whole screen on a smaller picture, so the edges are cut off evenly: a screen
    /// 1000 wide in a picture 656 wide starts at -172. The caller must dispose of the bitmap.
    /// </summary>
    private static SKBitmap Photograph(Renderer renderer, Vector2 size)
    {
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        Vector2 corner = (size - Screen.Size) / 2;
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, SKRect.Create(corner.X, corner.Y, Screen.Size.X, Screen.Size.Y));
        return picture;
    }
}
