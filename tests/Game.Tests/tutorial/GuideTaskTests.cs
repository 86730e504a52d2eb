/*
 * Checks that the chain of guide tasks survives quitting, losing, replaying, restarting and cloud
 * copies without trapping the player or paying twice. Most tests get their game from PupilAt,
 * which jumps the chain to a level's task; those that play through a taught level then let
 * FollowGuides do what the guides ask. Tests about a restart run Isolated twice on one TempFolder,
 * so the second run knows only what the first one stored there.
 */
namespace Tests;

public sealed class GuideTaskTests
{
    private static GuideModule Guides => Modules.Instance.GuideModule;

    /// <summary>
    /// Looked up anew at each access, because a cloud copy can replace the user's record; a
    /// reference kept from before would go on showing the old one.
    /// </summary>
    private static GuideData Progress => Modules.Instance.UserModule.GetUser().GuideData;

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    [InlineData(9, false)]
    [InlineData(9, true)]
    [InlineData(10, true)]
    public void LeavingATaughtLevelNeverLeavesThePlayerStuck(int level, bool loses) => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(level);
        game.Users.EnterLevel(level);
        FollowGuides(game);

        if (loses)
        {
            // The case is worth something only if the level is really lost, so the random aimer's
            // result is asserted and not assumed.
            Context.SequeceStack.Clear();
            Assert.False(game.PlayLevel(new RandomAimer(1)).Won);
        }
        else
        {
            Quit(game);
        }

