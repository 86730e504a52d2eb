namespace Tests;

/// <summary>The steps of the way from the map through a level and back, taken by pointer.</summary>
internal static class Road
{
    public static Chapter Page => Chapters.INST.Chapter ?? throw new InvalidOperationException("No chapter is shown.");

    /// <summary>The game on a quiet map, where one shot wins or loses the level that the player has reached.</summary>
    public static TestGame Start(int level, Action<ContentEdits>? content = null, TempFolder? data = null, string shots = "R")
    {
        TestGame game = Play.Game(level, data, Easy(level, shots, content));
        game.ReachMap();
        return game;
    }

    /// <summary>Also closes the daily sign-in and the quests, whose pop-ups and gifts would get in the way.</summary>
    public static Action<ContentEdits> Easy(int level, string shots, Action<ContentEdits>? content) => edits =>
    {
        new LevelSketch(shots, ". . . . R R") { Number = level }.WriteTo(edits);
        edits
            .Row("Level", level, new { enterCost = 25, successReward = 50, remainReward = 10, failReward = 7, addBallCost = 100 })
            .Row("SystemOpen", SystemType.SignUp, new { openLevel = 999 })
            .Row("SystemOpen", SystemType.CircleQuest, new { openLevel = 999 });
        content?.Invoke(edits);
    };

    public static ReadyPanel ChooseLevel(this TestGame game, int level)
    {
        game.ClickWhenReachable($"{level}");
        return game.WaitForPanel<ReadyPanel>();
    }

    public static void PressPlay(this TestGame game)
    {
        game.WaitForPanel<ReadyPanel>();
        game.ClickWhenReachable("PlayBtn");
        game.WaitUntil(Driver.CanAim, "aiming to open");
    }

    public static SuccessPanel Win(this TestGame game)
    {
        game.Shoot(column: 6, row: 0);
        return game.WaitForPanel<SuccessPanel>();
    }

    public static void Miss(this TestGame game, int column = 0) => game.Shoot(column, row: 0);

    /// <summary>Plays the level to a win and asks for the next one.</summary>
    public static void WinAndLeave(this TestGame game, int level)
    {
        game.Enter(level);
        game.Win();
        game.ClickWhenReachable("NextBtn");
    }

    public static void WatchVideo(this TestGame game, string button, bool toTheEnd)
    {
        game.ClickWhenReachable(button);
        game.WaitUntil(() => Widgets.Find("SkipBtn") is not null, "the video");
        if (!toTheEnd)
            game.ClickWhenReachable("SkipBtn");
        game.WaitUntil(() => Widgets.Find("SkipBtn") is null, "the video to end");
        game.Wait(1);
    }

    public static void ShouldRestOnTheMap(this TestGame game)
    {
        game.WaitForPanel<MainPanel>();
        game.Wait(1);
        game.WaitUntil(() => !Schedules.HasPriorityTimers(), "the pop-up queue to empty");
        game.Wait(1);
        Assert.Empty(Panels.PopUps);
        Assert.False(Panels.IsShown<LevelPanel>());
        Assert.Contains("SettingBtn", game.State.Buttons);
    }

    /// <summary>The payloads of an event from now on.</summary>
    public static List<object?> Heard(EventType type)
    {
        List<object?> payloads = [];
        Events.AddListener(type, payloads.Add);
        return payloads;
    }
}
