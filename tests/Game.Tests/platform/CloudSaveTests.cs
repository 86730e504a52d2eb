using System.Text.Json.Nodes;

namespace Tests;

public sealed class CloudSaveTests : IDisposable
{
    private const int CloudLevel = 25;

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_bound_player_who_loses_the_local_record_gets_the_cloud_copy_back()
    {
        (string uid, int coins) = LeaveOnlyACloudCopy();
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            User user = game.Users.GetUser();
            Assert.Equal((uid, coins, CloudLevel, "Robin"), (user.Uid, game.Coins(), (int)user.Level, user.UserName));
        });
    }

    [Theory]
    [InlineData("down", 0, "")]
    [InlineData("silent", 0, "")]
    [InlineData("error status", 500, """{"message":"ok","data":{}}""")]
    [InlineData("not JSON", 200, "<html>Sign in to this network</html>")]
    [InlineData("error message", 200, """{"message":"maintenance"}""")]
    [InlineData("unreadable copy", 200, """{"message":"ok","data":{"Data":"bm9uc2Vuc2U="}}""")]
    public void With_a_failing_server_the_game_plays_and_nothing_is_lost(string fault, int status, string body)
    {
        (_, int coins) = LeaveOnlyACloudCopy();
        Isolated.Run(() =>
        {
            using var server = new FakeServer(_ => status == 0 ? null : (status, body));
            string url = (fault == "down" ? "http://127.0.0.1:1/" : server.Url) + "{0}";
            using (TestGame game = Play.Game(1, data, content => content.Settings(
                new { GameServerUrl = url, ABServerUrl = url, ReportUrl = url, ServerTimeout = fault == "silent" ? 0.1 : 10 })))
            {
                game.Enter(1);
                game.Users.Save();
            }

            Assert.DoesNotContain(server.Requests, request => request.Path == "savedata");
            if (fault != "unreadable copy")
                PlatformSteps.ClaimErrors(fault == "error message" ? "refused the download" : "Post Message fail=");
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Boot(data: data);
            game.WaitForPanel<AlertPanel>();
            game.Users.Save();
            game.Choose(cloudCopy: true);
            game.Wait(40);
            Assert.Equal(coins, game.Coins());

            // A report counts as delivered whenever the exchange succeeded.
            using ServerStore database = data.Database();
            Assert.Equal(status == 200 ? 0 : 1, database.Reports("funnellogs").Count);
        });
    }

    [Theory]
    [InlineData(500, """{"message":"ok","data":{}}""", "Post Message fail=")]
    [InlineData(200, "[1, 2", "Post Message fail=")]
    [InlineData(200, """{"message":"maintenance"}""", "The server refused the download: maintenance")]
    public void A_bad_answer_to_a_download_costs_one_error_and_keeps_the_record(int status, string body, string error) =>
        Isolated.Run(() =>
        {
            using var server = new FakeServer(path => path == "getsavedata" ? (status, body) : FakeServer.Ok());
            using TestGame game = Play.Game(1, content: server.ServeGame);
            User before = game.Users.GetUser();

            game.Users.DownLoadUserData();
            game.Wait(1);

            Logged.ShouldHaveError(error);
            Assert.Same(before, game.Users.GetUser());
        });

    [Theory]
    [InlineData(LanguageType.EN, CloudLevel, "This device: Level 3\nsaved 29 Dec 2026, 14:30", "Cloud save: Level 25\nsaved 3 Dec 2026, 09:05")]
    [InlineData(LanguageType.CN, CloudLevel, "本机存档：第3关\n2026年12月29日 14:30保存", "云端存档：第25关\n2026年12月3日 09:05保存")]
    [InlineData(LanguageType.EN, 61, "This device: Level 3\nsaved 29 Dec 2026, 14:30", "Cloud save: Level 60\nsaved 3 Dec 2026, 09:05")]
    public void The_choice_tells_how_far_each_copy_has_come_and_when_it_was_saved(
        LanguageType language, int cloudLevel, string local, string cloud) => Isolated.Run(() =>
        {
            using TestGame game = Play.Game(3, data, language: language);
            game.ReachMap();
            game.Bind();
            long before = TimeUtil.GetMilliTimeStamp();
            game.Users.Save();
            User user = game.Users.GetUser();
            Assert.InRange(user.SaveTime, before, TimeUtil.GetMilliTimeStamp());

            User older = ResManager.DeserilizeDecrypt<User>(ResManager.SerilizeEncrypt(user))!;
            (older.Level, older.SaveTime) = (cloudLevel, TimeUtil.GetMilliTimeStampByFormat("2026/12/03 09:05:00"));
            using (ServerStore database = data.Database())
            {
                // The save went up to the server as well, and must land before the older copy takes its place.
                string account = LoginPaySDKManager.Instance.accountId!;
                game.WaitUntil(
                    () => ResManager.DeserilizeDecrypt<User>(database.GetSave(account))?.SaveTime == user.SaveTime, "the upload");
                database.PutSave(account, ResManager.SerilizeEncrypt(older));
            }
            user.SaveTime = TimeUtil.GetMilliTimeStampByFormat("2026/12/29 14:30:00");

            game.Users.DownLoadUserData();
            Assert.EndsWith($"\n{local}\n{cloud}", game.WaitForPanel<AlertPanel>().contentText.Text);
        });

    [Fact]
    public void A_save_while_the_player_is_choosing_leaves_the_cloud_copy_alone()
    {
        LeaveOnlyACloudCopy();
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            using ServerStore database = data.Database();
            string? Cloud() => database.GetSave(LoginPaySDKManager.Instance.accountId!);
            string? before = Cloud();
            game.Users.DownLoadUserData();
            game.WaitForPanel<AlertPanel>();
            game.Give(CurrencyType.Money, 1);
            game.Users.Save();
            game.Wait(1);
            Assert.Equal(before, Cloud());

            game.Choose(cloudCopy: false);
            game.Users.Save();
            game.Wait(1);
            Assert.NotEqual(before, Cloud());
        });
    }

    [Fact]
    public void Coins_on_their_way_into_the_record_that_is_dropped_go_with_it()
    {
        LeaveOnlyACloudCopy();
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            int cloud = game.Coins();
            PendingCredit onItsWay = game.Users.Promise(CurrencyType.Money, 777, Reason.None);
            game.Users.DownLoadUserData();
            game.Choose(cloudCopy: true);
            game.Users.Redeem(onItsWay);

            Assert.Equal((cloud, cloud), (game.Coins(), Saved.CoinsOnDisk()));
        });
    }

    [Fact]
    public void Binding_asks_before_it_uploads_and_the_whole_game_goes_over_to_the_cloud_copy()
    {
        (_, int coins) = LeaveOnlyACloudCopy(unbind: true);
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(1, data);
            game.ReachMap();
            game.Bind("Wren");
            game.Choose(cloudCopy: true);
            game.ReachMap();

            User user = game.Users.GetUser();
            Assert.Equal(
                (CloudLevel, "Wren", coins + Global.Instance.BindReward), ((int)user.Level, user.UserName, game.Coins()));
            Assert.Contains($"{game.Coins()}", game.State.Texts);
            Assert.Contains($"{CloudLevel}", game.State.Buttons);
            Assert.True(Modules.Instance.SystemOpenModule.IsOpen(SystemType.CircleQuest));
            Assert.NotEmpty(user.Quests);
            Assert.Equal(user.RewardedBoxId, game.Users.GetBoxBean()?.id);
            game.Enter(CloudLevel);
        });
    }

    [Fact]
    public void Nothing_is_sent_without_an_account_id_until_a_binding_names_one() => Isolated.Run(() =>
    {
        using var server = new FakeServer(_ => FakeServer.Ok());
        using TestGame game = Play.Game(1, content: server.ServeGame, runType: RunType.Debug);
        game.Users.UpLoadUserData("");
        game.Users.DownLoadUserData();
        game.Wait(1);
        Assert.Equal(["getreward"], server.Requests.Select(request => request.Path));

        game.Users.OnBind("Robin", "77");
        game.Wait(1);
        Assert.Equal(
            [("getsavedata", "77"), ("savedata", "77")],
            server.Requests.Skip(1).Select(request => (request.Path, JsonNode.Parse(request.Body).TextAt("uid"))));
    });

    [Theory]
    [InlineData("""{"1":100,"2":-5,"3":1.5,"4":3000000000,"5":{},"99":1,"x":1}""", 100)]
    [InlineData("""{"1":0,"8":-1}""", 0)]
    public void Compensation_is_checked_saved_and_paid_once(string items, int paid)
    {
        int coins = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(1, data);
            game.ReachMap();
            using ServerStore database = data.Database();
            database.GrantReward(game.Users.GetUser().Uid!, items);
            return game.Coins();
        });
        foreach (bool isFirst in (bool[])[true, false])
        {
            Isolated.Run(() =>
            {
                using TestGame game = Play.Game(data: data);
                Assert.Equal(isFirst && paid > 0, game.TryWaitUntil(Panels.IsShown<RewardShowPanel>, 5));
                Assert.Equal(new() { [1] = coins + paid }, game.State.Player!.Wallet);
                Assert.Equal(coins + paid, ResManager.LoadLocalFile<User>("data", true)!.Currency.Get(CurrencyType.Money));
            });
        }
    }

    [Fact]
    public void A_long_compensation_is_credited_reported_and_shown_once_for_each_kind()
    {
        // Either grant of power alone passes the cap, and the two together what 32 bits hold.
        string[] grants =
            [.. Enumerable.Repeat("""{"1":1}""", 1000), """{"8":2,"2":1}""", """{"2":2000000000}""", """{"2":2000000000}"""];
        string answer = $$"""{"Data":[{{string.Join(',', grants)}}]}""";
        int coins = Isolated.Run(() =>
        {
            using var server = new FakeServer(path => FakeServer.Ok(path == "getreward" ? answer : "{}"));
            using TestGame game = Play.Game(1, data, server.ServeGame);
            IEnumerable<RewardItem> lines = game.WaitForPanel<RewardShowPanel>().view.itemList.Where(line => line.Object.Active);
            Assert.Equal(["1000", "x2", "x999"], lines.Select(line => line.countText.Text));
            Assert.Equal(
                (2, 999), (game.Users.GetCurrency(CurrencyType.Ticket), game.Users.GetCurrency(CurrencyType.Power)));
            App.Pause();
            return game.Coins();
        });

        using ServerStore database = data.Database();
        IEnumerable<JsonNode> reports = database.Reports("resource").Select(report => JsonNode.Parse(report)!)
            .Where(report => report.TextAt("reason") == $"{(int)Reason.Compensation}");
        Assert.Equal(
            [(1, 1000, coins), (2, 999, 999), (8, 2, 2)],
            reports.Select(report => ((int)report["id"]!, (int)report["change_amount"]!, (int)report["new_amount"]!)).Order());
    }

    private (string Uid, int Coins) LeaveOnlyACloudCopy(bool unbind = false)
    {
        (string, int) saved = Isolated.Run(() =>
        {
            using TestGame game = Play.Game(CloudLevel, data);
            game.ReachMap();
            game.Bind();

            // Only the upload at quit can carry these coins.
            game.Give(CurrencyType.Money, 321);
            if (unbind)
            {
                game.Users.Save();
                LoginPaySDKManager.Instance.UnBind(PelliwinSDK.GOOGLE, null);
                game.Wait(1);
            }

            return (game.Users.GetUser().Uid!, game.Coins());
        });
        data.DeleteRecord();
        return saved;
    }
}
