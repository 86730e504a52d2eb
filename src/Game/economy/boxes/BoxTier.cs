/*
 * Maps a tier to its name's text id and its sprites, pulling tiers outside 0 to 3 to the nearest
 * end: -1, no tier reached, looks like 0.
 */
namespace Economy;

/// <summary>The art and the names of the star boxes' tiers.</summary>
internal static class BoxTier
{
    public const int Count = 4;

    private const int FirstNameText = 490;

    public static int NameText(int tier) => FirstNameText + Known(tier);

    public static void Show(Image image, int tier, BoxArt art) =>
        CompUtil.SetSprite(image, AtlasName.RewardBoxAtlas, Global.RewardBoxResDict[Known(tier)][(int)art]);

    private static int Known(int tier) => Math.Clamp(tier, 0, Count - 1);
}

/// <summary>
/// The values index a tier's entry in Global.RewardBoxResDict, so their order must match it.
/// </summary>
internal enum BoxArt
{
    Front,
    Back,
    Title,
}
