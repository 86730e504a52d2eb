/*
 * Keeps the music mute and the vibration switch in one small local file, written again whenever
 * either is set and read back once the game is initialised.
 */
namespace Core;

public sealed partial class AudioManager
{
    private bool shake = true;

    public bool MusicMute
    {
        get => musicSources[0].Muted;
        set
        {
            Array.ForEach(musicSources, source => source.Muted = value);
            Save();
        }
    }

    /// <summary>Whether the device may vibrate.</summary>
    public bool Shake
    {
        get => shake;
        set
        {
            shake = value;
            Save();
        }
    }

    public void MonitorShake(int time)
    {
        if (Shake)
            PlatformUtil.MonitorShake(time);
    }

    /// <summary>
    /// Writes both flags with the mute first, for example "False_True"; LoadSettings relies on that
    /// order and on the single underscore.
    /// </summary>
    public void Save() => ResManager.SaveLocalFile(Global.CACHE_AUDIO_PATH, $"{MusicMute}_{Shake}", false);

    private void LoadSettings()
    {
        string saved = ResManager.LoadLocalFile(Global.CACHE_AUDIO_PATH, false);
        // Both parts must parse before either is applied, so "True_x" changes nothing and only
        // logs the warning.
        if (saved.Split('_') is [var first, var second]
            && bool.TryParse(first, out bool mute) && bool.TryParse(second, out bool vibrate))
        {
            // Setting the mute saves both flags, so the other must be in place by then.
            shake = vibrate;
            MusicMute = mute;
        }
        else if (saved.Length > 0)
        {
            LogUtil.LogWarning($"The local file \"{Global.CACHE_AUDIO_PATH}\" is damaged; the default sound settings apply.");
        }
    }
}
