/*
 * Holds the symbols that sheet commands both register and read back, and passes the parsed values
 * on to ContactSheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Content;

/// <summary>What the commands that draw a contact sheet have in common.</summary>
internal static class SheetOptions
{
    public static readonly Argument<string> Output = new("png") { Description = "The picture to write." };
    public static readonly Option<float> Scale = new("--scale") { DefaultValueFactory = _ => 1 };
    public static readonly Option<int> Width = new("--width") { DefaultValueFactory = _ => 1600 };
    public static readonly Option<string> Background = new("--background") { DefaultValueFactory = _ => "#55707F" };

    /// <summary>
    /// A width passed by the caller beats the option, which is read only when width is null.
    /// Background text that SKColor cannot parse throws.
    /// </summary>
    public static void Write(ParseResult given, IReadOnlyList<SKImage> pictures, int? width = null) => ContactSheet.Write(
        given.GetRequiredValue(Output), pictures, width ?? given.GetValue(Width), SKColor.Parse(given.GetValue(Background)));
}
