/*
 * Finds a sound by address in the mounted content and serves it as 16-bit samples, frame by frame.
 * A WAV is unpacked whole while it is read; an Ogg only has its format and length read then, and
 * keeps its encoded bytes. The first call of HasReady hands those bytes to a background task,
 * which fills the samples and raises readyFrames as it goes. A player must therefore ask HasReady
 * about a frame before it reads that frame through the indexer.
 */
using System.Runtime.InteropServices;
using NVorbis;

namespace Engine;

/// <summary>A sound effect (16-bit WAV) or a piece of music (Ogg Vorbis), mono or stereo, at any sample rate.</summary>
public sealed class AudioClip
{
    private const float FullScale = short.MaxValue;

    private readonly int channels;
    private byte[]? encoded;
    private short[] samples;
    /// <summary>
    /// Volatile because the decoding task writes it and the player reads it: whoever sees a new
    /// count also sees the array and the samples stored before it.
    /// </summary>
    private volatile int readyFrames;

    private AudioClip(string name, int sampleRate, int channels, int frames, short[] samples, byte[]? encoded = null)
    {
        if (channels is not (1 or 2) || sampleRate <= 0 || frames <= 0)
            throw new InvalidDataException("it must hold mono or stereo sound");

        (Name, SampleRate, Frames) = (name, sampleRate, frames);
        (this.channels, this.samples, this.encoded) = (channels, samples, encoded);
        // A WAV is ready whole; an Ogg arrives with an empty array, so it starts at 0.
        readyFrames = samples.Length / channels;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int SampleRate { get; }

    internal int Frames { get; }

    internal static AudioClip? Read(string address)
    {
        try
        {
            if (ContentFiles.PathOf($"audio/{address}.wav") is { } wave)
                return FromWave(address, File.ReadAllBytes(wave));
            return ContentFiles.PathOf($"audio/{address}.ogg") is { } ogg ? FromOgg(address, File.ReadAllBytes(ogg)) : null;
        }
        catch (Exception fault) when (fault is ArgumentException or DivideByZeroException)
        {
            // A chunk that runs past the end throws an ArgumentException, and "data" ahead of "fmt
            // " divides by zero channels. Catalog catches InvalidDataException and reports its
            // message as the reason.
            throw new InvalidDataException("it is damaged", fault);
        }
    }

    /// <summary>
    /// Music is decoded in the background from the moment a sound device first wants it, far faster than it plays, so
    /// loading it takes no time and a game without sound never pays for it.
    /// </summary>
    internal bool HasReady(int frame)
    {
        if (encoded is { } bytes)
        {
            // Cleared first, so that later calls do not start a second decoding.
            encoded = null;
            Task.Factory.StartNew(() => Decode(bytes), TaskCreationOptions.LongRunning);
        }

        return frame < readyFrames;
    }

    /// <summary>The left and right level of one frame, from -1 to 1.</summary>
    internal Vector2 this[int frame] => new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]) / FullScale;

    private static AudioClip FromOgg(string name, byte[] bytes)
    {
        using var reader = new VorbisReader(new MemoryStream(bytes));
        return new AudioClip(name, reader.SampleRate, reader.Channels, (int)reader.TotalSamples, [], bytes);
    }

    private static AudioClip FromWave(string name, byte[] bytes)
    {
        const int HeaderSize = 12, Pcm = 1;
        int sampleRate = 0, channels = 0;
        // The walk has no end test: it stops at "data", or by the exception from reading past the
        // last byte.
        for (var at = HeaderSize; ;)
        {
            Span<byte> tag = bytes.AsSpan(at, 4);
            Span<byte> chunk = bytes.AsSpan(at + 8, BitConverter.ToInt32(bytes, at + 4));
            if (tag.SequenceEqual("fmt "u8))
            {
                if (BitConverter.ToInt16(chunk) != Pcm || BitConverter.ToInt16(chunk[14..]) != 16)
                    throw new InvalidDataException("it must hold 16-bit samples");
                (channels, sampleRate) = (BitConverter.ToInt16(chunk[2..]), BitConverter.ToInt32(chunk[4..]));
            }
            else if (tag.SequenceEqual("data"u8))
            {
                var samples = MemoryMarshal.Cast<byte, short>(chunk).ToArray();
                return new AudioClip(name, sampleRate, channels, samples.Length / channels, samples);
            }

            // Chunks start on even offsets, so one of 5 bytes advances by 8 + 5 + 1 = 14.
            at += 8 + chunk.Length + chunk.Length % 2;
        }
    }

    private void Decode(byte[] bytes)
    {
        samples = new short[Frames * channels];
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes));
            var block = new float[8192];
            var filled = 0;
            // Asking for no more than the room left keeps a stream longer than its stated total
            // from overrunning the array.
            while (reader.ReadSamples(block.AsSpan(0, Math.Min(block.Length, samples.Length - filled))) is > 0 and var count)
            {
                foreach (var level in block.AsSpan(0, count))
                    samples[filled++] = (short)(Math.Clamp(level, -1, 1) * FullScale);
                // Raised only after the block is stored; a full block of 8192 levels adds 4096
                // stereo frames.
                readyFrames = filled / channels;
            }
        }
        finally
        {
            // What a damaged file leaves undecoded plays as silence.
            readyFrames = Frames;
        }
    }
}
