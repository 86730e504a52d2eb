namespace Economy;

/// <summary>The settings within a level. A button is on while its sound is muted.</summary>
public sealed class InnerSettingPanel : BasePanel
{
    public required SettingBtn soundBtn;
    public required SettingBtn effectsBtn;

    private static AudioManager Audio => AudioManager.Instance;

    // The main settings may have changed either since the last opening.
    public override void OnOpen(object? arg)
    {
        soundBtn.SetBtnEvent(Audio.MusicMute, SoundCheck);
        effectsBtn.SetBtnEvent(Audio.SoundMute, () => Audio.SoundMute = !Audio.SoundMute);
    }

    private static bool SoundCheck() => Audio.MusicMute = !Audio.MusicMute;
}
