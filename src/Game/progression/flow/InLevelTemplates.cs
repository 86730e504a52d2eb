/*
 * Builds the object tree of each panel that can open during a level. A Template attribute names
 * the panel class, and the method below it fills the given root with frames, texts and buttons. It
 * then adds the panel component, handing over the pieces that the panel will fill or switch when
 * it opens. The order matters where a button calls the panel and the panel in turn needs pieces
 * built before it.
 */
namespace Progression;

/// <summary>The panels that come up while a level is running.</summary>
internal static class InLevelTemplates
{
    [Template(nameof(PausePanel))]
    public static void BuildPause(SceneObject root)
    {
        // Has no required members, so it can be added first and its methods given straight to the
        // buttons.
        PausePanel panel = root.Add<PausePanel>();
        Dialog dialog = root.AddDialog(Words.Paused, 580, 860, Tone.Blue);
        dialog.AddClose();
        SceneObject frame = dialog.Frame;
        frame.AddImage("Perch", "Launcher/perch", 0, 170, 0.9f);
        frame.AddFigure("Owl", FlowKit.Owl, "idle", 0, 190, 0.56f);
        frame.AddButton("ResumeBtn", Tone.Green, 0, 56, 408, panel.CloseSelf, 116).Labelled(Words.Resume, "play");
        // ShopClick and SettingClick leave the pause panel open beneath; QuitClick closes it.
        frame.AddButton("ShopBtn", Tone.Blue, 0, -72, 408, PausePanel.ShopClick).AddCaption("MainAtlas/shop").Saying(Words.Shop);
        frame.AddButton("SettingBtn", Tone.Blue, 0, -192, 408, PausePanel.SettingClick).Labelled(Words.Settings, "gear");
        frame.AddButton("QuitBtn", Tone.Red, 0, -312, 408, panel.QuitClick).Labelled(Words.QuitLevel, "home");
    }

    [Template(nameof(LevelBuyPanel))]
    public static void BuildExtraBalls(SceneObject root)
    {
        SceneObject frame = root.AddDialog(Words.OutOfBalls, 680, 800).Frame;
        root.AddWallet(overLevel: true);
        frame.AddText("Plea", TextStyle.Body, 0, 250, 540, 84).Saying(Words.FewMoreShots);
        SceneObject free = frame.AddSlab("ForVideo", "Kit/card@blue", -146, -4, 276, 392);
        SceneObject paid = frame.AddSlab("ForCoins", "Kit/card@gold", 146, -4, 276, 392);

        // The panel requires the buy button, and the button calls the panel. The lambda breaks the
        // circle by reading the variable only on a click; a plain panel.AddSteps here would fail
        // on null.
        LevelBuyPanel panel = null!;
        Button buy = paid.AddButton("BuyBtn", Tone.Green, 0, -122, 236, () => panel.AddSteps());
        // The cost label goes through CoinPrice.On because LevelBuyPanel.OnOpen requires a
        // CoinPrice on that object.
        panel = root.Add(new LevelBuyPanel
        {
            buyButton = buy,
            costText = CoinPrice.On(buy.AddPrice()),
            freeText = AddBalls(free, 132),
            stepsText = AddBalls(paid, 176),
        });
        free.AddButton("WatchBtn", Tone.Orange, 0, -122, 236, panel.PlayAD).Labelled(Words.Free, "video");
        frame.AddButton("GiveUpBtn", Tone.Red, 0, -282, 300, panel.CancelAddSteps, 88).Labelled(Words.GiveUp);

        // The rays follow the picture at 1.5 times its side: 132 gives 198 on the free card, 176
        // gives 264 on the paid one.
        static Label AddBalls(SceneObject card, float side)
        {
            card.AddRays(0, 84, side * 1.5f);
            card.AddIcon("Balls", "MainAtlas/extra_balls", 0, 84, side).Object.Add(new IdleMotion { pulse = 0.04f });
            return card.AddText("Count", TextStyle.Golden(64), 0, -22, 200);
        }
    }

    [Template(nameof(LevelConditionPanel))]
    public static void BuildGoalNotice(SceneObject root)
    {
        Shade dimmer = root.AddDimmer().Tinted(Palette.Dusk.WithAlpha(0.4f));
        SceneObject banner = root.AddSlab("Banner", "Kit/panel", 0, 40, 702, 300).SlidingIn(-750, 0);
        // Left at zero, closeOffset would be taken from the entry offset and the banner would go
        // back to the left; this sends it on to the right.
        banner.Require<MoveUITween>().closeOffset = new(750, 0);
        LevelConditionPanel panel = root.Add(new LevelConditionPanel
        {
            conditionObjs = banner.AddGoalPictures(-206, -14, 152),
            content = banner.AddText("Content", TextStyle.Body with { Size = 34 }, 88, -18, 400, 140),
            title = banner.AddRibbon(Tone.Red, 0, 136, 540),
        });
        // A tap on the shade closes the notice before its timer does. It is added last because the
        // handler needs the panel.
        dimmer.Object.Add(new Button { Handler = panel.CloseSelf, HeldScale = 1 });
    }

    [Template(nameof(BossShowPanel))]
    public static void BuildBossIntro(SceneObject root)
    {
        root.AddDimmer().Tinted(Color.Hex(0x1B1238, 0.88f));
        root.AddRays(0, 80, 1300).Require<Image>().Tinted(Palette.Violet);
        // The box is scaled by PixelsPerUnit, so the area and sizes below are in world units.
        root.AddBox("Storm", 0, 300).Scaled(Screen.PixelsPerUnit).Add(new ParticleEmitter
        {
            Sprite = Catalog.Sprite("Effects/bolt"),
            Color = Palette.Gold,
            Rate = 2.5f,
            Loop = true,
            Area = new(5, 3),
            Size = (0.5f, 0.9f),
            Rotation = (-20, 20),
        });

        // The panel blows the figure up to more than twice the size it was drawn in; the stage takes some of that back.
        Skeleton boss = root.AddBox("Stage", 0, 80).Scaled(0.6f).AddRig("Boss", "Characters/Boss", null);
        boss.Object.Add(new ChapterWeather { figure = boss });
        // The ribbon and the threat share one box, so a single slide brings in both.
        SceneObject caption = root.AddBox("Caption", 0, -330).SlidingIn(0, -500, delay: 0.2f);
        caption.AddRibbon(Tone.Purple, 0, 0, 600).Saying(Words.BossName);
        caption.AddText("Threat", TextStyle.Outlined(36, Tone.Purple), 0, -104, 680).Saying(Words.BossThreat);
        // The panel scales this figure from 280 to 300; under the stage's 0.6 that comes to 168
        // and 180.
        root.Add(new BossShowPanel { layer = UILayer.High, anim = boss });
    }
}
