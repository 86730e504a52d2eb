namespace Presentation;

/// <summary>How a label is set. Vary one with <c>with</c>.</summary>
public readonly record struct TextStyle(
    float Size, Color Color, Color Outline = default, float OutlineWidth = 0,
    TextAlign Align = TextAlign.Centre, bool Wraps = false)
{
    /// <summary>Brown running text on cream.</summary>
    public static readonly TextStyle Body = new(32, Palette.Brown, Wraps: true);

    public static readonly TextStyle Heading = new(40, Palette.Brown);

    /// <summary>A quiet remark on cream.</summary>
    public static readonly TextStyle Note = new(26, Palette.SoftBrown, Wraps: true);

    /// <summary>White with an outline, for numbers and words on pictures or colour.</summary>
    public static TextStyle Outlined(float size, Tone tone = Tone.Wood) => new(size, Color.White, tone.Dark(), 1.5f + size / 16);

    /// <summary>Big golden words and numbers.</summary>
    public static TextStyle Golden(float size) => Outlined(size) with { Color = Palette.Gold };

    public TextStyle Left => this with { Align = TextAlign.Left };

    public TextStyle Right => this with { Align = TextAlign.Right };
}
