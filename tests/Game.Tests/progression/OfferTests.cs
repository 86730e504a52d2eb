/*
 * Checks the offer that pops up after level 12 is won, in its free form and in the form that leads
 * to the shop. `Start` writes one offer, its reward and a shop row into the content, and each test
 * then wins the level and follows the panels that come up. Level 12 is the only one made easy, so
 * it is replayed whenever another win is needed.
 */
namespace Tests;

public class OfferTests
{
    private const int Level = 12;

    [Fact]
    public void A_free_offer_is_taken_once_and_the_road_goes_on() => Isolated.Run(() =>
    {
        using TestGame game = Start(shopId: 0);
        game.WinAndLeave(Level);
        RecommendPanel offer = game.WaitForPanel<RecommendPanel>();
        Assert.EndsWith(" 0.00", offer.costText.Text);
        Assert.False(offer.closeBtn.Active);

        game.ClickWhenReachable("TakeBtn");
        // The second click comes straight after the first and must not pay again. One payment
        // gives the 2 power balls checked at the end, two would give 4.
        game.Click("TakeBtn");
        game.WaitForPanel<RewardShowPanel>().CloseSelf();
        game.WaitForPanel<ReadyPanel>();
        game.WinAndLeave(Level);
        game.WaitForPanel<ReadyPanel>();

        Assert.Equal(2, game.Users.GetCurrency(CurrencyType.Power));
    });

    [Fact]
    public void A_declined_shop_offer_comes_back_after_a_win_only_and_leads_into_the_shop() => Isolated.Run(() =>
    {
        using TestGame game = Start(shopId: 2);
        game.WinAndLeave(Level);
        game.WaitForPanel<RecommendPanel>();
        game.ClickWhenReachable("CloseBtn");
        // A loss leads back to a map without pop-ups, and only the next win brings the offer back.
        game.Enter(Level);
        game.Miss();
        Array.ForEach(["GiveUpBtn", "HomeBtn"], game.ClickWhenReachable);
        game.ShouldRestOnTheMap();

        game.WinAndLeave(Level);
        Assert.NotNull(game.WaitForPanel<RecommendPanel>().bakcImg.Sprite);
        game.ClickWhenReachable("TakeBtn");
        game.WaitForPanel<ShopPanel>();
        game.ClickWhenReachable("CloseBtn");

        game.ShouldRestOnTheMap();
        Assert.Equal("Level 13", game.ChooseLevel(13).levelText.Text);
    });

    /// <summary>
    /// A time to come shows the countdown, while a past time or a text that is no time hides it.
    /// </summary>
    [Theory]
    [InlineData("2099/01/01 00:00:00", true)]
    [InlineData("2001/01/01 00:00:00", false)]
    [InlineData("soon", false)]
    public void The_countdown_shows_only_for_a_readable_time_to_come(string countDown, bool isShown) => Isolated.Run(() =>
    {
        using TestGame game = Start(shopId: 2, countDown);

        game.WinAndLeave(Level);

        Assert.Equal(isShown, game.WaitForPanel<RecommendPanel>().countDownRoot.Active);
    });

    private static TestGame Start(int shopId, string countDown = "") => Road.Start(Level, edits => edits
        .Row("Recommend", Level, new { shopId, rewardId = 201 })
        .Row("Rewards", 201, new { type1 = CurrencyType.Power.TypeValue, value1 = 2 })
        .Row("Shop", 2, new { countDown }));
}
