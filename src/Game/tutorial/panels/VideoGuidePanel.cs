namespace Tutorial;

/// <summary>Explains something with a looping clip. Its argument pairs the clip's name with a text id.</summary>
public sealed class VideoGuidePanel : BasePanel
{
    public required GameVideo player;
    public required Label content;

    public override void OnOpen(object? arg)
    {
        if (arg is not PairValue<string, int>(var videoName, var lanId))
            return;

        player.PlayVideo(videoName);
        content.SetLanText(lanId);
    }

    public void PreloadVideo(string videoName) => player.PreLoadVideo(videoName, false);
}
