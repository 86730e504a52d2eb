namespace Core;

public sealed partial class AudioManager
{
    private const float CrossFadeSeconds = 1;

    /// <summary>The present music first, then the idle or fading voice.</summary>
    private readonly Voice[] musicSources = [new() { Loop = true }, new() { Loop = true }];

    private Tween? crossFade;

    public float MusicVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Array.ForEach(musicSources, source => source.Volume = value);
        }
    } = 1;

    /// <summary>Fades the music over to another piece, or to the start of the same one.</summary>
    public void PlayeMusic(string clipName, float volumn)
    {
        (Voice old, Voice next) = (musicSources[0], musicSources[1]);
        (musicSources[0], musicSources[1]) = (next, old);
        float oldVolume = old.Volume;
        MusicVolume = volumn;
        ShowFade(0);
        Play(next, clipName);
        crossFade?.Stop();
        crossFade = Tween.Progress(Object, CrossFadeSeconds, ShowFade).Eased(Ease.Linear).Then(() => old.Clip = null);

        void ShowFade(float progress) => (old.Volume, next.Volume) = (oldVolume * (1 - progress), MusicVolume * progress);
    }
}
