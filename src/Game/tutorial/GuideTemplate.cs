/*
 * Builds one object with a child for each lesson, which GuideModule then runs. Lessons lists the
 * tasks by level, Build puts each on its own child and writes its level, and GuidesSetting numbers
 * them by position. Tasks with a level above 0 form the chain, where GuideModule.AddNextTask looks
 * up number GuidedId + 1 and starts it if its level equals the player's. Tasks under level 0 stay
 * out of the chain. The levels must therefore rise down the table, or a lesson would come up only
 * after its own level had passed.
 */
namespace Tutorial;

/// <summary>The whole tutorial, in order. Saves refer to a task by its place in the chain, so new ones go at the end.</summary>
internal static class GuideTemplate
{
    private const string PillHole = "Guide/hole_pill";
    private const string WideHole = "Guide/hole_wide";

    /// <summary>One tile, for the guide that stretches it over a whole list.</summary>
    private const string TileHole = "Guide/hole_tile";

    private const string PreviewHole = "Guide/hole_sheet";
    /// <summary>
    /// Shared by both lessons of level 9, so that they point at the same button.
    /// </summary>
    private const string BombToolButton = "BoomToolBtn";

    /// <summary>The knot of level 5, by the numbers of its balls, and the ball at its tip.</summary>
    private const int FirstKnotBall = 61, LastKnotBall = 74;

    /// <summary>
    /// Keys of GuideData.remainData, which is saved. Under a changed id CountedGuideTask finds no
    /// entry and gives the player the full count again.
    /// </summary>
    private const int IncomeHintId = 1001;
    private const int UndoHintId = 1002;

    /// <summary>
    /// GuideModule finds the tasks by this address plus Scene.CopySuffix. If no object has that
    /// name, its list is empty and the chain can't be set up again after a jump or a change of
    /// user.
    /// </summary>
    [Template(GuideModule.Address)]
    public static void Build(SceneObject root)
    {
        root.SurvivesSceneLoads = true;
        foreach ((int level, AbstractGuildTask[] tasks) in Lessons())
        {
            // The child's name, such as PowerBallGuideTask5, is what the logs and
            // ForceGuidData.TaskName show for the task.
            foreach (AbstractGuildTask task in tasks)
                root.AddChild($"{task.GetType().Name}{level}").Add(task).levelId = level;
        }

        // Last, because only children already in place are numbered. The two tasks of level 1 get
        // 1 and 2, those of level 2 get 3 and 4, and ElfBall at level 34 ends the chain with 31. A
        // task put in at level 2 would move Streak from 9 to 10, and a save with GuidedId 9 would
        // be shown it again.
        root.Add<GuidesSetting>().ResetTaskId();
    }

