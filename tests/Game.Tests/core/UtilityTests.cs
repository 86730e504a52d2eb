/*
 * Checks small static helpers against fixed values, which need no running game except for the
 * random pick.
 */
namespace Tests;

public class UtilityTests
{
    /// <summary>
    /// The unit is picked before rounding, so 999,999 reads 1000K and not 1M, and a zero decimal is
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1_050, "1K")]
    [InlineData(1_250, "1.2K")]
    [InlineData(999_999, "1000K")]
    [InlineData(2_500_000, "2.5M")]
    public void LargeAmountsAreShortened(int amount, string expected) =>
        Assert.Equal(expected, UIUtil.FormatCurrencyValue(amount));

    [Theory]
    [InlineData("zh-Hans-HK", LanguageType.CN)]
    [InlineData("zh-TW", LanguageType.TW)]
    [InlineData("zh", LanguageType.CN)]
    [InlineData("fr-FR", LanguageType.EN)]
    public void TheDeviceChoosesTheLanguage(string tag, LanguageType expected) =>
        Assert.Equal(expected, GameInit.LanguageFor(tag));

    [Fact]
    public void TheFirstWeightHasOneChanceMore() => Isolated.Run(() =>
    {
        // Index 0 still gets 1 chance in 4 at weight 0, so 4000 draws give about 1000.
        Assert.InRange(Enumerable.Range(0, 4000).Count(_ => MathUtil.GetTableRandomIndex([0, 3]) == 0), 900, 1100);
        Assert.Equal(-1, MathUtil.GetTableRandomIndex([]));
    });

    [Fact]
    public void AColourWithoutAnEntryIsThatOfNone() =>
        Assert.Equal(Global.GetBallColor(BallColor.NONE), Global.GetBallColor(BallColor.RM));
}
