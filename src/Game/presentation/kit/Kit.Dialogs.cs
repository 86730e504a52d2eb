namespace Presentation;

/// <param name="Frame">The parent for the dialog's content, which has room within <see cref="Kit.FrameRoom"/>.</param>
public sealed record Dialog(SceneObject Frame, Label Title);

public static partial class Kit
{
    public const float PopSeconds = 0.24f;

    /// <summary>The name of a dialog's sheet.</summary>
    public const string FrameName = "Frame";

    /// <summary>How far inside a dialog's sheet its content has room: within its wooden rim, and below the ribbon.</summary>
    public static readonly Insets FrameRoom = new(48, 100, 48, 48);

    /// <summary>
    /// Dresses a panel's root as a cream sheet in a wooden frame under a ribbon, over the dimmed scene. It pops up and fades,
    /// with sound. Without a title id, the panel sets <see cref="Dialog.Title"/> itself.
    /// </summary>
    public static Dialog AddDialog(
        this SceneObject root, int? titleId, float width, float height, Tone tone = Tone.Red, float y = 0)
    {
        root.AddDimmer();
        SceneObject frame = root.AddSlab(FrameName, "Kit/panel", 0, y, width, height).PoppingUp();
        Label title = frame.AddRibbon(tone, 0, height / 2 - 20, Math.Min(width - 96, 540));
        return new(frame, titleId is { } id ? title.Saying(id) : title);
    }

    /// <summary>Puts the round red button on the dialog's top right corner. Without a handler, it closes the panel.</summary>
    public static Button AddClose(this Dialog dialog, Action? onClick = null)
    {
        SceneObject frame = dialog.Frame;
        return frame.AddCloseButton(
            frame.Size.X / 2 - 24, frame.Size.Y / 2 - 32, onClick ?? (() => frame.FindInParents<BasePanel>()?.CloseSelf()));
    }

    /// <summary>
    /// Darkens and blocks everything beneath a panel's root, and makes the whole panel fade in and out with sound.
    /// </summary>
    public static Shade AddDimmer(this SceneObject root)
    {
        root.Fading().Add<SoundUITween>();
        Shade dimmer = root.AddCover("Dimmer").Add(new Shade { Color = Palette.Dusk });
        dimmer.Object.TakesPointer = true;
        return dimmer;
    }

    /// <summary>A title banner; answers its label.</summary>
    public static Label AddRibbon(this SceneObject parent, Tone tone, float x, float y, float width) => parent
        .AddSlab("Ribbon", Toned("Kit/ribbon", tone, Tone.Red), x, y, width, 128).Add<Landmark>().Object
        .AddText("Title", TextStyle.Outlined(48, tone), 0, 13, width - 190);

    /// <summary>Makes a part of a panel fade in when the panel opens and out when it closes.</summary>
    public static SceneObject Fading(this SceneObject obj, float delay = 0)
    {
        obj.Add<Group>();
        obj.Add(new AlphaUITween { delay = delay, duration = PopSeconds * 0.75f });
        return obj;
    }

    /// <summary>Makes a part of a panel spring up to its size when the panel opens. Until then its scale is not 1.</summary>
    public static SceneObject PoppingUp(this SceneObject obj, float delay = 0, float from = 0.7f)
    {
        obj.Scaled(from).Add(new ScaleUITween
        {
            delay = delay,
            duration = PopSeconds,
            ease = Ease.OutBack,
            ScaleSet = Vector2.One,
            CloseScaleSet = new(0.88f),
        });
        return obj;
    }

    /// <summary>Makes a part of a panel slide in from an offset when the panel opens, and back out when it closes.</summary>
    public static SceneObject SlidingIn(this SceneObject obj, float fromX, float fromY, float delay = 0) =>
        obj.Add(new MoveUITween { offset = new(fromX, fromY), delay = delay, duration = 0.3f }).Object;
}
