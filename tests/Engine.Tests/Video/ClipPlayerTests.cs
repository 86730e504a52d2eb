/*
 * Encodes a three-frame animated WebP in memory, mounts it as content and samples the canvas
 * centre while the clip plays. Lossless encoding lets the colours be compared exactly.
 */
using SkiaSharp;

namespace Tests;

public class ClipPlayerTests
{
    [Fact]
    public void Every_frame_shows_for_its_own_duration_and_the_clip_loops() => Isolated.Run(() =>
    {
        using SKData? film = SKWebpEncoder.EncodeAnimated(
            [Frame(SKColors.Red, 0.1), Frame(SKColors.Lime, 0.5), Frame(SKColors.Blue, 0.1)],
            new(SKWebpEncoderCompression.Lossless, 100));
        using TempFolder content = new TempFolder().With("clips/lights.webp", film?.ToArray() ?? []);
        ContentFiles.Mount(content.Path);
        SceneObject screen = Studio.CreateCanvas().AddChild("screen", size: new(100));
        screen.Add(new ClipPlayer { Clip = Catalog.Get<VideoClip>("lights") }).Play();

        // The waits add up: 0.05 s falls in red (0 to 0.1), 0.55 in lime (up to 0.6), 0.65 in blue
        // (up to 0.7), and 0.75 is 0.05 into the second round.
        Assert.Equal(SKColors.Red, ColorAfter(0.05f));
        Assert.Equal(SKColors.Lime, ColorAfter(0.5f));
        Assert.Equal(SKColors.Blue, ColorAfter(0.1f));
        Assert.Equal(SKColors.Red, ColorAfter(0.1f));
    });

    private static SKColor ColorAfter(float seconds)
    {
        Steps.RunFor(seconds);
        return Studio.ColorAt(Studio.Centre);
    }

    private static SKWebpEncoderFrame Frame(SKColor color, double seconds)
    {
        var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(color);
        return new(bitmap, TimeSpan.FromSeconds(seconds));
    }
}
