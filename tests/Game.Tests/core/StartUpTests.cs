/*
 * Starts the whole game in isolation and checks the road from the first event to the main panel,
 * and what stops it. Content is edited before the boot, so a bad table or setting must end the
 * start with a message that names its place. Where a player's record is at stake, one run creates
 * it in a temporary folder, a second starts on the same folder, and the file is compared
 * afterwards. The last tests restart the game or turn the device's clock to check which time
 * shifts are kept, dropped or set aside.
 */
using System.Text.Json.Nodes;

namespace Tests;

public class StartUpTests
{
    [Fact]
    public void TheLoadingScreenOutlastsTheGateAndEndsOnce() => Isolated.Run(() =>
    {
        EventType[] road = [EventType.ConfigLoaded, EventType.StartLoading, EventType.GameInited, EventType.LoadingFinish];
        List<EventType> raised = [];
        // Added before the game is created, because most of these events are raised while it
        // starts.
        foreach (EventType type in road.Append(EventType.LoadingToMain))
            Events.AddListener(type, _ => raised.Add(type));

        using TestGame game = Play.Game(player: 2);
        game.Wait(3);

        // Comparing the whole list checks the order and also that no event came twice.
        Assert.Equal([.. road, EventType.LoadingToMain], raised);
        Assert.Equal(15, DataManager.Instance.Total);
        Assert.True(UIManager.IsOpen<MainPanel>());
    });

    [Fact]
    public void ALoadedSceneTakesThePlaceOfTheRunningOne() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        game.Wait(3);
        SceneObject oldCamera = WorldObjects.INST.GetObj("LevelCamera")!;
        // Taken before the change, so that the same objects can be looked for afterwards.
        SceneObject[] lasting = [.. Scene.Roots.Where(root => root.SurvivesSceneLoads)];

        GameSceneManager.INST.ChangeToLevel();
        game.Wait(1);

