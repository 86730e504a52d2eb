/*
 * Builds the bar at the top of the level screen and hands its parts back as a TopBar. Goal and
 * score sit in one box and the boss's health in another, hidden at first, so that either can be
 * shown in the same place. The pause button and the coin bar stay outside both boxes and each
 * carry a Group, by which LevelPanel fades them while a panel shows its own coin bar.
 */
namespace Launcher;

internal static partial class LevelPanelTemplate
{
    private const int StarCount = 3;
    private const float BossBarX = -32;
    private const float BossFaceX = -226;
    private const float BossFaceSize = 92;

    private static TopBar AddTopBar(SceneObject root)
    {
        SceneObject bar = root.AddBox("TopBar", 0, 620).SlidingIn(0, 130, EntranceDelay);
        bar.AddSlab("Plank", Kit.Plank, 0, 14, BarWidth, 136).Add<Landmark>();

        SceneObject normal = bar.AddBox("Normal");
        SceneObject goal = normal.AddSlab("Goal", Kit.Pill, -180, 0, 156, 56).Findable();
        Slider scoreBar = normal.AddBar("ScoreBar", Tone.Gold, 22, -20, 232, 36);

        SceneObject boss = bar.AddBox("Boss").Hidden();
        Slider bossBar = boss.AddBar("BossBar", Tone.Red, BossBarX, 0, 380, 48);
        boss.AddIcon("Face", "MainAtlas/goal_boss", BossFaceX, 0, BossFaceSize).Object.Add(new IdleMotion { rock = 4 });
        // The portrait's right edge is at -226 + 46 = -180. Seen from the bar's centre at -32 that
        // is -148, the point where the fill may begin.
        BeginFillBeside(bossBar, BossFaceX + BossFaceSize / 2 - BossBarX);
        Button pause = bar.AddRoundButton("PauseBtn", Tone.Blue, "pause", -324, -2, LevelPanel.PauseClick, side: 80);
        // LevelPanel requires this Group, and the one on the coins below, whenever it fades or
        // resets the wallet side.
        pause.Object.Add<Group>();
        ResBar coins = bar.AddResBar("LevelResBar", 270, 0, width: 188);
        coins.Object.Add<Group>();

        return new(
            pause,
            coins,
            normal,
            goal.AddIcon("Icon", "MainAtlas/baozha", -62, 0, 76),
            goal.AddText("Progress", TextStyle.Outlined(30), 22, 1, 96),
            scoreBar,
            normal.AddText("Score", TextStyle.Golden(32), 22, 24, 176).Object.Add<TweenValueText>(),
            [.. Enumerable.Range(0, StarCount).Select(index => AddStarMark(scoreBar.Object, index))],
            boss,
            bossBar);
    }

    // The crow's portrait covers the left end of his bar. Were the fill to start under it, his last hit points would hide there.
    private static void BeginFillBeside(Slider bar, float coveredTo)
    {
        SceneObject fill = bar.Fill!.Object;
        // Measured before size or position changes. A fill reaching from -190 to 190 and covered
        // up to -148 has 42 hidden.
        float hidden = coveredTo - (fill.LocalPosition.X - fill.Size.X / 2);
        // Narrowing by the hidden width pulls in both ends, and the shift by half of it puts the
        // right end back: 380 becomes 338, moved by 21.
        fill.Size -= new Vector2(hidden, 0);
        fill.LocalPosition += new Vector2(hidden / 2, 0);
    }

    /// <summary>
    /// Returns the inner, hidden star. The empty one around it stays visible, so lighting a star
    /// means activating just the returned object.
    /// </summary>
    private static SceneObject AddStarMark(SceneObject scoreBar, int index) => scoreBar
        .AddIcon($"Mark{index}", "MainAtlas/star_empty", 0, 1, 44).Object
        .AddIcon("Star", "MainAtlas/star", 0, 0, 50).Object.Hidden();

    private sealed record TopBar(
        Button Pause,
        ResBar Coins,
        SceneObject Normal,
        Image GoalIcon,
        Label GoalText,
        Slider ScoreBar,
        TweenValueText Score,
        SceneObject[] Stars,
        SceneObject Boss,
        Slider BossBar);
}
