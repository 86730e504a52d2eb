/*
 * Lays out the two result dialogs, won and lost, as scene objects under the given root. Both
 * builders make the dialog first, hang pictures, texts and coin lines on its frame, and then add
 * the panel component, whose fields are filled with the very labels and images made for them. The
 * panels do the rest at run time: they write the numbers into those labels and answer the buttons.
 */
namespace Progression;

internal static class ResultTemplates
{
    [Template(nameof(SuccessPanel))]
    public static void BuildSuccess(SceneObject root)
    {
        Dialog dialog = root.AddDialog(null, 660, 860, Tone.Red, y: -130);
        SceneObject frame = dialog.Frame;
        SceneObject cheer = root.AddBox("Cheer", 0, 290).PoppingUp(from: 0);
        cheer.AddRays(0, 110, 900);
        cheer.AddFigure("Juni", FlowKit.Juni, "win", 212, -6, 0.56f).Object.Add<StandIn>();
        cheer.AddFigure("Owl", FlowKit.Owl, "idle3", -212, 0, 0.68f);
        cheer.AddText("WellDone", TextStyle.Golden(60), -40, 240, 350).Saying(Words.WellDone)
            .Object.Add(new IdleMotion { rock = 3, pulse = 0.03f });
        // The cheering figures join the root after the dialog does, so the frame is raised again
        // to stand before them.
        frame.BringToFront();
        root.AddWallet(overLevel: true);

        // The caption is a child of the badge, so it tilts with it and vanishes with it when the
        // panel switches newImg off.
        SceneObject record = frame.AddIcon("NewRecord", "MainAtlas/new_record", 216, 82, 124).Object;
        record.AddText("Caption", TextStyle.Outlined(24, Tone.Red), 0, -42, 160).Saying(Words.NewRecord);
        record.LocalRotation = -10;

        // The divider at -28 lies midway between the second line at 18 and the third at -72, so
        // the two amounts stand above it and their sum below.
        SceneObject coins = frame.AddSlab("Coins", Kit.Well, 0, -106, 540, 236);
        coins.AddImage("Divider", "Kit/divider", 0, -28);
        // The buttons are made inside the initializer, before there is a panel to name. Their
        // lambdas read this variable at the click, by when it is set; a plain panel.NextLevel
        // would be evaluated while it is still null.
        SuccessPanel panel = null!;
        panel = root.Add(new SuccessPanel
        {
            levelText = dialog.Title,
            scoreText = frame.AddScore(0, 62),
            newImg = record,
            levelRewardText = coins.AddCoinLine(Words.SpareBalls, 74, TextStyle.Heading with { Size = 34 }),
            remainRewardText = coins.AddCoinLine(Words.LevelPrize, 18, TextStyle.Heading with { Size = 34 }).Counting(),
            moneyText = coins.AddCoinLine(Words.Total, -72, TextStyle.Golden(46)).Counting(),
            replayBtn = frame.AddRoundButton("ReplayBtn", Tone.Blue, "retry", -204, -306, () => panel.ReplayLevel(), 112),
            nextBtn = frame.AddButton("NextBtn", Tone.Green, 72, -306, 380, () => panel.NextLevel(), 116).Labelled(Words.Next),
            playEffect = root.AddBox("Confetti").Add(new PlayEffect { effectName = SuccessPanel.Celebration }),
            stars = frame.AddStarArch(226, 156),
        });
    }

    [Template(nameof(FailPanel))]
    public static void BuildFail(SceneObject root)
    {
        Dialog dialog = root.AddDialog(null, 660, 860, Tone.Purple, y: -20);
        SceneObject frame = dialog.Frame;
        root.AddWallet(overLevel: true);
        frame.AddText("SoClose", TextStyle.Outlined(56, Tone.Purple), 0, 296, 480).Saying(Words.SoClose);
        frame.AddFigure("Juni", FlowKit.Juni, "fail", 150, -64, 0.68f).Object.Add<StandIn>();
        frame.AddIcon("Heart", "MainAtlas/heart_broken", -126, 170, 150).Object.Add(new IdleMotion { rock = 4, period = 3 });

        SceneObject coins = frame.AddSlab("Coins", Kit.Well, 0, -156, 540, 144);
        FailPanel panel = root.Add(new FailPanel
        {
            levelText = dialog.Title,
            scoreText = frame.AddScore(-126, 0),
            RemainRewardCoinText = coins.AddCoinLine(Words.Consolation, 32, TextStyle.Heading with { Size = 34 }),
            rewardText = coins.AddCoinLine(Words.Total, -28, TextStyle.Golden(40)).Counting(),
        });
        // By now the panel exists, so its methods can be handed over directly, without lambdas.
        frame.AddRoundButton("HomeBtn", Tone.Blue, "home", -204, -308, panel.ReplayLevel, 112);
        frame.AddButton("RetryBtn", Tone.Green, 72, -308, 380, panel.RetryLevel, 116).Labelled(Words.TryAgain);
    }
}
