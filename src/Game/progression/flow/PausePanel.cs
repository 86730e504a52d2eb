namespace Progression;

/// <summary>A break in a level, with the ways to the shop, the settings and out.</summary>
public sealed class PausePanel : BasePanel
{
    public static void ShopClick() => UIManager.OpenPanel<ShopPanel>(true);

    public static void SettingClick() => UIManager.OpenPanel<InnerSettingPanel>();

    public void QuitClick()
    {
        Alert.OpenYesNoPanel(
            LanUtil.GetLanStr(LanID.ID_3),
            LanUtil.GetLanStr(Words.KeepPlaying),
            LanUtil.GetLanStr(Words.Leave),
            LanUtil.GetLanStr(LanID.ID_2),
            OnKeepPlaying);
        CloseSelf();
    }

    private static void OnKeepPlaying(bool keepPlaying)
    {
        // A shot in flight may have decided the level meanwhile, and then its result panel is the way out.
        if (keepPlaying || Context.IsLevelFinish)
            return;

        Modules.Instance.UserModule.CancelLevel();
        LevelExit.ToMap();
    }
}