        // Both ways out must take back a tool that was lent for free. After that the level still
        // has to be winnable and to raise the player by exactly one level.
        Assert.Equal(CurrencyType.None, Context.FreeType);
        new Traveller(game, seed: 1).PlayUntilWon(level);
        Assert.Equal<int>(level + 1, game.Users.GetUser().Level);
    });

    [Fact]
    public void TheTaughtToolIsFreeAgainOnlyInItsOwnLevel() => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(9);
        game.Users.EnterLevel(9);
        FollowGuides(game);
        Quit(game);

        // Level 8 comes in between so that a free tool carried over from level 9 would show there.
        // Going back to 9 must then lend it again.
        game.Enter(8);
        Assert.Equal(CurrencyType.None, Context.FreeType);
        Quit(game);
        game.Enter(9);
        Assert.Equal(CurrencyType.BoomTool, Context.FreeType);
    });

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void AReplayedLevelShowsNoGuideOfThePlayersOwn(int level) => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(level);
        // Taken before the replay, which has to leave this task waiting. The listener counts
        // panels as they open, so a guide that closes again at once is counted too.
        IGuideTask? waiting = Progress.CurTask;
        int guides = 0;
        Events.AddListener(EventType.OpenPanel, panel => guides += panel is ForceGuidePanel or ImageGuidePanel ? 1 : 0);

        game.Enter(3);

        Assert.Equal((0, waiting), (guides, Progress.CurTask));
    });

    [Fact]
    public void ATaskEndsItsOwnStepAndNoOther() => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(2);
        var task = (AbstractImageGuideTask)Progress.CurTask!;
        // The string shows how far the queue of timers has come. "a" runs first and holds the
        // queue until its own step is ended, so "b" may follow only after EndPriorityTimer. If
        // finishing or removing a guide task ended a step that is not its own, "b" would appear
        // too early and the first assertion would fail.
        string ran = "";
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.SignInPanel, () => ran += "a"));
        Schedules.AddPriorityTimer(new ActionTimer(TimerPriority.OpenReadyPanel, () => ran += "b"));
        task.OpenImageGuildPanelPriority(TimerPriority.Guide, 0);
        game.Wait(1);

        task.FinishTask();
        ((ForceGuideTask)Progress.CurTask!).OpenForceGuildPanel();
        Guides.RemoveCurTask();
        Assert.Equal("a", ran);

        Schedules.EndPriorityTimer(TimerPriority.SignInPanel);
        Assert.Equal("ab", ran);
    });

    [Fact]
    public void AJumpToALaterTaskWaitsForThatTasksLevelEvenOverARestart()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using TestGame game = PupilAt(11, data);
            game.Users.GetUser().Level = 12;
            Guides.FixGuide(12);
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            // The player is still at level 12 here, so there must be no task yet. At 13 the same
            // call has to bring the task of level 13, which shows that the jump was stored.
            Guides.AddNextTask();
            Assert.Null(Progress.CurTask);

            game.Users.GetUser().Level = 13;
            Guides.AddNextTask();
            Assert.Equal(13, Progress.CurTask?.GetLevel());
        });
    }

    [Fact]
    public void TheChainGoesOverToACloudCopyThatReplacesTheRecord() => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(9);
        // The record is uploaded with the task of level 9, then the local one goes to level 5. The
        // two now differ, so taking the cloud copy really replaces something.
        var uploaded = (AbstractGuildTask)Progress.CurTask!;
        game.Users.UpLoadUserData("");
        game.Wait(1);
        game.Users.GetUser().Level = 5;
        Guides.JumpGuide(5);
        var dropped = (AbstractGuildTask)Progress.CurTask!;

        game.Users.DownLoadUserData();
        game.Choose(cloudCopy: true);

        // The uploaded task must be back and switched on, and the local one switched off.
        // Finishing it then has to be noted in the record that is now in force.
        Assert.Same(uploaded, Progress.CurTask);
        Assert.Equal((true, false), (uploaded.Active, dropped.Active));
        uploaded.FinishTask();
        Assert.Equal<int>(uploaded.TaskId, Progress.GuidedId);
    });

    [Fact]
    public void TheChainAndTheHintsGoOverToACloudCopyTakenAtStartUp()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using TestGame game = PupilAt(9, data);
            // The hint's count is 1 when the account is bound and is set to 0 afterwards, so an
            // active hint after the restart can only come from the cloud copy.
            Progress.remainData[Scene.Find<RepealGuideTask>()!.TaskId] = 1;
            game.Bind();

            // Without an account id, what follows stays out of the cloud.
            LoginPaySDKManager.Instance.accountId = null;
            game.Users.GetUser().Level = 5;
            Guides.JumpGuide(5);
            Progress.remainData[Scene.Find<RepealGuideTask>()!.TaskId] = 0;
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Boot(data: data);
            game.WaitForPanel<AlertPanel>();
            game.Wait(1);
            // The choice is made before the game has finished loading, so chain and hints have to
            // start from the copy.
            game.Choose(cloudCopy: true);
            game.WaitUntilLoaded();

            Assert.Equal((9, true), (Progress.CurTask?.GetLevel(), Scene.Find<RepealGuideTask>()!.Active));
        });
    }

    [Fact]
    public void TheGiftIsPaidOnceHoweverOftenItsTaskIsResumed()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            using TestGame game = PupilAt(5, data);
            Progress.CurTask!.FinishTask();
        });
        Isolated.Run(() =>
        {
            using TestGame game = Play.Game(data: data);
            // The task was finished in the first run, yet nothing is paid so far. The 3 found once
            // the guide opens are therefore the whole gift, and a second payment would go past
            // them.
            Assert.Equal(0, game.Users.GetCurrency(CurrencyType.Power));
            game.Enter(5);
            game.WaitForPanel<ForceGuidePanel>();
            Assert.Equal(3, game.Users.GetCurrency(CurrencyType.Power));
        });
    }

    [Fact]
    public void AForcedShotWithoutItsTargetGivesTheAimBack() => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(5);
        Scene.Find<ForceShootGuideTask>()!.targetName = "nothing";
        game.Users.EnterLevel(5);

        // Returns only after two seconds in which the player can aim and no pop-up is open, so
        // getting past this call proves that the aim was given back.
        FollowGuides(game);

        // This also claims the error, which would otherwise fail the Isolated run.
        Logged.ShouldHaveError("can't find targetObj=nothing");
        Assert.Null(Progress.CurTask);
    });

    [Fact]
    public void AMissEarnsOneUndoWhichTheHoleLetsThePlayerUse() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level(new LevelSketch("BBBB", "B G") { Number = 6 });
        RepealGuideTask hint = Scene.Find<RepealGuideTask>()!;
        Progress.AddGuideCount(hint.TaskId, 1);
        hint.GuildActive();

        // The shot fills the gap at column 1 of the row "B G". The click in the guide's hole takes
        // it back, so the gap must show again.
        game.Shoot(column: 1, row: 1);
        game.ClickWhenReachable("GuideHoleBtn");
        game.Wait(2);

        game.ShouldShow("B G");
        Assert.True(hint.Finish && !Schedules.HasPriorityTimers());
    });

    [Fact]
    public void AVideoGuideOpenedWhileItsClipLoadsPlaysOnArrival() => Isolated.Run(() =>
    {
        using TestGame game = PupilAt(2);
        UIManager.LoadPanel<VideoGuidePanel>(panel =>
        {
            // Preloading and opening follow each other without a step between, so the panel must
            // cope with a clip that has not arrived yet.
            panel.PreloadVideo("GuideDrop");
            UIManager.OpenPanel<VideoGuidePanel>(new PairValue<string, int>("GuideDrop", GuideText.Drop));
        });

        game.WaitForPanel<VideoGuidePanel>();

        Assert.True(Scene.Find<ClipPlayer>() is { IsPlaying: true, Clip.Name: "GuideDrop" });
    });

    [Theory]
    [InlineData(20, 0)]
    [InlineData(19, 19)]
    public void TheComicChargesOnceOrElseLeadsToTheMap(int coins, int coinsLeft) => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(content: edits => edits
            .Row("Level", 1, new { enterCost = 20 })
            .Global(new { InitialMoney = coins }));
        OpenCartoonPanel comic = game.WaitForPanel<OpenCartoonPanel>();

        game.WaitUntil(() =>
        {
            // Called at every check until the comic is gone, so repeated calls near its end must
            // not charge again. With 20 coins one charge leaves 0 and the level opens; 19 are too
            // few, so they stay and the main panel shows.
            comic.ChangeNext();
            return !comic.Object.Active;
        }, "the end of the comic");
        game.Wait(3);

        Assert.Equal(coinsLeft, game.Users.GetCurrency(CurrencyType.Money));
        Assert.Equal((coinsLeft > 0, coinsLeft == 0), (Panels.IsShown<MainPanel>(), Panels.IsShown<LevelPanel>()));
    });

    /// <summary>A player on the map for whom the guides of their level are still to come.</summary>
    private static TestGame PupilAt(int level, TempFolder? data = null)
    {
        TestGame game = Play.Game(player: level, data);
        game.ReachMap();
        Guides.JumpGuide(level);
        return game;
    }

    /// <summary>Does what the guides ask until the player is left alone with the level.</summary>
    private static void FollowGuides(TestGame game)
    {
        var bot = new Bot(1);
        game.WaitUntil(() => Context.Start || Panels.PopUps.Any(), "the level's start");
        for (int turn = 0; game.TryWaitUntil(() => !Driver.CanAim() || Panels.PopUps.Any(), seconds: 2); turn++)
        {
            // Guards against guides that keep coming back, which would otherwise keep this loop
            // running forever.
            Assert.True(turn < 100, "the guides never end");
            // When a forced guide is shown and an area is set for the shot, only a shot moves
            // things on, so this is tested before the pop-ups are answered. If neither case
            // applies, the turn just waits.
            if (ShootLine.Inst.allowRectTrans is not null && Panels.IsShown<ForceGuidePanel>())
                game.Make(bot.Choose()!);
            else if (Panels.PopUps.LastOrDefault() is { } popUp)
                game.Answer(popUp);
            game.Wait(0.5f);
        }
    }

    private static void Quit(TestGame game)
    {
        // Each button is waited for before it is clicked, and the order matters because one leads
        // to the next.
        foreach (string button in (string[])["PauseBtn", "QuitBtn", "CancelBtn"])
            game.ClickWhenReachable(button);
        game.ReachMap();
    }
}
