namespace Engine;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>
/// Text within its object's rectangle, which shrinks until it fits; a width or height of 0 sets no limit.
/// Stretches of it can be coloured with &lt;color=#RRGGBB&gt; and &lt;/color&gt;.
/// </summary>
public sealed class Label : Graphic
{
    private TextLook look;
    private TextPicture? picture;

    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 32;

    public TextAlign Align { get; set; }

    /// <summary>Breaks lines that are too long before it shrinks them.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>How far a copy in the outline's colour lies below the letters, to give them depth.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>The text without its colour marks.</summary>
    public string PlainText => string.Concat(TextLayout.Parse(Text).Select(glyph => glyph.Character));

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0
            || !painter.CanSee(Rect.Around(Object.Rect.Centre, Object.Size + new Vector2(FontSize * Text.Length, FontSize))))
            return;

        var wanted = new TextLook(
            Text, FontSize, Object.Size, Align, Wraps, Color.WithAlpha(1),
            OutlineColor, OutlineWidth, ShadowDepth, Screen.Density,
            Object.Get<ITextEffect>());
        if (picture is null || wanted != look)
            (look, picture) = (wanted, TextPicture.Of(wanted));
        painter.Draw(
            picture.Image, picture.Area with { Min = picture.Area.Min + Object.Rect.Centre }, Color.White.WithAlpha(Color.A));
    }
}

/// <summary>Everything that decides a label's picture.</summary>
internal readonly record struct TextLook(
    string Text,
    float FontSize,
    Vector2 Box,
    TextAlign Align,
    bool Wraps,
    Color Color,
    Color OutlineColor,
    float OutlineWidth,
    float ShadowDepth,
    float Density,
    ITextEffect? Effect);
