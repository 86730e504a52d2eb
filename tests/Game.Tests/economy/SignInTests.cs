namespace Tests;

public sealed class SignInTests
{
    private const int Day = 24 * 3600;

    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(5, 3, 2)]
    [InlineData(4, 10, 0)]
    [InlineData(5, -9, 5)]
    [InlineData(28, 1, 0)]
    public void TheDayDueFollowsTheDaysAway(int nextIndex, int daysAway, int due) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        User user = game.Users.GetUser();
        (user.LastSignIndex, user.LastSignTime) = (nextIndex, TimeUtil.GetMilliTimeStamp() - daysAway * Day * 1000L - 1000);

        Assert.Equal(due, game.Users.CollectSignIn()?.int_ID);
        Assert.Equal(due + 1, user.LastSignIndex);
    });

    [Theory]
    [InlineData(LanguageType.EN, "Day1")]
    [InlineData(LanguageType.CN, "第1天")]
    [InlineData(LanguageType.TW, "第1天")]
    public void TheFirstCardIsLabelledInThePlayersLanguage(LanguageType language, string label) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2, language: language);
        UIManager.OpenPanel<SignInDailyPanel>();
        SignInItem firstDay = game.WaitForPanel<SignInDailyPanel>().Object.FindAllInChildren<SignInItem>()[0];
        Assert.Equal(label, firstDay.ItemYellowName.Text);
    });

    [Fact]
    public void OverSeveralDaysAndQuitsEveryGiftArrivesOnce()
    {
        using var data = new TempFolder();
        for (int day = 1; day <= 3; day++)
        {
            int today = day;
            Isolated.Run(() =>
            {
                using TestGame game = Start(data);
                game.WaitForPanel<SignInDailyPanel>();
                game.Wait(1);
            });
            Isolated.Run(() =>
            {
                using TestGame game = Start(data);
                game.ClickWhenReachable("GiftBtn");
                Scene.Find<SignInDailyPanel>()!.GenerateEff();
                Assert.Equal(today, ResManager.LoadLocalFile<User>(Global.USER_SAVE_PATH, true)!.LastSignIndex);
            });
            Isolated.Run(() =>
            {
                using TestGame game = Start(data);
                Assert.False(game.TryWaitUntil(Panels.IsShown<SignInDailyPanel>, seconds: 5));
                Assert.Equal(today, game.Users.GetCurrency(CurrencyType.Tool4));
                FirmTime.Instance.AddTestTimeOffset(Day);
            });
        }
    }

    private static TestGame Start(TempFolder data) => Play.Game(12, data, runType: RunType.Develop, content: edits =>
        edits.Row("Rewards", 51, new { type1 = 7, value1 = 1 }).Table("Signup", days =>
        {
            foreach (var day in days)
                day!["rewards"] = 51;
        }));
}
