namespace Tutorial;

public sealed record ImageGuideData(string imgName, int lanId);

/// <summary>Explains something with a picture and a few words. A tap anywhere closes it.</summary>
public sealed class ImageGuidePanel : BasePanel
{
    private const float CloseDelay = 1;

    public required Image guideImg;

    /// <summary>Takes the closing tap, and holds the hint that asks for it.</summary>
    public required SceneObject eventBack;

    public required Label content;

    private bool loadTexture;

    public override void OnOpen(object? arg)
    {
        eventBack.Active = false;
        Schedules.AddTimer(CloseDelay, () => eventBack.Active = true);
        if (arg is not ImageGuideData data)
            return;

        content.SetLanText(data.lanId);
        ResManager.Instance.LoadTemplateAsync<Sprite>(data.imgName, picture =>
        {
            (guideImg.Sprite, loadTexture) = (picture, true);
            guideImg.SetNativeSize();
        });
    }

    public override void OnCLose()
    {
        if (loadTexture)
            ResManager.Instance.Release(guideImg.Sprite);
        (guideImg.Sprite, loadTexture) = (null, false);
    }
}
