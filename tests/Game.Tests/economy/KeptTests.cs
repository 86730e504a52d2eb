/*
 * Compares the record in the save file with the one in memory at the moments when the player is
 * shown a result or a credit. Each test brings a game to such a moment, reads the file through
 * Saved before any further wait, then lets time pass or reverses the step and compares again. For
 * the single credits, Show plays the way there and hands back the game, a function that picks the
 * changed part of a record, and the value expected of it.
 */
namespace Tests;

/// <summary>Whatever the player has been shown as theirs is already in the file, so that a crash takes none of it away.</summary>
public sealed class KeptTests
{
    private const int QuestLevel = 8;
    private const int OfferLevel = 12;
    private const int Gift = 201;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_settled_level_is_on_disk_before_its_panel_opens_and_its_coins_are_paid_once(bool won) => Isolated.Run(() =>
    {
        using TestGame game = Road.Start(2, edits => edits.Row("Level", 2, new { starScores = (int[])[1, 2, 99999] }));
        game.Enter(2);
        // Taken after entering, so the entry price is not part of the sums below.
        int coins = game.Coins();
        // These amounts come from the table row of level 2, where only the star scores are edited,
        // so they must change along with that data.
        int owed = won ? 50 : 7;
        if (won)
        {
            game.Shoot(column: 6, row: 0);
        }
        else
        {
            game.Miss();
            game.ClickWhenReachable("GiveUpBtn");
        }

        // Stops at the first frame with either panel, before the coins reach the wallet in memory.
        game.WaitUntil(() => Panels.IsShown<SuccessPanel>() || Panels.IsShown<FailPanel>(), "the result panel");
        User kept = Saved.OnDisk();
        // The third star needs 99999, so a win stops at two stars and moves on to level 3. A loss
        // stays on level 2 but still leaves a result with 0 stars.
        Assert.Equal((won ? 3 : 2, won ? 2 : 0), ((int)kept.Level, kept.GetLevelData(2)!.Stars));
        Assert.Equal(coins + owed, Saved.CoinsOnDisk());
        // The file is ahead here: it already holds the coins owed, while the wallet in play still
        // shows the old sum.
        Assert.Equal(coins, game.Coins());

        game.Wait(6);
        App.Pause();
        App.Resume();
        // A payment made twice, by the waiting coins or around the pause, would give coins + 2 *
        // owed on one of the two sides.
        Assert.Equal((coins + owed, coins + owed), (game.Coins(), Saved.CoinsOnDisk()));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void An_entry_is_paid_on_disk_as_the_level_starts_and_given_back_there_if_the_level_cannot_be_played(int tickets) =>
        Isolated.Run(() =>
        {
            const int Level = 6;
            using TestGame game = Road.Start(Level, edits => edits.Row("Level", Level, new { enterCost = 300 }));
            game.Give(CurrencyType.Ticket, tickets);
            game.Give(CurrencyType.Power, 1);
            // Reads the same three amounts from either record. The first reading comes after the
            // gifts, so it is also what an abort must restore.
            static (int, int, int) Wallet(User user) => (user.Currency.Get(CurrencyType.Ticket),
                user.Currency.Get(CurrencyType.Money), user.Currency.Get(CurrencyType.Power));
            (int, int, int) before = Wallet(game.Users.GetUser());

            // Power is handed over as a tool chosen for the level, so it is paid along with the
            // entry.
            game.Enter(Level, CurrencyType.Power);
            (int, int, int) paid = (before.Item1 - tickets, before.Item2 - (tickets > 0 ? 0 : 300), before.Item3 - 1);
            // With a ticket the coins stay as they are; without one, 300 coins go. One Power is
            // taken in both cases.
            Assert.Equal((paid, paid), (Wallet(game.Users.GetUser()), Wallet(Saved.OnDisk())));

            game.Users.AbortLevel();
            // The refund must reach the file as well, or a crash after the abort would still cost
            // the entry.
            Assert.Equal((before, before), (Wallet(game.Users.GetUser()), Wallet(Saved.OnDisk())));
        });

    /// <summary>Each case brings the game to where a credit is shown, and names what of the record it changed.</summary>
    [Theory]
    [InlineData("quest")]
    [InlineData("offer")]
    [InlineData("free coins")]
    [InlineData("gather")]
    [InlineData("discount")]
    [InlineData("binding")]
    public void A_credit_is_on_disk_from_the_moment_it_is_shown_and_lands_once(string credit) => Isolated.Run(() =>
    {
        (TestGame game, Func<User, object> part, object shown) = Show(credit);
        // Show leaves the game running, so it is disposed here.
        using (game)
        {
            // Nothing is stepped between the return of Show and this read, so the credit must have
            // been written by the time it was shown.
            Assert.Equal(shown, part(Saved.OnDisk()));
            game.Wait(5);
            App.Pause();
            App.Resume();
            // The values are boxed, so the types inside a tuple must match as well as the numbers.
            Assert.Equal((shown, shown), (part(game.Users.GetUser()), part(Saved.OnDisk())));
        }
    });

    private static (TestGame Game, Func<User, object> Part, object Shown) Show(string credit)
    {
        static int Coins(User user) => user.Currency.Get(CurrencyType.Money);
        static int Power(User user) => user.Currency.Get(CurrencyType.Power);
        TestGame game;
        switch (credit)
        {
            case "quest":
                // The quest table is cut down to its first row, which one win fulfils. Single
                // below relies on that one quest.
                game = Road.Start(QuestLevel, edits => edits
                    .Global(new { QuestCount = 1 })
                    .Row("SystemOpen", SystemType.CircleQuest, new { openLevel = QuestLevel })
                    .Row("Rewards", Gift, new { type1 = CurrencyType.Power.TypeValue, value1 = 1 })
                    .Table("CircleQuest", rows => rows.RemoveRange(1, rows.Count - 1))
                    .Row("CircleQuest", 1, new { type = 4, targetValue = 1, rewardId = Gift }));
                game.Enter(QuestLevel);
                game.Win();
                game.Wait(5);
                game.ClickWhenReachable("NextBtn");
                game.WaitForPanel<QuestRewardPanel>();
                // One Power is paid and the quest's progress is back at 0, so the same win cannot
                // count towards it again.
                return (game, user => (Power(user), user.Quests.Values.Single().CurValue), (1, 0));

            case "offer":
                game = Road.Start(OfferLevel, edits => edits
                    .Row("Recommend", OfferLevel, new { shopId = 0, rewardId = Gift })
                    .Row("Rewards", Gift, new { type1 = CurrencyType.Power.TypeValue, value1 = 2 }));
                game.WinAndLeave(OfferLevel);
                game.WaitForPanel<RecommendPanel>();
                game.ClickWhenReachable("TakeBtn");
                game.WaitForPanel<RewardShowPanel>();
                // The level number is noted in the list together with the 2 Power, so the file
                // shows both the gift and that it was taken.
                return (game, user => (Power(user), string.Join(",", user.RewardedRecommendList)), (2, $"{OfferLevel}"));

            case "free coins":
                game = Play.Game(player: 2, content: edits => edits.Row("Level", 2, new { FreeRewardCount = 70 }));
                game.ReachMap();
                UIManager.OpenPanel<ShopPanel>(true);
                game.Wait(2);
                // Read just before the click, so the 70 is the only difference expected.
                int before = game.Coins();
                game.ClickWhenReachable("FreeBtn");
                game.WaitForPanel<RewardShowPanel>();
                // Time stamps differ from run to run, so only whether one is set is compared.
                return (game, user => (Coins(user), (int)user.NextFreeShopTime > 0), (before + 70, true));

            case "gather":
                game = Road.Start(5);
                // The reward is read before the click, since collecting starts a new gathering
                // period.
                int income = game.Coins() + game.Users.GetCollectReward();
                game.ClickWhenReachable(MainPanel.CollectButton);
                game.Wait(0.1f);
                return (game, user => (Coins(user), user.Build.NextGatherTime > TimeUtil.GetSecondTimeStamp()), (income, true));

            case "binding":
                game = Play.Game(player: 3);
                game.ReachMap();
                int unbound = game.Coins();
                game.Bind();
                return (game, user => Coins(user), unbound + Global.Instance.BindReward);

            // Reached by "discount", which pays no coins: the credit is a time still ahead, and it
            // must remain ahead after the later wait.
            default:
                game = Road.Start(14);
                game.ChooseLevel(14);
                game.ClickWhenReachable("WatchBtn");
                game.WatchVideo("PlayAdBtn", toTheEnd: true);
                return (game, user => (int)user.NextDiscountTime > TimeUtil.GetSecondTimeStamp(), true);
        }
    }
}
