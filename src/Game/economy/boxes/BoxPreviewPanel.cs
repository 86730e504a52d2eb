namespace Economy;

/// <summary>What each tier of a star box needs and gives, and where the player stands. It opens with the box's row.</summary>
public sealed class BoxPreviewPanel : BasePanel
{
    private const int RangeText = 495;

    public required Label starsText;
    public required Label rangeText;

    /// <summary>The lowest tier first.</summary>
    public required PreviewBox[] Boxes;

    public required SceneObject arrow;

    public override void OnOpen(object? arg)
    {
        if (arg is not LevelBoxBean { id: >= 0 } box)
            return;

        UserModule player = Modules.Instance.UserModule;
        starsText.Text = $"{player.GetStarsInRange(box)}";
        rangeText.SetLanText(RangeText, box.LevelRange[0], box.LevelRange[1]);
        foreach ((int tier, PreviewBox preview) in Boxes.Index())
            preview.UpdateBox(box, tier);

        User record = player.GetUser();
        PreviewBox? reached = record.RewardedBoxId == box.id ? Boxes.ElementAtOrDefault(record.RewardedBoxIndex) : null;
        arrow.Active = reached is not null;
        if (reached is not null)
            arrow.LocalPosition = arrow.LocalPosition with { Y = reached.Object.LocalPosition.Y };
    }
}
