namespace Tests;

public class LevelPanelTests
{
    private const string AllColors = "R R . . . . . . G B Y";
    private const int BossLevel = 50;

    private static LevelSketch WithEverythingOpen(string shots) => new(shots, AllColors) { Number = 20 };

    [Fact]
    public void No_leftover_wait_opens_the_buttons_or_the_aim_during_a_shot() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(shots: "BGYB", AllColors);
        Button pause = level.WaitForPanel<LevelPanel>().pauseBtn;
        bool isResolved = false;
        level.Shoot(column: 5, row: 0);
        Events.AddListener(EventType.StepFinishCaculate, _ => isResolved = true);

        level.Wait(0.8f);
        level.Fire(Aim.All().First(aim => aim.Bounces > 1));
        ShootLine.CanShoot = true;

        for (; !isResolved; level.Step())
            Assert.False(pause.Interactable || ShootLine.CanShoot);
    });

    [Fact]
    public void Presses_during_the_power_balls_flight_are_ignored() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(WithEverythingOpen("RGB"));
        level.Give(CurrencyType.Power, 1);
        level.Give(CurrencyType.BoomTool, 1);

        foreach (string button in (string[])["PowerBtn", "PowerBtn", "ExchangeBtn", "BoomToolBtn", "SkillBtn"])
            level.Click(button);
        level.WaitForTurn();

        Assert.Equal(BoardText.Kinds("PR"), level.Level.Slots);
        Assert.Equal((4, CurrencyType.Power), (level.Level.Shots, Context.CostType));
    });

    [Fact]
    public void Trading_the_last_ball_for_the_skill_bomb_does_not_end_the_level() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(
            WithEverythingOpen("R"), edits => edits.Global(new { SkillMax = 20, paySkillenemy = 20 }));

        level.Click("SkillBtn");
        level.Wait(3);

        Assert.Empty(Panels.PopUps);
        Assert.Equal(BoardText.Kinds("S"), level.Level.Slots);
    });

    [Fact]
    public void A_hesitating_player_is_pointed_to_the_power_button_until_they_aim() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(WithEverythingOpen("RGB"));
        Vector2 button = level.WaitForPanel<LevelPanel>().powerBtn.Object.Position;

        SceneObject pointer = level.WaitForPanel<PromptPanel>().effPos;
        Assert.InRange(Vector2.Distance(pointer.Position, button), 0, 0.01f);

        level.Shoot(column: 5, row: 0);
        Assert.False(Panels.IsShown<PromptPanel>());
    });

    [Fact]
    public void A_cancelled_tool_gives_the_balls_back_and_costs_nothing() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(WithEverythingOpen("RGB"));
        level.Give(CurrencyType.RowTool, 1);
        int stock = level.Users.GetCurrency(CurrencyType.RowTool);

        level.Click("RowToolBtn");
        Assert.Equal(BoardText.Kinds("t=")[0], level.Level.Slots[0]);
        level.Click("CancelBtn");

        Assert.Equal(BoardText.Kinds("RG"), level.Level.Slots);
        Assert.Equal(stock, level.Users.GetCurrency(CurrencyType.RowTool));
    });

    [Fact]
    public void The_offer_shows_its_picture_every_time_and_sells_a_pack() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(WithEverythingOpen("RGB"));
        level.Give(CurrencyType.Money, 1000);
        level.Click("BoomToolBtn");
        level.WaitForPanel<ToolBallBuyPanel>();
        level.ClickWhenReachable("CloseBtn");
        level.Wait(1);

        level.ClickWhenReachable("BoomToolBtn");
        Assert.NotNull(level.WaitForPanel<ToolBallBuyPanel>().contentImg.Sprite);
        level.ClickWhenReachable("BuyBtn30");

        Assert.Equal(3, level.Users.GetCurrency(CurrencyType.BoomTool));
    });

    [Fact]
    public void The_bars_coins_and_pause_step_aside_while_a_panel_shows_its_own_coins() => Isolated.Run(() =>
    {
        using TestGame level = Play.Level(new LevelSketch("R", "R G B Y"), edits => edits.Global(new { BuySteps = 1 }));
        LevelPanel hud = level.WaitForPanel<LevelPanel>();
        Group[] side = [hud.resBar.Object.Require<Group>(), hud.pauseBtn.Object.Require<Group>()];

        level.Fire(Aim.All().First(aim => aim.Target is { x: 10, y: 0 }));
        LevelBuyPanel offer = level.WaitForPanel<LevelBuyPanel>();
        level.Wait(0.5f);
        Assert.All(side, part => Assert.Equal(0, part.Alpha));

        offer.AddSteps();
        level.WaitUntil(() => !Panels.PopUps.Any(), "the offer to close");
        level.Wait(0.5f);
        Assert.All(side, part => Assert.Equal(1, part.Alpha));
    });

    // The crow's portrait covers the left end of its bar, and the last hit point must not hide under it.
    [Fact]
    public void Each_hit_point_the_boss_has_left_shows_beside_his_portrait() => Isolated.Run(() =>
    {
        using TestGame game = Play.Game(player: BossLevel);
        game.Enter(BossLevel);
        LevelPanel hud = game.WaitForPanel<LevelPanel>();
        SceneObject face = hud.bossTop.Children.Single(child => child.Name == "Face");
        SceneObject fill = hud.bossHpSlider.Fill!.Object;
        (float start, float end) = (fill.ToWorld(fill.Rect.Min).X, fill.ToWorld(fill.Rect.Max).X);
        float from = MathF.Max(start, face.ToWorld(face.Rect.Max).X);

        BossModule boss = Modules.Instance.bossModule;
        for (int hit = 1; hit < boss.BossMaxHp; hit++)
            boss.ReduceHp();
        game.Wait(1);

        float shown = start + (end - start) * hud.bossHpSlider.Fill.FillAmount - from;
        Assert.Equal(1, Modules.Instance.StatisticsModule.GetStatistics().CurValue);
        Assert.True(shown >= 0.9f * (end - from) / boss.BossMaxHp, $"{shown} of {end - from} shows at 1 of {boss.BossMaxHp}");
    });
}
