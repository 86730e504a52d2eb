using SkiaSharp;

namespace Engine;

/// <summary>The fonts of the content, tried in order for every character.</summary>
public static class Fonts
{
    /// <summary>The size at which the fonts are held; text is scaled from it.</summary>
    internal const float Em = 64;

    private static readonly Dictionary<char, (SKFont Font, float Advance)> Glyphs = [];
    private static Lazy<SKFont>[] chain = [];

    /// <summary>
    /// Names files of "fonts/" without their ending. Until this is called, all of them are tried in the order of their names.
    /// </summary>
    public static void Use(params IEnumerable<string> names)
    {
        chain = [.. names.Select(name => new Lazy<SKFont>(() => Open($"fonts/{name}.ttf")))];
        Glyphs.Clear();
    }

    public static bool Has(char character) => GlyphOf(character).Font.ContainsGlyph(character);

    internal static (SKFont Font, float Advance) GlyphOf(char character)
    {
        if (chain.Length == 0)
            Use(ContentFiles.Names
                .Where(name => name.EndsWith(".ttf", StringComparison.Ordinal))
                .Select(name => Path.GetFileNameWithoutExtension(name)));
        if (Glyphs.TryGetValue(character, out var glyph))
            return glyph;

        SKFont font = (chain.FirstOrDefault(link => link.Value.ContainsGlyph(character)) ?? chain[0]).Value;
        return Glyphs[character] = (font, character == '\n' ? 0 : font.MeasureText([character]));
    }

    private static SKFont Open(string name)
    {
        SKTypeface? face = ContentFiles.PathOf(name) is { } path ? SKTypeface.FromFile(path) : null;
        if (face is null)
            Log.Error($"Cannot load font \"{name}\"");
        return new(face ?? SKTypeface.Default, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
    }
}
