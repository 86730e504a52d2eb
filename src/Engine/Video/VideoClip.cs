using SkiaSharp;

namespace Engine;

/// <summary>A short silent film, kept as an animated WebP and decoded a frame at a time.</summary>
public sealed class VideoClip
{
    private const float ShortestFrame = 0.01f;

    private readonly SKCodec codec;
    private readonly SKBitmap pixels;
    private readonly float[] frameEnds;
    private SKImage? picture;
    private int decodedFrame = -1;

    private VideoClip(string name, SKCodec codec)
    {
        (Name, this.codec) = (name, codec);
        pixels = new(codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Premul));

        // A still picture lists no frames.
        float end = 0;
        frameEnds = [.. codec.FrameInfo.DefaultIfEmpty().Select(frame => end += Math.Max(frame.Duration / 1000f, ShortestFrame))];
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => frameEnds[^1];

    internal static VideoClip? Read(string address) => ContentFiles.PathOf($"clips/{address}.webp") is { } path
        ? new(address, Open(File.ReadAllBytes(path)))
        : null;

    /// <summary>The picture that shows at a time from the start. It is good until the next call.</summary>
    internal SKImage PictureAt(float seconds)
    {
        int frame = 0;
        while (frame < frameEnds.Length - 1 && seconds >= frameEnds[frame])
            frame++;
        if (frame == decodedFrame && picture is not null)
            return picture;

        // A frame holds only what changed since the one before.
        if (frame < decodedFrame)
            decodedFrame = -1;
        for (; decodedFrame < frame; decodedFrame++)
            codec.GetPixels(pixels.Info, pixels.GetPixels(), new SKCodecOptions(decodedFrame + 1, decodedFrame));

        picture?.Dispose();
        return picture = SKImage.FromBitmap(pixels);
    }

    private static SKCodec Open(byte[] film) =>
        SKCodec.Create(SKData.CreateCopy(film)) ?? throw new InvalidDataException("it is damaged");
}
