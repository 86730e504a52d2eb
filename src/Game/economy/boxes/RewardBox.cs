namespace Economy;

/// <summary>The picture of a star box in one of its tiers, with a number of stars.</summary>
public sealed class RewardBox : Component
{
    /// <summary>The box shut.</summary>
    public required Image front;

    /// <summary>The box open.</summary>
    public required Image back;

    public required Label starText;

    /// <summary>A box that has reached no tier looks like the lowest.</summary>
    public void UpdateBox(int tier, int stars)
    {
        BoxTier.Show(front, tier, BoxArt.Front);
        BoxTier.Show(back, tier, BoxArt.Back);
        starText.Text = $"{stars}";
    }

    public void SetOpen(bool open) => (front.Object.Active, back.Object.Active) = (!open, open);
}
