/*
 * Types text into the panel's one input field, presses the currency and the jump button, and
 * checks that both act on that number.
 */
namespace Tests;

public sealed class GMPanelTests
{
    /// <summary>
    /// Jumping to 12 leaves the player on 13, while 500 stops at 61 yet still pays 500.
    /// </summary>
    [Theory]
    [InlineData("", 3, 0)]
    [InlineData("many", 3, 0)]
    [InlineData("-4", 3, 0)]
    [InlineData("12", 13, 12)]
    [InlineData("500", 61, 500)]
    public void OnlyANumberThatIsNotNegativeJumpsAndPays(string typed, int level, int undos) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 3, runType: RunType.Develop);
        game.ReachMap();
        game.WaitForPanel<GMPanel>().inputFiled.Text = typed;
        game.ClickWhenReachable("SlideBtn");
        game.Wait(1);

        game.ClickWhenReachable("CurrencyBtn");
        game.ClickWhenReachable("JumpBtn");
        game.Wait(1);

        Assert.Equal((level, undos), ((int)game.Users.GetUser().Level, game.Users.GetCurrency(CurrencyType.Repeal)));
    });
}
