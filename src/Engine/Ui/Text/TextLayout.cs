/*
 * Turns marked-up text into characters with colours and a baseline position for each, measured
 * from the middle of the box with Y pointing up. The constructor does it all in order: Parse
 * strips the marks, Break divides the characters into lines, and the size shrinks, with a new
 * Break each time, until they fit. Widths depend on FontSize, so it must be set before a line is
 * measured. Lines are index ranges into Glyphs, and Places runs parallel to that list.
 */
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>Sets a text in lines, at the largest size that fits its box.</summary>
internal sealed partial class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.355f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 8;
    private const string NeverStartsALine = "，。！？、：；）」』…,.!?";

    public TextLayout(TextLook look)
    {
        Glyphs = Parse(look.Text);
        Vector2 room = new(Limit(look.Box.X - 2 * look.OutlineWidth), Limit(look.Box.Y));
        FontSize = look.FontSize;
        List<Range> lines = Break(look.Wraps ? room.X : float.PositiveInfinity);
        // One line needs 1 em of height and two need 2.2, since no gap is counted after the last.
        // Shrinking ends at a size of 8 or less, even if the text still overflows.
        while (FontSize > SmallestSize && (lines.Max(WidthOf) > room.X || (lines.Count * LineHeight - 0.2f) * FontSize > room.Y))
        {
            FontSize *= ShrinkStep;
            lines = Break(look.Wraps ? room.X : float.PositiveInfinity);
        }

        Places = new Vector2[Glyphs.Count];
        // Without a box width the edge is 0, so left-aligned text starts at the middle and
        // right-aligned text ends there.
        float edge = Math.Max(look.Box.X / 2 - look.OutlineWidth, 0);
        foreach ((int row, Range line) in lines.Index())
        {
            float x =
                look.Align switch { TextAlign.Left => -edge, TextAlign.Right => edge - WidthOf(line), _ => -WidthOf(line) / 2 };
            // Centres the block of lines, then drops from each line's middle to its baseline: two
            // lines at size 10 get 2.45 and -9.55.
            float y = (((lines.Count - 1) / 2f - row) * LineHeight - BaselineBelowMiddle) * FontSize;
            for (int i = line.Start.Value; i < line.End.Value; x += AdvanceOf(i++))
                Places[i] = new(x, y);
        }

        look.Effect?.ModifyMesh(Places);
    }

    public List<(char Character, Color? Color)> Glyphs { get; }

    /// <summary>Where each character's baseline starts, from the middle of the box.</summary>
    public Vector2[] Places { get; }

    public float FontSize { get; }

    public static List<(char Character, Color? Color)> Parse(string text)
    {
        List<(char, Color?)> glyphs = [];
        Color? color = null;
        // The pattern's capturing group makes Split return the marks too, between the stretches
        // they divide.
        foreach (string stretch in ColorMark().Split(text))
        {
            // Marks do not nest: a closing one returns to no colour, whatever colours were opened
            // before it.
            if (ColorMark().IsMatch(stretch))
                color = stretch[1] != '/' && Color.TryParse(stretch.AsSpan(7, 7), out Color marked) ? marked : null;
            else
                glyphs.AddRange(stretch.Select(character => (character, color)));
        }

        return glyphs;
    }

    [GeneratedRegex("(<color=#[0-9A-Fa-f]{6}>|</color>)")]
    private static partial Regex ColorMark();

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private static bool IsIdeographic(char character) => character >= '\u2E80';

    private float AdvanceOf(int index) => Fonts.GlyphOf(Glyphs[index].Character).Advance * FontSize / Fonts.Em;

    private float WidthOf(Range line)
    {
        int end = line.End.Value;
        // A space left hanging where a line breaks takes no width, so it neither shifts the
        // alignment nor forces a smaller size.
        if (end < Glyphs.Count && end > line.Start.Value && Glyphs[end - 1].Character == ' ')
            end--;
        return Enumerable.Range(line.Start.Value, end - line.Start.Value).Sum(AdvanceOf);
    }

    /// <summary>
    /// Fills each line greedily and goes back to the last permitted break on overflow. A stretch
    /// without one stays whole and too wide, which makes the constructor shrink the text.
    /// </summary>
    private List<Range> Break(float width)
    {
        List<Range> lines = [];
        (int start, int lastChance) = (0, 0);
        for (int i = 0; i < Glyphs.Count; i++)
        {
            char character = Glyphs[i].Character;
            if (i > start && MayBreakBefore(i))
                lastChance = i;
            // A line feed belongs to the line it ends. The range reads the old start before the
            // assignment moves it.
            if (character == '\n')
                lines.Add(start..(start = i + 1));
            else if (character != ' ' && lastChance > start && WidthOf(start..(i + 1)) > width)
                lines.Add(start..(start = lastChance));
        }

        // Added even when empty, so there is a line to measure for empty text.
        lines.Add(start..Glyphs.Count);
        // With room for four, 一二三四五 first breaks as 一二三四 and 五; taking one down gives 一二三 and 四五.
        for (int row = 1; row < lines.Count; row++)
        {
            if (EndsParagraphAlone(lines[row]) && !EndsParagraph(lines[row - 1]))
                TakeDown(lines, row, width);
        }

        return lines;
    }

    private bool EndsParagraph(Range line) => line.End.Value == Glyphs.Count || Glyphs[line.End.Value - 1].Character == '\n';

    /// <summary>Whether the line ends its paragraph with one ideograph, and perhaps the marks that follow it.</summary>
    private bool EndsParagraphAlone(Range line)
    {
        if (!EndsParagraph(line))
            return false;

        char[] shown = [.. Glyphs.Take(line).Select(glyph => glyph.Character).Where(character => character is not (' ' or '\n'))];
        return shown.Length > 0 && IsIdeographic(shown[0]) && shown.Skip(1).All(NeverStartsALine.Contains);
    }

    /// <summary>Moves the line's start back to the last break before it that keeps the line within the width.</summary>
    private void TakeDown(List<Range> lines, int row, float width)
    {
        (int above, int start, int end) = (lines[row - 1].Start.Value, lines[row].Start.Value, lines[row].End.Value);
        // Leaves at least two characters on the line above; if no break fits, both lines stay as
        // they were.
        for (int chance = start - 1; chance > above + 1; chance--)
        {
            if (MayBreakBefore(chance) && WidthOf(chance..end) <= width)
            {
                (lines[row - 1], lines[row]) = (above..chance, chance..end);
                return;
            }
        }
    }

    private bool MayBreakBefore(int index)
    {
        (char before, char after) = (Glyphs[index - 1].Character, Glyphs[index].Character);
        // A path breaks after its separators; a fraction such as 3/5 stays whole.
        bool isAfterSeparator = before is '/' or '\\' && !char.IsAsciiDigit(after);
        return !NeverStartsALine.Contains(after)
            && (before == ' ' || isAfterSeparator || IsIdeographic(before) || IsIdeographic(after));
    }
}
