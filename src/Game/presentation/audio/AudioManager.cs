/*
 * Plays sound effects on a ring of voices and keeps loaded clips by name. PlayAudio takes the next
 * voice, Play starts the cached clip or loads it first, and LoopFor holds one timer for each
 * looping name. The first component created becomes Instance, and GameInited then restores the
 * settings and preloads clips. Before a scene load the cached clips are released, except the one
 * on the first music voice.
 */
namespace Core;

/// <summary>Plays the sound effects, on twenty voices used in turn, and the music.</summary>
public sealed partial class AudioManager : Component
{
    private const int maxAudios = 20;

    /// <summary>Clips that are loaded before play starts.</summary>
    public List<string> preloadList = [];

    private readonly Voice[] audioSources = [.. Enumerable.Range(0, maxAudios).Select(_ => new Voice())];
    private readonly Dictionary<string, AudioClip> clipsDict = [];
    private readonly Dictionary<string, Timer> loopTimers = [];
    private int playIndex;

    public static AudioManager Instance { get; private set; } = null!;

    public float SoundVolume
    {
        get => audioSources[0].Volume;
        set => Array.ForEach(audioSources, source => source.Volume = value);
    }

    /// <summary>Not saved: every run starts with the sound effects on.</summary>
    public bool SoundMute
    {
        get => audioSources[0].Muted;
        set => Array.ForEach(audioSources, source => source.Muted = value);
    }

    /// <param name="stopDelay">Above 0, the sound loops for that many seconds, or until <see cref="StopLoopAudio"/>.</param>
    /// <param name="callBack">Called when a loop ends, and at once when the sound is dropped because its voice is busy.</param>
    public void PlayAudio(string clipName, float stopDelay = 0, Action<string>? callBack = null)
    {
        // A name that is already looping takes no new voice: its timer restarts with the new
        // delay, and the callBack given here is not used.
        if (loopTimers.TryGetValue(clipName, out Timer? stopTimer))
        {
            Schedules.ResetTimerDelay(stopTimer, stopDelay);
            return;
        }

        Voice source = audioSources[playIndex];
        // Moves on even when the voice turns out to be busy, so the next call tries another one;
        // after 19 comes 0.
        playIndex = (playIndex + 1) % maxAudios;
        if (source.IsPlaying)
        {
            callBack?.Invoke(clipName);
            return;
        }

        Play(source, clipName);
        if (stopDelay > 0)
            LoopFor(source, clipName, stopDelay, callBack);
    }

    public void PlayAudioRm(params IReadOnlyList<string> clipNames) => PlayAudio(Dice.Decoration.Pick(clipNames));

    /// <summary>
    /// Ends the loop through its timer instead of stopping the voice here, so the timer's action
    /// still clears Loop, removes the entry and calls the callBack.
    /// </summary>
    public void StopLoopAudio(string clipName) => Schedules.ResetTimerDelay(loopTimers.GetValueOrDefault(clipName), 0);

    /// <summary>Silences everything and lets go of every clip.</summary>
    public void Release()
    {
        foreach (Voice source in audioSources.Concat(musicSources))
            source.Clip = null;
        // No cached clip equals null, so none is kept.
        ReleaseClipsExcept(null);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            // A second manager removes its own object and returns before it adds listeners, so
            // events are not handled twice.
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
        // The music clip is read when the event fires, not when the listener is added, so the clip
        // kept is the one set at that moment.
        Events.AddListener(EventType.SceneLoadBefore, _ => ReleaseClipsExcept(musicSources[0].Clip));
        Events.AddListener(EventType.GameInited, OnGameInited);
    }

    private void OnGameInited(object? payload)
    {
        LoadSettings();
        foreach (string clipName in preloadList)
            ResManager.Instance.LoadTemplateAsync<AudioClip>(clipName, clip => clipsDict[clipName] = clip);
    }

    private void Play(Voice source, string clipName)
    {
        if (clipsDict.TryGetValue(clipName, out AudioClip? cached))
            Start(source, cached);
        else
            Load(source, clipName);
    }

    /// <summary>
    /// The voice is already chosen when loading begins; the clip is cached and started on it when
    /// it arrives.
    /// </summary>
    private void Load(Voice source, string clipName) =>
        ResManager.Instance.LoadTemplateAsync<AudioClip>(clipName, clip => Start(source, clipsDict[clipName] = clip));

    private static void Start(Voice source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }

    private void LoopFor(Voice source, string clipName, float seconds, Action<string>? callBack)
    {
        source.Loop = true;
        loopTimers[clipName] = Schedules.AddTimer(seconds, () =>
        {
            source.Loop = false;
            source.Stop();
            // The entry goes before the callBack runs, so a callBack that plays the same name
            // starts a new loop instead of resetting a timer that has ended.
            loopTimers.Remove(clipName);
            callBack?.Invoke(clipName);
        });
    }

    private void ReleaseClipsExcept(AudioClip? kept)
    {
        // The matches are copied first because the loop removes entries from the dictionary it
        // filters.
        foreach ((string name, AudioClip clip) in clipsDict.Where(entry => entry.Value != kept).ToArray())
        {
            clipsDict.Remove(name);
            ResManager.Instance.Release(clip);
        }
    }
}
