/*
 * Plays a generated clip and checks both the state of the voices and the samples they produce.
 * Time passes in two separate ways: Steps advances the game, after which IsPlaying is read, while
 * MixSecond pulls a second of sound straight from the mixer. Both work on voices that Play starts
 * from the same half-second wave.
 */
namespace Tests;

public sealed class AudioTests : IDisposable
{
    private const int SampleRate = 22050;
    private const float Level = 0.5f;

    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder, and Dispose removes
    /// it.
    /// </summary>
    private readonly TempFolder content = new TempFolder().With("audio/hum.wav", SteadyWave(seconds: 0.5f));

    [Fact]
    public void A_voice_plays_for_its_clips_length_muted_and_without_a_device() => Isolated.Run(() =>
    {
        Voice once = Play(), looped = Play();
        (once.Muted, looped.Loop, Clock.Scale) = (true, true, 0);

        // At sixty steps a second the clip lasts 30 steps: it still plays after 29 and is over
        // after 31, even with the clock scale at 0.
        Steps.Run(29);
        Assert.True(once.IsPlaying);
        Steps.Run(2);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
        looped.Stop();
        Assert.False(looped.IsPlaying);
    });

    [Fact]
    public void A_clip_sounds_at_its_volume_for_its_length_whatever_its_rate() => Isolated.Run(() =>
    {
        Play().Volume = 0.5f;

        float[] sound = MixSecond();

        Assert.Equal(Level * 0.5f, sound.Max(), 0.001f);
        // Half a second of clip fills half of the one-second buffer, although the wave and the
        // mixer may differ in sample rate.
        Assert.Equal(sound.Length / 2, sound.Count(sample => sample != 0));
    });

    [Fact]
    public void Twenty_voices_stay_under_the_ceiling() => Isolated.Run(() =>
    {
        for (int i = 0; i < 20; i++)
            Play();

        // Twenty voices at 0.5 would add up to 10, or +20 dB; the mix must end just below -1 dB
        // instead.
        Assert.InRange(20 * MathF.Log10(MixSecond().Max()), -1.1f, -1f);
    });

    [Fact]
    public void A_stopped_loop_fades_out_without_a_click() => Isolated.Run(() =>
    {
        Voice voice = Play();
        voice.Loop = true;
        // The last sample of the second lies beyond the clip's own end, so a full level there
        // proves that it looped.
        Assert.Equal(Level, MixSecond()[^1], 0.001f);

        voice.Stop();
        float[] sound = MixSecond();

        Assert.Equal(Level, sound[0], 0.01f);
        // A fiftieth of the buffer is 20 ms, by which time the fade must have reached silence.
        Assert.Equal(0, sound[sound.Length / 50]);
    });

    public void Dispose() => content.Dispose();

    private Voice Play()
    {
        ContentFiles.Mount(content.Path);
        var voice = new Voice { Clip = Catalog.Get<AudioClip>("hum") };
        voice.Play();
        return voice;
    }

    private static float[] MixSecond()
    {
        float[] sound = new float[Mixer.SampleRate * Mixer.Channels];
        Mixer.Mix(sound);
        return sound;
    }

    private static byte[] SteadyWave(float seconds)
    {
        // Half of 32767, cut to the whole number 16383, is repeated 11025 times for half a second,
        // which makes 22050 bytes.
        byte[] sample = Short((short)(Level * short.MaxValue));
        byte[] samples = [.. Enumerable.Repeat(sample, (int)(seconds * SampleRate)).SelectMany(bytes => bytes)];
        // A RIFF size leaves out its own first 8 bytes, hence 36 plus the data. The format fields
        // say PCM, one channel, the sample rate, bytes per second, 2 bytes a frame and 16 bits.
        return
        [
            .. "RIFF"u8, .. Int(36 + samples.Length), .. "WAVEfmt "u8, .. Int(16),
            .. Short(1), .. Short(1), .. Int(SampleRate), .. Int(SampleRate * 2), .. Short(2), .. Short(16),
            .. "data"u8, .. Int(samples.Length), .. samples,
        ];

        static byte[] Int(int value) => BitConverter.GetBytes(value);
        static byte[] Short(short value) => BitConverter.GetBytes(value);
    }
}
