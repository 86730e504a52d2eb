/*
 * Tests purchases, login, rewarded videos and the log through the plug-in managers that the game
 * itself calls. Each test runs a game in isolation, since the managers are singletons, and presses
 * the plug-in's buttons or feeds it messages. Results come back through callbacks, which some
 * tests collect in a list so that a missing or an extra answer shows up.
 */
namespace Tests;

public class PluginTests
{
    private static ShopBean Goods(int index) => DataManager.Instance.GetContainer<ShopContainer>().GetList()[index];

    [Fact]
    public void A_second_purchase_is_refused_until_the_first_is_answered() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        // Asked is the index given to Pay, kept beside the returned goods so that an answer can be
        // matched to its request.
        List<(int Asked, bool IsPaid, string Goods)> answers = [];
        void Pay(int index) =>
            LoginPaySDKManager.Instance.Pay(Goods(index).goodsId, "1", (paid, id, _) => answers.Add((index, paid, id)));

        Pay(0);
        game.Wait(3);
        // The first purchase is still open here. BuyBtn must therefore settle item 0, and this
        // request for item 1 gets no answer at all.
        Pay(1);
        game.Click("BuyBtn");
        game.Wait(0.5f);
        Assert.Equal([(0, true, Goods(0).goodsId)], answers);

        // With item 0 answered, the same item 1 is now accepted, and cancelling it gives an answer
        // of false.
        Pay(1);
        game.Wait(0.5f);
        game.Click("CancelBtn");
        game.Wait(0.5f);
        Pay(2);
        game.Wait(0.5f);
        Assert.DoesNotContain("BuyBtn", game.State.Buttons);
        // Past the first answer there is only the cancelled item 1; item 2 brought up neither a
        // buy button nor an answer.
        Assert.Equal([(1, false, Goods(1).goodsId)], answers.Skip(1));
    });

    [Fact]
    public void The_store_prices_every_product_of_the_shop_and_explains_one_it_lacks() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        game.ReachMap();
        Assert.All(
            DataManager.Instance.GetContainer<ShopContainer>().GetList(),
            row => Assert.StartsWith("$ ", LoginPaySDKManager.Instance.ShopDataDict[row.ChargedGoodsId].price));

        // Starts as null because Assert.False also fails on null, so a callback that never came is
        // not taken for a refusal.
        bool? isPaid = null;
        LoginPaySDKManager.Instance.Pay("no.such.goods", "1", (paid, _, _) => isPaid = paid);
        game.WaitForPanel<AlertSurePanel>();
        Assert.False(isPaid);
        Assert.Contains(LanUtil.GetLanStr(802_000, 802), game.State.Texts);
    });

    [Fact]
    public void A_failed_login_is_explained_and_the_game_goes_on() => Isolated.Run(() =>
    {
        using var data = new TempFolder();
        // A folder in the place of the account file makes writing that file fail. It has to exist
        // before the game starts, as the login happens during the start.
        Directory.CreateDirectory(data.PathOf("Services/account.json"));
        using TestGame game = Play.Game(1, data);
        Logged.ShouldHaveError("Cannot write the demo account");
        Assert.Contains(LanUtil.GetLanStr(803_000, 803), game.State.Texts);
        game.Click("SureBtn");
        game.Enter(1);
    });

    /// <summary>
    /// The two times lie on either side of the video's end: after 4.5 the test has to skip the rest
    /// and earns nothing, after 5.5 it presses no skip button and is paid.
    /// </summary>
    [Theory]
    [InlineData(4.5f, false)]
    [InlineData(5.5f, true)]
    public void A_video_pays_only_when_it_is_watched_out(float watched, bool pays) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(20);
        game.ReachMap();
        int before = Context.RewardBallIndex;
        UIManager.OpenPanel<LevelAdsPanel>();
        game.WaitForPanel<LevelAdsPanel>();
        game.ClickWhenReachable("WatchBtn");
        game.Wait(watched);
        if (!pays)
            game.Click("SkipBtn");

        game.WaitForPanel<ReadyPanel>();
        game.Wait(2);
        // A paid video gives one of the balls 28, 29 and 30; a skipped one must leave the index as
        // it was.
        Assert.Contains(Context.RewardBallIndex, pays ? [28, 29, 30] : (int[])[before]);
    });

    /// <summary>
    /// Each sequence must give exactly one result, even when play_close comes twice. A reward
    /// reported before play_success does not count as watched out. A failure or an unknown state
    /// after the reward turns the whole result into false, and the unknown one does so without a
    /// play_close.
    /// </summary>
    [Theory]
    [InlineData("play_success play_user_reward play_end play_close play_close", true, true)]
    [InlineData("play_user_reward play_success play_close", true, false)]
    [InlineData("play_success play_user_reward play_failed play_close", false, false)]
    [InlineData("play_success play_user_reward something_else", false, false)]
    public void Play_states_end_in_one_result(string states, bool started, bool watchedOut) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        List<(bool, bool)> results = [];
        AdsSDKManager.Instance.ShowRewardedVideo(result => results.Add((result.Success, result.IsWatchOut)), Reason.StepAD);
        foreach (string state in states.Split(' '))
            LoginPaySDKManager.Instance.Receive(
                "onRewardPlayStateChanged", $$$"""{"data":{"gameSlotId":2,"state":"{{{state}}}"}}""");
        Assert.Equal([(started, watchedOut)], results);
    });

    [Fact]
    public void The_log_holds_no_account_record_or_receipt() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1);
        game.Bind("Nightjar");
        LoginPaySDKManager.Instance.Pay(Goods(0).goodsId, "1", null);
        game.ClickWhenReachable("BuyBtn");
        game.Wait(1);
        // The copy saved here is what the download below finds, and that brings up the dialog
        // which Choose answers.
        game.Users.Save();
        game.Wait(1);
        game.Users.DownLoadUserData();
        game.Choose(cloudCopy: false);

        string log = string.Join('\n', Logged.Lines);
        User user = game.Users.GetUser();
        // The first 20 characters of the encrypted record are enough to recognise it in the log.
        string[] secrets =
            [LoginPaySDKManager.Instance.accountId!, user.Uid!, "Nightjar", "cpOrderId", ResManager.SerilizeEncrypt(user)[..20]];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, log));
        // These lines must be there, or a log that had missed the binding, the purchase and the
        // save would pass the check above.
        Assert.All(
            ["login Success=", "bind success=", "Pay Success goodsId=", "savedata,msg:"], line => Assert.Contains(line, log));
    });

    [Theory]
    [InlineData(RunType.Release, false)]
    [InlineData(RunType.Debug, true)]
    public void The_test_account_does_not_count_in_a_release(RunType runType, bool isBound) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(1, runType: runType);
        // The flag is set in both cases, so only the run type decides whether the account counts
        // as bound and gets the id "abc".
        LoginPaySDKManager.Instance.IsTestBind = true;
        Assert.Equal((isBound, isBound), (LoginPaySDKManager.Instance.IsBind(), LoginPaySDKManager.Instance.accountId == "abc"));
    });
}
