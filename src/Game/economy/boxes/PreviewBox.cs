namespace Economy;

/// <summary>One tier in a box's preview: the stars it needs and the picks it gives.</summary>
public sealed class PreviewBox : Component
{
    public required Label starsText;
    public required Label countText;

    public void UpdateBox(LevelBoxBean bean, int tier)
    {
        Object.Active = tier < bean.rewardStars.Length;
        if (Object.Active)
            (starsText.Text, countText.Text) = ($"{bean.rewardStars[tier]}", $"{bean.rewardCount[tier]}");
    }
}
