/*
 * Builds the scene tree of the level screen and wires it to a LevelPanel component. Build first
 * makes the visible parts, partly through helpers that hand back small records or out parameters,
 * then creates the panel with those parts as its fields, and last points the buttons' handlers at
 * the panel's methods. That order is forced, since the panel's fields need the controls and the
 * handlers need the panel. A PowerBallTask is added beside the panel to watch for a hesitating
 * player.
 */
namespace Launcher;

/// <summary>The level screen: a bar along the top, a tray of buttons along the bottom, and the owl.</summary>
internal static partial class LevelPanelTemplate
{
    /// <summary>The map covers the level for this long after it is entered.</summary>
    private const float EntranceDelay = 1;

    private const float BarWidth = 848;
    private const int StreakDoneText = 353;

    /// <summary>Sets a prize off from the balls behind it.</summary>
    private static readonly Color Shade = Color.Hex(0x1B1440);

    [Template(nameof(LevelPanel))]
    public static void Build(SceneObject root)
    {
        Vector2 chamber = EmitterTemplate.Chamber * Screen.PixelsPerUnit;
        // The owl and the tray both hang from this box, so a single slide brings them in together,
        // held back until the map no longer covers the level.
        SceneObject foot = root.AddBox("Foot").SlidingIn(0, -340, EntranceDelay);
        Owl owl = AddOwl(foot);
        Tray tray = AddTray(foot);
        TopBar bar = AddTopBar(root);
        SceneObject notice = AddStreakNotice(root, out Image noticeIcon, out Label noticeAmount);
        SceneObject reward = root.AddBox("RewardStage", 0, 60);
        reward.AddIcon("Shade", "Kit/glow", 0, 0, 900).Tinted(Shade);
        reward.AddRays(0, 0, 520);
        // NestX is one nest's distance from the middle, so twice that is the gap between the two,
        // turned from world units into pixels.
        float nestToNest = 2 * EmitterTemplate.NestX * Screen.PixelsPerUnit;
        // The touch area reaches 56 pixels past each nest: nests 200 pixels apart would make it
        // 312 wide. It is centred 26 below the chamber and is 132 high, so it spans from 92 below
        // the chamber to 40 above.
        Button swap = root.AddBox("ExchangeBtn", 0, chamber.Y - 26, nestToNest + 112, 132).Findable().Add<Button>();

        LevelPanel panel = root.Add(new LevelPanel
        {
            layer = UILayer.Low,
            pauseBtn = bar.Pause,
            resBar = bar.Coins,
            moneyIcon = bar.Coins.coinIcon.Object,
            top = bar.Normal,
            conditionIcon = bar.GoalIcon,
            conditionText = bar.GoalText,
            conditionSlider = bar.ScoreBar,
            scoreText = bar.Score,
            stars = bar.Stars,
            bossTop = bar.Boss,
            bossHpSlider = bar.BossBar,
            exchangebtn = swap,
            buttons = tray.Regular,
            cancelBtn = tray.Cancel.Object,
            toolbtns = tray.Tools,
            powerObj = tray.Power.Place,
            powerBtn = tray.Power.Button,
            powerText = tray.Power.Count,
            powerBallCostBar = tray.Power.Price,
            repealObj = tray.Undo.Place,
            repealBtn = tray.Undo.Button,
            repealBack = tray.Undo.Glow,
            repealText = tray.Undo.Count,
            repealCostBar = tray.Undo.Price,
            taskObj = tray.Streak.Place,
            tipsBtn = tray.Streak.Tips,
            toggles = tray.Streak.Pips,
            rewardIcons = tray.Streak.Rewards,
            nextIcons = tray.Streak.NextRewards,
            taskNoticeImage = notice.Add<Group>(),
            taskRewardIcon = noticeIcon,
            taskRewardText = noticeAmount,
            SkillBtn = owl.Orb,
            skillFill = owl.Fill,
            skeleton = owl.Figure,
            rewardStage = reward,
            rewardImg = reward.AddIcon("RewardBall", null, 0, 0, 240),
        });
        // PowerBallTask tests the streak for equality with this number, so it must be one short of
        // the full length: the point where the next clear would complete the streak.
        root.Add(new PowerBallTask { taskSlotCount = StreakLength - 1 });

        swap.Handler = panel.ExchangeBall;
        owl.Orb.Handler = panel.UseSkillBallClick;
        tray.Cancel.Handler = panel.OnCancelClick;
        tray.Power.Button.Handler = panel.UsePowerBallClick;
        tray.Undo.Button.Handler = panel.OnRepealClick;
        // Tools and handlers are paired by position alone, so the tray must hold at least three
        // tools, and a new order there needs the same change here.
        tray.Tools[0].button.Handler = panel.UseToolBall1Click1;
        tray.Tools[1].button.Handler = panel.UseToolBall1Click2;
        tray.Tools[2].button.Handler = panel.UseToolBall1Click3;
    }

    private static Owl AddOwl(SceneObject foot)
    {
        SceneObject place = foot.AddBox("Owl", -298, -490);
        place.AddImage("Perch", "Launcher/perch", 0, -36);
        Skeleton figure = place.AddFigure("Figure", "Characters/Owl", "idle", 0, 0, scale: 0.66f);
        // The box that takes the clicks is 112 wide while the pictures in it are 84, which leaves
        // 14 pixels of slack on each side for a finger.
        SceneObject orb = place.AddBox("SkillBtn", 0, 37, 112, 112);
        orb.AddIcon("Track", "Launcher/orb_track", 0, 0, 84);
        // The fill has the size and place of the track, so the track shows wherever the radial
        // fill has not yet reached.
        Image fill = orb.AddIcon("Fill", "Launcher/orb_fill", 0, 0, 84);
        fill.FillMethod = FillMethod.Radial;
        return new(figure, orb.Clickable(), fill);
    }

    private static SceneObject AddStreakNotice(SceneObject root, out Image icon, out Label amount)
    {
        SceneObject notice = root.AddBox("StreakNotice", 0, 150);
        notice.AddIcon("Shade", "Kit/glow", 0, 60, 900).Tinted(Shade);
        notice.AddRays(0, 70, 440);
        // The picture has no sprite yet; the caller hands it to the panel, together with the
        // amount, as the streak's reward fields.
        icon = notice.AddIcon("Reward", null, 0, 104, 190);
        // The icon is 190 wide, so its right edge is at 95; a label centred on 128 and 130 wide
        // starts at 63 and overlaps the icon's lower right corner.
        amount = notice.AddText("Amount", TextStyle.Golden(56), 128, 44, 130);
        notice.AddRibbon(Tone.Purple, 0, -50, 520).Saying(StreakDoneText);
        return notice;
    }

    private sealed record Owl(Skeleton Figure, Button Orb, Image Fill);
}
