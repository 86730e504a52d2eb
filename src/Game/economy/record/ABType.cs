namespace Economy;

/// <summary>The A/B test that a player takes part in. The game itself acts only on <see cref="ShootLength"/>.</summary>
public enum ABType
{
    NoServer = -2,
    NoAB = -1,
    Interstitial = 0,
    FixedLevel = 1,
    Skin = 2,
    PassLevelPopAds = 3,
    ShootLength = 13,
}
