/*
 * Opens the default playback device as an SDL audio stream that pulls its samples from the mixer.
 * SDL calls Feed from its audio thread when it wants data, so Mixer.Mix runs beside the game loop,
 * not within it. If no device opens, stream stays null, and Pause and Resume do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Feeds the mixer's stream to the system's sound device. Without one the game runs silent.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int SamplesPerBlock = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
            Log.Warning($"Playing without sound: {SDL_GetError()}");
        // SDL opens such a stream paused, so it must be started.
        Resume();
    }

    public void Pause()
    {
        if (stream is not null)
            SDL_PauseAudioStreamDevice(stream);
    }

    public void Resume()
    {
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>
    /// This also closes the device that was opened along with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        float* block = stackalloc float[SamplesPerBlock];
        // Rounds up to whole blocks: with two channels a block is 2048 bytes, so a request for
        // 3000 gets 4096, and the stream queues the surplus.
        for (int fed = 0; fed < wantedBytes; fed += BytesPerBlock)
        {
            Mixer.Mix(new(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
