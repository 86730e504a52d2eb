namespace Economy;

/// <summary>Opens the two dialogs that the whole game shares.</summary>
public static class Alert
{
    private const int NoText = 4;
    private const int YesText = 5;
    private const int NoticeText = 116;
    private const int OkText = 117;

    /// <summary>Asks a question. Buttons without a text say yes and no.</summary>
    public static void OpenYesNoPanel(
        string content, string? yesStr = null, string? noStr = null, string? tile = null, Action<bool>? argCallBack = null) =>
        UIManager.OpenPanel<AlertPanel>(
            new AlertParams(tile ?? "", content, Or(yesStr, YesText), Or(noStr, NoText), argCallBack: argCallBack));

    /// <summary>Shows a notice with one button.</summary>
    public static void OpenYesPanel(string content, string? yesStr = null, string? tile = null, Action? callBack = null) =>
        UIManager.OpenPanel<AlertSurePanel>(
            new AlertParams(Or(tile, NoticeText), content, Or(yesStr, OkText), callBack: callBack));

    private static string Or(string? text, int defaultId) => string.IsNullOrEmpty(text) ? LanUtil.GetLanStr(defaultId) : text;
}
