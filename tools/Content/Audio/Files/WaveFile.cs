/*
 * Builds a complete wave file in memory: a 44-byte header, then frames that interleave one sample
 * from each channel.
 */
namespace Content.Audio;

/// <summary>Writes 16-bit PCM in a RIFF container.</summary>
internal static class WaveFile
{
    /// <summary>
    /// Counts what follows the size field before the samples: 4 for WAVE, 24 for the format chunk
    /// and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const int FormatBytes = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(Signal[] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        // The first channel sets the frame count, so there must be at least one channel and none
        // may be shorter.
        var dataBytes = channels[0].Length * frameBytes;
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Signal.Rate);
        writer.Write(Signal.Rate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var frame = 0; frame < channels[0].Length; frame++)
        {
            foreach (var channel in channels)
                writer.Write((short)Math.Round(Math.Clamp(channel.Samples[frame], -1, 1) * short.MaxValue));
        }

        return bytes.ToArray();
    }
}
