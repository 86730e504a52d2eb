namespace Economy;

/// <summary>The name plate of a star box's tier.</summary>
public sealed class BoxPlate : Component
{
    public required Image plate;
    public required Label nameText;

    public void Show(int tier)
    {
        BoxTier.Show(plate, tier, BoxArt.Title);
        nameText.SetLanText(BoxTier.NameText(tier));
    }
}