        SceneObject newCamera = WorldObjects.INST.GetObj("LevelCamera")!;
        Assert.NotSame(oldCamera, newCamera);
        Assert.True(newCamera.IsAlive());
        Assert.False(oldCamera.IsAlive());
        // The board must use the new scene's camera, not hold on to the destroyed one.
        Assert.Same(newCamera, MapCreator.Instance.Camera.Object);
        // The managers and the kind table stay for the whole run; the board goes with its scene.
        Assert.All(lasting, root => Assert.Contains(root, Scene.Roots));
        Assert.Single(Scene.FindAll<BallsConfig>());
        Assert.Single(Scene.Roots, root => root.Name == BoardTemplate.Address);
    });

    [Theory]
    [InlineData("GameSetting.json", "{ cut", "")]
    [InlineData("GameSetting.json", """{ "SaveKey": "short" }""", "SaveKey")]
    [InlineData("tables/Build.json", """{ "dataList": [{ "id": 7 }, null, { "id": 7 }] }""", "id 7")]
    [InlineData("tables/Item.json", """{ "dataList": [{ "id": 1, "max_num": "many" }] }""", "max_num")]
    [InlineData("tables/Global.json", """{ "dataList": [] }""", "no row")]
    [InlineData("tables/TestLevel.json", """{ "dataList": [{ "name": "x" }] }""", "\"id\"")]
    public void UnusableContentEndsStartUpWithItsNameAndTheReason(string file, string text, string reason) => Isolated.Run(() =>
    {
        using TestGame game = Play.Boot(content: edits => edits.File(file, text));
        // Boot does not wait for the main panel, which these starts never reach, so the time is
        // run by hand.
        Steps.RunFor(3);

        Logged.ShouldHaveError(file);
        Assert.Contains(file, App.Failure);
        Assert.Contains(reason, App.Failure);
        // The start must stop before the user module exists, and so before a player's record could
        // be touched.
        Assert.Null(Modules.Instance.UserModule);
    });

    /// <summary>
    /// The value is JSON text that replaces the field, and null removes the field altogether. The
    /// id picks the row and is null for files whose message names no row.
    /// </summary>
    [Theory]
    [InlineData("tables/Level.json", 2, "enterCost", "-100000")]
    [InlineData("tables/Level.json", 2, "successReward", "-100000")]
    [InlineData("tables/Level.json", 2, "successReward", "2147483647")]
    [InlineData("tables/Level.json", 2, "remainReward", "-1000")]
    [InlineData("tables/Level.json", 2, "giftCosts", "[500, -1]")]
    [InlineData("tables/Rewards.json", 51, "value1", "-1000000")]
    [InlineData("tables/Rewards.json", 52, "type1", "999")]
    [InlineData("tables/Rewards.json", 2, "type3", "16")]
    [InlineData("tables/Global.json", null, "InitialMoney", "-1000000")]
    [InlineData("tables/Shop.json", 2, "rewards", "-5")]
    [InlineData("tables/Signup.json", 2, "rewards", "999999")]
    [InlineData("tables/CircleQuest.json", 2, "rewardId", "0")]
    [InlineData("tables/CircleQuest.json", 2, "targetValue", "0")]
    [InlineData("tables/Global.json", null, "SkillMax", "0")]
    [InlineData("GameSetting.json", null, "ServerTimeout", "1e300")]
    [InlineData("GameSetting.json", null, "ServerTimeout", "0")]
    [InlineData("GameSetting.json", null, "ServerTimeout", "-1")]
    [InlineData("GameSetting.json", null, "GameServerUrl", "\"game.example/{0}\"")]
    [InlineData("GameSetting.json", null, "GameServerUrl", "\"https://game.example/\"")]
    [InlineData("GameSetting.json", null, "ABServerUrl", "\"ftp://ab.example/\"")]
    [InlineData("GameSetting.json", null, "ReportUrl", "\"https://report.example/\"")]
    [InlineData("GameSetting.json", null, "ReportUrl", "\"\"")]
    [InlineData("GameSetting.json", null, "RunType", "5")]
    [InlineData("GameSetting.json", null, "RunType", "\"Beta\"")]
    [InlineData("GameSetting.json", null, "Language", "7")]
    [InlineData("GameSetting.json", null, "Language", "-1")]
    [InlineData("tables/Global.json", null, "ReadyContents", "[]")]
    [InlineData("tables/Level.json", 1, "conditions", "4")]
    [InlineData("tables/LevelBox.json", 2, "LevelRange", "[6]")]

    // A column that is left out, unlike a value of 0, is a slip.
    [InlineData("tables/Level.json", 2, "enterCost", null)]
    [InlineData("tables/Level.json", 2, "successReward", null)]
    [InlineData("tables/Shop.json", 11, "rewards", null)]
    [InlineData("tables/Rewards.json", 2, "value2", null)]
    [InlineData("tables/Global.json", null, "InitialMoney", null)]
    public void ABadOrMissingValueEndsStartUpWithItsPlaceAndLeavesTheRecord(
        string file, int? id, string field, string? value)
    {
        using var data = new TempFolder();
        // A good run on the untouched content writes the record of a player at level 12, which the
        // bad start must then leave alone.
        Isolated.Run(() => Play.Game(player: 12, data: data).Dispose());
        string record = File.ReadAllText(data.PathOf("GameData/data.typ"));
        // The sign-up table names its key column differently, and the expected message repeats
        // that name.
        string key = file.EndsWith("Signup.json", StringComparison.Ordinal) ? "int_ID" : "id";

        Isolated.Run(() =>
        {
            using TestGame game = Play.Boot(data: data, content: edits => edits.Json(file, root =>
            {
                // A file without a "dataList", such as the settings, is edited at its root.
                JsonNode row = root["dataList"]?.AsArray().First(row => (int?)row?[key] == id) ?? root["dataList"]?[0] ?? root;
                if (value is null)
                    row.AsObject().Remove(field);
                else
                    row[field] = JsonNode.Parse(value);
            }));
            Steps.RunFor(3);

            Logged.ShouldHaveError(file);
            // For the shop case this reads: tables/Shop.json: "rewards" of id 2.
            Assert.Contains($"{file}: \"{field}\"{(id is null ? "" : $" of {key} {id}")}", App.Failure);
        });

        // Compared as raw text, so even saving the same data in another form would be noticed.
        Assert.Equal(record, File.ReadAllText(data.PathOf("GameData/data.typ")));
    }

    /// <param name="change">What becomes of the level's row: "null", "cut" from the file, or "added" after the last.</param>
    [Theory]
    [InlineData("null", 12, "level 12 is missing: the levels must run from 1 to 60 without a gap")]
    [InlineData("cut", 12, "level 12 is missing")]
    [InlineData("cut", 1, "level 1 is missing")]
    [InlineData("added", 0, "the id 0 is no level")]
    [InlineData("added", 62, "level 61 is missing")]
    public void ALevelTableWithAHoleEndsStartUpAndLeavesTheRecord(string change, int level, string reason)
    {
        using var data = new TempFolder();
        Isolated.Run(() => Play.Game(player: 12, data: data).Dispose());
        string record = File.ReadAllText(data.PathOf("GameData/data.typ"));

        Isolated.Run(() =>
        {
            using TestGame game = Play.Boot(data: data, content: edits => edits.Table("Level", rows =>
            {
                // Cloned because a JSON node can have only one parent, so the last row itself
                // could not be added again. With the id 62 after 60 the table lacks 61, and with 0
                // it has an id below the first level.
                JsonObject added = rows[^1]!.DeepClone().AsObject();
                (added["id"], added["buildId"]) = (level, 0);
                // Level ids start at 1 and array places at 0. "null" keeps the place of the row,
                // while "cut" moves the later rows up.
                if (change == "null")
                    rows[level - 1] = null;
                else if (change == "cut")
                    rows.RemoveAt(level - 1);
                else
                    rows.Add(added);
            }));
            Steps.RunFor(3);

            Logged.ShouldHaveError("Level.json");
            Assert.Contains($"tables/Level.json: {reason}", App.Failure);
        });

        Assert.Equal(record, File.ReadAllText(data.PathOf("GameData/data.typ")));
    }

    [Fact]
    public void AFailedSecondLoadKeepsTheFirstSettings() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        using TempFolder update = new TempFolder().With("GameSetting.json", "null");
        // Kept to compare the object itself: the failed load must not put even an equal copy in
        // its place.
        GameSetting first = DataManager.Setting;

        // The mounted folder comes before the content already there, so the next load reads its
        // "null", which is valid JSON but holds no settings.
        ContentFiles.Mount(update.Path);
        DataManager.Instance.LoadSetting();
        game.Wait(1);

        Logged.ShouldHaveError("GameSetting.json");
        Assert.Same(first, DataManager.Setting);
    });

    [Fact]
    public void TheLoadingBarWaitsForTheGateToStart() => Isolated.Run(() =>
    {
        using TestGame game = Play.Boot(content: edits => edits.File("tables/Build.json", "{}"));
        // This load function is done at once, yet the broken table keeps the start from going on.
        // The loading panel must stay open for all five seconds instead of taking the finished
        // function for a finished start.
        LoginModule.LoadFuncs.Add(() => true);
        Steps.RunFor(5);

        Logged.ShouldHaveError("Build.json");
        Assert.True(UIManager.IsOpen<LoadingPanel>());
    });

    [Theory]
    [InlineData(RunType.Debug, 3600)]
    [InlineData(RunType.Release, 0)]
    public void TheTestShiftSurvivesARestartExceptInARelease(RunType restartAs, long expected)
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(2, data, runType: RunType.Debug);
            // An hour in seconds, stored by this run and read by the next one from the same
            // folder.
            FirmTime.Instance.AddTestTimeOffset(3600);
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(2, data, runType: restartAs);
            Assert.Equal(expected, FirmTime.Instance.TestTimeOffset);
        });
    }

    [Theory]
    [InlineData(1_000_000_000_000_000)]
    [InlineData(-1_000_000_000_000_000)]
    [InlineData(3_000_000_000)]
    public void AStoredShiftBeyondTheClockIsSetAsideAndTheGameStarts(long shift)
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            Play.Game(2, data, runType: RunType.Debug).Dispose();
            // Written after the game has been disposed, straight into the file that the next start
            // reads, so the check made when a shift is added never sees it.
            ResManager.SaveLocalFile(Global.CACHE_TEST_TIME_PATH, shift, true);
        });

        // The first start moves the file aside and goes on with a shift of 0. The second finds
        // nothing left to refuse, so no file with the number 2 may appear.
        foreach (RunType runType in (RunType[])[RunType.Develop, RunType.Debug])
        {
            Isolated.Run(() =>
            {
                using TestGame game = Play.Game(data: data, runType: runType);
                Assert.Equal((0, 2), (FirmTime.Instance.TestTimeOffset, (int)game.Users.GetUser().Level));
                // The refused value is still readable in the file that was set aside.
                Assert.Equal($"{shift}", ResManager.Decrypt(File.ReadAllText(data.PathOf("GameData/Test.typ.unreadable-1"))));
            });
        }

        Assert.False(File.Exists(data.PathOf("GameData/Test.typ.unreadable-2")));
    }

    /// <param name="shift">How far the game's clock is then ahead of the device's, with a test shift of an hour.</param>
    [Theory]
    [InlineData(7200, -3600)]
    [InlineData(3_000_000_000, 3600)]
    [InlineData(-1_000_000_000_000_000, 3600)]
    public void ADeviceOffsetThatWouldTakeTheClockOutOfItsRangeIsIgnored(long offset, long shift) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(2, runType: RunType.Debug);
        Outside.TimePlugin = new TurnedClock(offset);
        // Reads the offset from the plugin that was just put in place.
        FirmTime.Instance.UpdateTimeOffset();
        FirmTime.Instance.AddTestTimeOffset(3600);

        // An accepted offset is taken off the device's time: -7200 + 3600 = -3600. A refused one
        // counts as 0, which leaves the test hour. The minute on each side allows for the time
        // that passes between the two readings.
        Assert.InRange((FirmTime.Instance.Now() - DateTime.Now).TotalSeconds, shift - 60, shift + 60);
        // Just the refused offsets, the cases that end at 3600, leave a line in the log, and only
        // one each.
        Assert.Equal(shift == 3600 ? 1 : 0, Logged.Lines.Count(line => line.Contains("ignores the device's offset")));
    });

    [Fact]
    public void AShiftThatWouldTakeTheClockOutOfItsRangeIsIgnored() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(2, runType: RunType.Debug);
        FirmTime.Instance.AddTestTimeOffset(3600);

        // Repeated to show that refused shifts do not add up; each is about 68 years, and the sum
        // with 3600 no longer fits an int.
        for (int turn = 0; turn < 3; turn++)
            FirmTime.Instance.AddTestTimeOffset(int.MaxValue);
        FirmTime.Instance.AddTestTimeOffset(int.MinValue);
        game.Wait(1);

        Assert.Equal(3600, FirmTime.Instance.TestTimeOffset);
        // Three shifts forward and one back, each refused with a line of its own.
        Assert.Equal(4, Logged.Lines.Count(line => line.Contains("clock")));
    });

    /// <summary>
    /// A device clock with a fixed offset that says it does not use the system time; starting and
    /// ending it do nothing.
    /// </summary>
    private sealed class TurnedClock(long offset) : ITimePlugin
    {
        public long Offset => offset;

        public bool UsesSystemTime => false;

        public void Start(IHostActivity? activity)
        {
        }

        public void End(IHostActivity? activity)
        {
        }
    }
}
