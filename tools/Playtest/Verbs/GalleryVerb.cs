/*
 * Plays a new player's way with a Traveller and then opens by hand what it leaves out, writing
 * numbered PNG files. Most pictures are not asked for: Photographer overrides Step, notices a
 * subject it has not seen, lets it settle and takes it. The Visit methods therefore mainly bring
 * something to the front and wait. Aim lines and the prompt are taken explicitly, because Step
 * does not tell them apart as subjects.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Photographs the game on a new player's way through it, and then whatever that way does not pass.</summary>
internal static class GalleryVerb
{
    private static LevelContainer Levels => DataManager.Instance.GetContainer<LevelContainer>();

    public static Command Create()
    {
        var folder = new Argument<string>("DIR");
        var until = new Option<int?>("--until") { Description = "Go no further than this level.", HelpName = "N" };
        var gallery =
            new Command("gallery", "Writes a picture of every panel, guide, chapter, level and aim line.") { folder, until };
        gallery.SetAction(arguments =>
        {
            Verb.StartLog();
            using var game = new Photographer(Verb.ReadOptions(arguments), arguments.GetRequiredValue(folder));
            try
            {
                new Traveller(game, arguments.GetValue(Verb.Seed)).PlayUntilWon(arguments.GetValue(until));
                game.VisitPanels();
                VisitCloudChoice(game);
                game.Visit<ResUpdatePanel>();
                VisitLevel(game);
            }
            catch (DriveException stop)
            {
                // A failed drive skips the visits that remain, but the pictures already written
                // stay and are counted below.
                Log.Error(stop.Message);
            }

            Verb.Print(new { Pictures = game.Taken.Count });
            return Verb.ExitCode(game);
        });
        return gallery;
    }

    /// <summary>Binds the account, which leaves a copy of the record in the cloud, and asks for it back.</summary>
    private static void VisitCloudChoice(Photographer game)
    {
        // The waits between the steps are what lets Step see and photograph each panel before the
        // next click changes it.
        LoginPaySDKManager.Instance.Bind(PelliwinSDK.GOOGLE, null);
        game.Wait(Driver.PoseSeconds);
        game.Click("NameInput");
        Keyboard.ReportText("Robin");
        game.Click("BindBtn");
        game.Wait(Driver.PoseSeconds);
        Modules.Instance.UserModule.DownLoadUserData();
        game.Wait(Driver.PoseSeconds);
        game.Click("CancelBtn");
        game.Wait(Driver.PoseSeconds);
    }

    /// <summary>Asks to leave the level, and stays.</summary>
    private static void VisitQuitQuestion(Photographer game)
    {
        UIManager.OpenPanel<PausePanel>();
        game.Wait(Driver.PoseSeconds);
        game.Click("QuitBtn");
        game.Wait(Driver.PoseSeconds);
        game.Click("SureBtn");
        game.Wait(Driver.PoseSeconds);
    }

    private static void VisitLevel(Photographer game)
    {
        // Of 20 entries in Context.SequeceStack, the first 19 are removed and the last stays. With
        // none, Math.Max turns -1 into 0 and nothing is removed.
        const int FewestShotsLeft = 1;
        game.Give(CurrencyType.Ticket, 1);
        game.Enter(Modules.Instance.UserModule.GetUser().Level - 1);
        game.Visit<PausePanel>();
        game.Visit<InnerSettingPanel>();
        game.Visit<ToolBallBuyPanel>(CurrencyType.BoomTool);
        VisitDialogs(game);
        int[] kinds =
        [
            0, 1, 2, 3, Global.PowerBallIndex, Global.SuperBoomBallIndex, Global.SuperBoomTool,
            Global.ToolBoomBall, Global.ToolRowBall, Global.ToolLazerBall,
        ];
        foreach (int kind in kinds)
        {
            // Each kind is added for its own picture and taken out again at the end of the round,
            // so that the kinds do not pile up.
            ShootLine.Inst.AddBall(true, [kind]);
            game.Wait(Driver.PoseSeconds);
            game.Press(new(kind < Global.BoomBallIndex ? 120 : 300, 800));
            game.Wait(Driver.PoseSeconds);
            // Taken while the pointer is still down. Step would not do it, since a level's subject
            // is its number, whatever ball is loaded.
            game.Take($"aim-{kind}");
            game.Move(Screen.Size);
            game.Release();
            ShootLine.Inst.RemoveBall(false);
        }

        // What is left to see comes when the balls run out.
        Context.SequeceStack.RemoveRange(0, Math.Max(Context.SequeceStack.Count - FewestShotsLeft, 0));
        game.PlayLevel(new RandomAimer(0));
        game.Wait(Driver.PoseSeconds);
    }

    /// <summary>The question and the notice that a level asks and gives, and the hint that points at a button.</summary>
    private static void VisitDialogs(Photographer game)
    {
        const string YesBtn = "SureBtn";
        VisitQuitQuestion(game);
        LevelPanel.OpenTipsPanel();
        game.Wait(Driver.PoseSeconds);
        game.Click(YesBtn);

        // The hint lies over the level without covering it, so it is never what is foremost.
        UIManager.OpenPanel<PromptPanel>(PowerBallTask.PowerButtonName);
        game.Wait(Driver.PoseSeconds);
        game.Take(nameof(PromptPanel));
        UIManager.ClosePanel<PromptPanel>();
        game.Wait(Driver.PoseSeconds);
    }

    /// <summary>Lets whatever it has not seen before settle, and takes its picture.</summary>
    private sealed class Photographer(HostOptions options, string folder) : Driver(options)
    {
        private const float SlowSeconds = 7;

        /// <summary>
        /// Compared with the name that Subject gives, which for these is the panel type; names like
        /// "level-3" cannot match.
        /// </summary>
        private static readonly string[] SlowPanels =
        [
            nameof(SuccessPanel), nameof(FailPanel), nameof(ShopPanel), nameof(RewardBoxPanel),
            nameof(SignSuccessPanel), nameof(RewardShowPanel), nameof(QuestRewardPanel),
        ];

        /// <summary>
        /// Holds name and detail joined. The map's detail is the level divided by 7 without
        /// remainder, so levels 7 to 13 share one picture of a chapter and level 14 brings another.
        /// </summary>
        private readonly HashSet<string> seen = [];
        /// <summary>
        /// Set while Step waits for a subject to settle. That wait calls Step again, which without
        /// this flag would begin another pose inside the first.
        /// </summary>
        private bool isPosing;

        public List<string> Taken { get; } = [];

        /// <summary>
        /// Shown runs from bottom to top, so the last one that is open lies above the others.
        /// Panels that are closing are passed over.
        /// </summary>
        private static BasePanel? Foremost => Panels.Shown.LastOrDefault(panel => panel.IsOpen() && panel is not PromptPanel);

        public void Take(string name)
        {
            // Added before the path is built, so the numbers start at 001 and give the order of
            // the pictures.
            Taken.Add(name);
            Screenshot(Path.Combine(folder, $"{Taken.Count:D3}-{name}.png"));
        }

        public override void Step()
        {
            base.Step();
            // Subject is null while there is nothing fit to show, such as a level that cannot be
            // aimed in yet or a boss behind curtains that are not all open. Nothing is marked as
            // seen then, so later steps look again.
            if (isPosing || Subject() is not var (name, detail) || seen.Contains(name + detail))
                return;

            isPosing = true;
            Wait(SlowPanels.Contains(name) ? SlowSeconds : PoseSeconds);
            isPosing = false;

            // What changed or was covered meanwhile gets another turn.
            if (Subject() != (name, detail) && name != nameof(LevelConditionPanel))
                return;

            // Reached only if the subject outlasted the wait, except for LevelConditionPanel,
            // which gets its picture even if it has changed by then. Marking comes after the wait,
            // or a subject covered meanwhile would be lost.
            seen.Add(name + detail);
            Take(name);
        }

        /// <summary>What is on show, and what tells one showing of it from another.</summary>
        private static (string Name, string Detail)? Subject() => Foremost switch
        {
            MainPanel => ($"map-{Chapters.INST.Chapter?.Id}", $"{Context.CurLevel / 7}"),
            LevelPanel => CanAim() ? ($"level-{Context.CurLevel}", "") : null,
            BossShowPanel when !Scene.FindAll<CloudCurtain>().All(curtain => curtain.IsOpen) => null,
            LevelConditionPanel => ($"goal-{(ConditionType)Context.CurLevelBean!.conditions}", ""),
            ReadyPanel => (nameof(ReadyPanel), $"{Levels.GetDataBean(Context.CurLevel, false)?.Props.Length}"),
            AlertDialog dialog => (dialog.GetPanelType(), dialog.contentText.Text),
            { } guide when guide.GetPanelType().Contains("Guid") || guide is OpenCartoonPanel =>
                (guide.GetPanelType(), string.Concat(TextsOf(guide))),
            { } panel => (panel.GetPanelType(), ""),
            null => null,
        };

        /// <summary>
        /// Guides can share a panel type, so their joined texts tell one from the next and each
        /// gets a picture.
        /// </summary>
        private static IEnumerable<string> TextsOf(BasePanel panel) =>
            panel.Object.FindAllInChildren<Label>().Select(label => label.Text);
    }
}