    /// <summary>
    /// Levels may be left out: after the task of level 11 the chain waits, with no current task,
    /// until the player reaches 13. Tasks within a level run one after another, as listed.
    /// </summary>
    private static (int Level, AbstractGuildTask[] Tasks)[] Lessons() =>
    [
        (1,
        [
            new VideoGuideTask { videoName = "GuideAim", lanId = GuideText.Aim },
            new ShootBallGuideTask
            {
                lanId = GuideText.Goal, targetName = "Goal", MaskSprite = Catalog.Sprite(PillHole), ClickClose = true,
            },
        ]),
        (2,
        [
            Picture(GuidePictures.Bounce, GuideText.Bounce),
            new ShootBallGuideTask { lanId = GuideText.Swap, targetName = "ExchangeBtn", MaskSprite = Catalog.Sprite(WideHole) },
        ]),

        // Early, while the first box is still being filled and a tap on it shows its preview.
        (3,
        [
            new RewardBoxGuideTask
            {
                // In ForceGuideTask, a targetName that WorldObjects doesn't know when the guide is
                // due logs an error and ends the step without a guide, while the task stays active
                // and unfinished.
                lanId = GuideText.StarBox, targetName = "RewardBoxBtn", slideLevelId = 6, locate = Locate.Up,
            },
            new RewardBoxPreviewGuideTask
            {
                lanId = GuideText.StarBoxPreview, targetName = "BoxTiers", MaskSprite = Catalog.Sprite(PreviewHole),
                locate = Locate.Up, ClickClose = true,
            },
            new LevelGuideTask { lanId = GuideText.NextLevel },
            new ShowGuideContent { lanId = GuideText.Birds, locate = Locate.Down, HasMask = false, ClickClose = true },
        ]),
        (4,
        [
            new TaskLevelGuideTask
            {
                lanId = GuideText.Streak, targetName = "Streak", MaskSprite = Catalog.Sprite(PillHole), ClickClose = true,
            },
        ]),

        // Before the first shot, so that the forced shot's target is still there.
        (5,
        [
            new PowerBallGuideTask
            {
                // LastKnotBall also names the target of the forced shot below, ball74. That task
                // turns shooting off when it starts and on again only after a ForceGuidePanel has
                // closed, so it has to follow a lesson that shows one.
                lanId = GuideText.PowerTargets, ballStartIndex = FirstKnotBall, ballEndIndex = LastKnotBall, shootCount = 1,
                locate = Locate.Up, HasMask = false, ClickClose = true,
            },
            new ShootBallRewardGuideTask
            {
                lanId = GuideText.PowerGift, targetName = PowerBallTask.PowerButtonName,
                rewardType = CurrencyType.Power.TypeValue, rewardCount = 3,
            },
            new ForceShootGuideTask { lanId = GuideText.PowerShot, targetName = $"ball{LastKnotBall}", locate = Locate.Up },
        ]),
        (6, [new VideoGuideTask { videoName = "GuideDrop", lanId = GuideText.Drop }]),
        (7,
        [
            new EnterMainGuideTask { lanId = GuideText.Quests, targetName = MainPanel.QuestButton },
            new CircleQuestPanelGuideTask
            {
                lanId = GuideText.QuestList, targetName = "QuestList", MaskSprite = Catalog.Sprite(TileHole),
                locate = Locate.Down, ClickClose = true,
            },
            Picture(GuidePictures.Bee, GuideText.Bee),
        ]),
        (8,
        [
            new ReadyGuideTask
            {
                lanId = GuideText.ReadyTool, targetName = "Tool1Btn", locate = Locate.Up,
                rewardType = CurrencyType.Tool1.TypeValue, rewardCount = 2,
            },
        ]),
        (9,
        [
            new ToolForceGuideTask
            {
                lanId = GuideText.BombTool, targetName = BombToolButton, currencyValue = CurrencyType.BoomTool.TypeValue,
            },
            new ToolImageGuideTask
            {
                imageName = GuidePictures.BombTool, lanId = GuideText.BombToolUse,
                targetName = BombToolButton, currencyValue = CurrencyType.BoomTool.TypeValue,
            },
        ]),
        (10,
        [
            Picture(GuidePictures.Boss, GuideText.Boss),
            new SkillBallImageGuideTask { imageName = GuidePictures.Skill, lanId = GuideText.Skill, headStart = 76 },
        ]),
        (11, [Picture(GuidePictures.Bomb, GuideText.Bomb)]),
        (13, [Picture(GuidePictures.Stone, GuideText.Stone)]),
        (15, [Picture(GuidePictures.Ice, GuideText.Ice)]),
        (18, [Picture(GuidePictures.Web, GuideText.Web)]),
        (21, [Picture(GuidePictures.ColourChange, GuideText.ColourChange)]),
        (23, [Picture(GuidePictures.Row, GuideText.Row)]),
        (25, [Picture(GuidePictures.Worm, GuideText.Worm)]),
        (28, [Picture(GuidePictures.Thorn, GuideText.Thorn)]),
        (31, [Picture(GuidePictures.Bat, GuideText.Bat)]),
        (34, [Picture(GuidePictures.ElfBall, GuideText.ElfBall)]),

        // The counted hints.
        (0,
        [
            new CollectFieldGuideTask
            {
                // GenerIdable is off so that ResetTaskId leaves the fixed id alone. The count of 2
                // is copied into a save only when it has no entry for this id, so a new number
                // here doesn't reach players who already have one.
                TaskId = IncomeHintId, GenerIdable = false, guideCount = 2,
                lanId = GuideText.Income, targetName = MainPanel.CollectButton,
            },
            new RepealGuideTask { TaskId = UndoHintId, GenerIdable = false, lanId = GuideText.Undo, targetName = "RepealBtn" },
        ]),
    ];

    /// <summary>
    /// Leaves the level and the id unset, as Build writes them once the task is on its child.
    /// </summary>
    private static EnterLevelImageGuideTask Picture(string address, int textId) => new() { imageName = address, lanId = textId };
}
