namespace Tutorial;

public sealed record ImageGuideData(string imgName, int lanId);

/// <summary>Explains something with a picture and a few words. A tap anywhere closes it.</summary>
public sealed class ImageGuidePanel : BasePanel
{
    private const float CloseDelay = 1;

    /// <summary>Holds the picture, which is a template.</summary>
    public required SceneObject guideImg;

    /// <summary>Takes the closing tap, and holds the hint that asks for it.</summary>
    public required SceneObject eventBack;

    public required Label content;

    private SceneObject? picture;

    public override void OnOpen(object? arg)
    {
        eventBack.Active = false;
        Schedules.AddTimer(CloseDelay, () => eventBack.Active = true);
        if (arg is not ImageGuideData data)
            return;

        content.SetLanText(data.lanId);
        ResManager.Instance.InstantiateTemplateAsync(data.imgName, Show);
    }

    public override void OnCLose() => Show(null);

    private void Show(SceneObject? newPicture)
    {
        ResManager.Instance.Release(picture);
        picture = newPicture;
        picture?.SetParent(guideImg, keepWorldPlacement: false);
    }
}
