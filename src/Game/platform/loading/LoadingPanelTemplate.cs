/*
 * Builds the loading screen, and supplies the title art that LoginPanel shows as well. The parts
 * of the board are made first and then handed to LoadingPanel, which moves the bar and writes the
 * texts from then on.
 */
namespace Platform;

internal static class LoadingPanelTemplate
{
    private const float FadeSeconds = 0.25f;

    /// <summary>The painting and the logo that the screens before the game share.</summary>
    public static void AddTitleArt(this SceneObject root)
    {
        // The backdrop takes the pointer, so that touches do not go through to a screen being
        // built below.
        root.AddImage("Backdrop", "LoadingAtlas/backdrop").Object.TakesPointer = true;
        root.AddImage("Logo", "LoadingAtlas/logo", 0, 427).Object.Add(new IdleMotion { bob = new(0, 6), period = 3 });
    }

    [Template(nameof(LoadingPanel))]
    public static void Build(SceneObject root)
    {
        // The first screen is put together underneath.
        root.SortingLayer = SortingLayers.Overlay;
        root.Add<Group>();
        root.Add(new AlphaUITween { defayltAlpha = 1, openPlay = false, duration = FadeSeconds });
        root.AddTitleArt();

        SceneObject board = root.AddSlab("Board", Kit.Plank, 0, -540, 686, 168);
        Slider bar = board.AddBar("Bar", Tone.Green, 0, 30, 584, 48);
        Label percent = bar.Object.AddText("Percent", TextStyle.Outlined(28), 0, 1, 200);
        // A child of the bar, since LoadingPanel works out the rider's place from the bar's own
        // size. Only X is changed there; the height of 6 set here stays.
        SceneObject rider = bar.Object.AddIcon("Rider", "MainAtlas/goal_birds", 0, 6, 84).Object;
        rider.Add(new IdleMotion { bob = new(0, 3), rock = 8, period = 0.9f });

        // The slider, the rider and the three labels are required members, so they must exist by
        // the time the panel is created. Its scene types are flags joined to cover login, main and
        // level.
        root.Add(new LoadingPanel
        {
            layer = UILayer.Test,
            existType = SceneType.Login | SceneType.Main | SceneType.Level,
            slider = bar,
            rider = rider,
            percentText = percent,
            tipText = board.AddText("Tip", TextStyle.Outlined(26), 0, -32, 590),
            uidText = root.AddText("Uid", new TextStyle(24, Palette.Cream.WithAlpha(0.6f)), 0, -646, 686),
        });
    }
}
