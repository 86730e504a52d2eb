namespace Tests;

public class StartUpTests
{
    [Fact]
    public void TheLoadingScreenOutlastsTheGateAndEndsOnce() => Isolated.Run(() =>
    {
        EventType[] road = [EventType.ConfigLoaded, EventType.StartLoading, EventType.GameInited, EventType.LoadingFinish];
        List<EventType> raised = [];
        foreach (EventType type in road.Append(EventType.LoadingToMain))
            Events.AddListener(type, _ => raised.Add(type));

        using TestGame game = Play.Game(player: 2);
        game.Wait(3);

        Assert.Equal([.. road, EventType.LoadingToMain], raised);
        Assert.Equal(15, DataManager.Instance.Total);
        Assert.True(UIManager.IsOpen<MainPanel>());
    });

    [Theory]
    [InlineData("GameSetting.json", "{ cut", "")]
    [InlineData("GameSetting.json", """{ "SaveKey": "short" }""", "SaveKey")]
    [InlineData("tables/Build.json", """{ "dataList": [{ "id": 7 }, null, { "id": 7 }] }""", "id 7")]
    [InlineData("tables/Item.json", """{ "dataList": [{ "id": 1, "max_num": "many" }] }""", "max_num")]
    [InlineData("tables/Global.json", """{ "dataList": [] }""", "no row")]
    [InlineData("tables/Global.json", """{ "dataList": [{ "BoomAngles": [90] }] }""", "ReadyContents")]
    [InlineData("tables/Level.json", """{ "dataList": [{ "id": 1, "conditions": 4 }] }""", "\"conditions\" of id 1")]
    [InlineData("tables/LevelBox.json", """{ "dataList": [{ "id": 2, "LevelRange": [6] }] }""", "\"LevelRange\" of id 2")]
    [InlineData("tables/TestLevel.json", """{ "dataList": [{ "name": "x" }] }""", "\"id\"")]
    public void UnusableContentEndsStartUpWithItsNameAndTheReason(string file, string text, string reason) => Isolated.Run(() =>
    {
        using TestGame game = Play.Boot(content: edits => edits.File(file, text));
        Steps.RunFor(3);

        Logged.ShouldHaveError(file);
        Assert.Contains(file, App.Failure);
        Assert.Contains(reason, App.Failure);
        Assert.Null(Modules.Instance.UserModule);
    });

    [Fact]
    public void AFailedSecondLoadKeepsTheFirstSettings() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: 2);
        using TempFolder update = new TempFolder().With("GameSetting.json", "null");
        GameSetting first = DataManager.Setting;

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
            FirmTime.Instance.AddTestTimeOffset(3600);
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(2, data, runType: restartAs);
            Assert.Equal(expected, FirmTime.Instance.TestTimeOffset);
        });
    }
}
