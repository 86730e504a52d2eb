/*
 * Shows the start banner for 1.9 seconds by tweens that are all laid out when it is enabled. Build
 * makes the tree and hands the two words to the component, whose OnEnabled moves them. GoTime is
 * shared with the star burst here and with the sound that Girl plays, so a change to it shifts
 * word, stars and sound together.
 */
namespace Launcher;

/// <summary>"Ready" sweeps in on a ribbon, and "Go!" bursts through it.</summary>
public sealed class StartBanner : Effect
{
    public const string Address = "StartEffect";
    public const float GoTime = 1.2f;

    private const float Seconds = 1.9f;
    private const float MoveSeconds = 0.3f;
    private const int ReadyText = 350;
    private const int GoText = 351;

    private static readonly Vector2 OffScreen = new(720, 0);

    public required SceneObject ready;
    public required SceneObject go;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ready.LocalPosition = -OffScreen;
        ready.MoveLocalTo(default, MoveSeconds).Eased(Ease.OutBack);
        // Starts at 0.9 seconds and ends at 1.2, just as the second word begins to grow.
        ready.MoveLocalTo(OffScreen, MoveSeconds).Eased(Ease.InBack).Delayed(GoTime - MoveSeconds);
        go.Scaled(0).ScaleTo(1, MoveSeconds).Eased(Ease.OutBack).Delayed(GoTime);
        // Shrinking takes 0.15 seconds from 1.75 on, so it ends together with showTime at 1.9.
        go.ScaleTo(0, MoveSeconds / 2).Eased(Ease.InBack).Delayed(Seconds - MoveSeconds / 2);
    }

    [Template(Address)]
    public static void Build(SceneObject root)
    {
        (root.Layer, root.SortingLayer) = (Layers.UI, SortingLayers.Effects);
        SceneObject stage = root.AddBox("BelowField", 0, -1.3f);
        // Scaled down so that the children can be laid out in pixels, as OffScreen and the
        // ribbon's width are.
        SceneObject sheet = stage.AddBox("Sheet").Scaled(1 / Screen.PixelsPerUnit);
        SceneObject ready = sheet.AddBox("Ready").Scaled(1.3f);
        ready.AddRibbon(Tone.Blue, 0, 0, 460).Saying(ReadyText);
        SceneObject go = sheet.AddBox("Go");
        go.AddRays(0, 0, 620);
        go.AddText("Word", TextStyle.Golden(168), 0, 0, 560).Saying(GoText);
        root.Add(new StartBanner { showTime = Seconds, ready = ready, go = go });
        stage.Add(new ParticleEmitter
        {
            Sprite = Catalog.Sprite("Effects/star"),
            Colors = [Palette.Gold, Palette.Pink, Palette.Blue, Palette.Green],
            Delay = GoTime,
            Burst = 22,
            Radius = (0.6f, 1),
            Speed = (4, 7),
            Drag = 3,
            Life = (0.5f, 0.65f),
            Size = (0.2f, 0.42f),
            Spin = (-240, 240),
        });
    }
}
