/*
 * Follows the entry price and a tool price as the wallet falls below them and is filled again,
 * with both labels kept from their panels so that their colours can be read later.
 */
namespace Tests;

public sealed class CoinPriceTests
{
    [Fact]
    public void APriceTurnsRedWhileTheWalletIsShortOfItAndBackWhenItRises() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 3, content: edits => edits
            .Row("Level", 3, new { enterCost = 120, Props = new[] { 4, 5 }, propCosts = new[] { 90, 300 } })
            .Global(new { InitialMoney = 200 }));
        game.ReachMap();
        game.ClickWhenReachable("3");
        Label entry = game.WaitForPanel<ReadyPanel>().costText;
        Assert.Equal(("120", Palette.Brown), (entry.Text, entry.Color));

        // Paying for one tool leaves less than the entry price.
        Array.ForEach(["Tool1Btn", "BuyBtn", "Tool2Btn"], game.ClickWhenReachable);
        Label tool = game.WaitForPanel<ToolBuyPanel>().costText;
        game.Wait(0.1f);
        // 200 - 90 = 110, short of both 120 and 300.
        Assert.Equal(110, game.Coins());
        Assert.Equal((CoinPrice.ShortInk, "300", CoinPrice.ShortFill), (entry.Color, tool.Text, tool.Color));

        // 110 + 200 = 310 covers both prices, so both labels must recover without being reopened.
        game.Give(CurrencyType.Money, 200);
        game.Wait(0.1f);
        Assert.Equal((Palette.Brown, Color.White), (entry.Color, tool.Color));
        Assert.Equal(Tone.Green.Dark(), tool.OutlineColor);
    });
}
