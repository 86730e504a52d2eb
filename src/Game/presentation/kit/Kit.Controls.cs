namespace Presentation;

public static partial class Kit
{
    public const float ButtonHeight = 104;

    private const string ClickSound = "button";

    /// <summary>
    /// How far a button's face, and so the middle of what is written on it, lies above its centre, per pixel of height.
    /// </summary>
    private const float FaceLift = 0.07f;

    /// <summary>
    /// A pill button; write on it with <see cref="Labelled"/>, <see cref="AddCaption"/> or <see cref="AddPrice"/>.
    /// </summary>
    public static Button AddButton(
        this SceneObject parent, string name, Tone tone, float x, float y, float width,
        Action? onClick = null, float height = ButtonHeight) =>
        parent.AddSlab(name, Toned("Kit/button", tone, Tone.Green), x, y, width, height).Add(new ToneMark { tone = tone })
            .Object.Clickable(onClick);

    /// <summary>A round button with a white glyph, such as "pause" or "gear".</summary>
    public static Button AddRoundButton(
        this SceneObject parent, string name, Tone tone, string glyph, float x, float y, Action? onClick = null, float side = 96)
    {
        SceneObject face = parent.AddIcon(name, Toned("Kit/button_round", tone, Tone.Blue), x, y, side).Object;
        face.AddIcon("Glyph", $"Kit/glyph_{glyph}", 0, side * 0.05f, side * 0.58f);
        return face.Clickable(onClick);
    }

    public static Button AddCloseButton(this SceneObject parent, float x, float y, Action? onClick) =>
        parent.AddImage("CloseBtn", "Kit/close", x, y).Object.Clickable(onClick);

    /// <summary>Makes any rectangle a button that sinks and sounds.</summary>
    public static Button Clickable(this SceneObject obj, Action? onClick = null) =>
        obj.Sounding(new Button { Handler = onClick });

    /// <summary>Writes a fixed text on a pill button, after a glyph such as "video" where one is given.</summary>
    public static Button Labelled(this Button button, int textId, string? glyph = null)
    {
        button.AddCaption(glyph is null ? null : $"Kit/glyph_{glyph}").Saying(textId);
        return button;
    }

    /// <summary>The label of a pill button, after an icon where one is given.</summary>
    public static Label AddCaption(this Button button, string? icon = null)
    {
        (float width, float height) = (button.Object.Size.X, button.Object.Size.Y);
        float iconSide = icon is null ? 0 : height * 0.54f;
        float margin = height * 0.24f;
        if (icon is not null)
            button.Object.AddIcon("Icon", icon, (iconSide - width) / 2 + margin, height * FaceLift, iconSide);

        TextStyle style = TextStyle.Outlined(height * 0.4f, button.Object.Get<ToneMark>()?.tone ?? Tone.Wood);
        return button.Object.AddText("Text", style, iconSide / 2, height * FaceLift, width - iconSide - 2 * margin);
    }

    /// <summary>A coin and the label for an amount, on a pill button.</summary>
    public static Label AddPrice(this Button button) => button.AddCaption(Coin);

    public static Toggle AddSwitch(this SceneObject parent, string name, float x, float y)
    {
        SceneObject area = parent.AddBox(name, x, y, 136, 80);
        return area.Sounding(new Toggle
        {
            ShownWhenOff = area.AddImage("Off", "Kit/switch_off").Object,
            ShownWhenOn = area.AddImage("On", "Kit/switch_on").Object,
        });
    }

    public static InputField AddInput(this SceneObject parent, string name, float x, float y, float width)
    {
        SceneObject box = parent.AddSlab(name, "Kit/field", x, y, width, 72);
        return box.Add(
            new InputField { Label = box.AddText("Text", TextStyle.Body.Left with { Wraps = false }, 0, 0, width - 40) });
    }

    /// <summary>A scrolling list; what is added to its <see cref="ScrollView.Content"/> is set in rows.</summary>
    public static ScrollView AddList(
        this SceneObject parent, string name, float x, float y, float width, float height, float spacing = 16, int columns = 1)
    {
        SceneObject view = parent.AddBox(name, x, y, width, height).Add<Mask>().Object;
        SceneObject content = view.AddBox("Content", 0, height / 2, width, height);
        content.Pivot = new(0.5f, 1);
        content.Add(new Layout { Columns = columns, Spacing = new(spacing), Padding = spacing, FitsHeight = true });
        return view.Add(new ScrollView { Content = content });
    }

    private static T Sounding<T>(this SceneObject obj, T button) where T : Button
    {
        obj.Add(button);
        obj.Add(new PlayButtonAudio { audioName = ClickSound });
        return button;
    }

    /// <summary>Tells a caption which outline suits its button.</summary>
    private sealed class ToneMark : Component
    {
        public Tone tone;
    }
}
