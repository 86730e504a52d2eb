/*
 * Goes through the three languages of each text row and reports texts that are blank, that use
 * other placeholders than the English, or that contain characters the fonts cannot draw.
 */
using System.Text.RegularExpressions;

namespace Content;

internal static partial class TextChecks
{
    private const string File = "tables/I18nCommons.json";

    public static void Run(Findings findings)
    {
        foreach (I18nCommonsBean row in Findings.Table<I18nCommonsContainer>().dataList)
        {
            foreach ((string language, string? text) in ((string, string?)[])[("en", row.en), ("cn", row.cn), ("tw", row.tw)])
            {
                string field = $"id {row.id}, {language}";
                // Control characters such as line breaks are never drawn, so no glyph is asked for
                // them.
                string lacking = string.Concat(
                    (text ?? "").Where(character => !char.IsControl(character) && !Fonts.Has(character)).Distinct());
                findings.Require(!string.IsNullOrWhiteSpace(text), File, field, "the text is missing");
                findings.Require(
                    PlaceholdersOf(text).SetEquals(PlaceholdersOf(row.en)),
                    File,
                    field,
                    $"\"{text}\" has other placeholders than the English");
                findings.Require(lacking.Length == 0, File, field, $"the fonts lack \"{lacking}\"");
            }
        }
    }

    /// <summary>
    /// As a set, order and repeats do not count: "{1} of {0}" matches "{0} of {1}". A null text has
    /// no placeholders.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string? text) =>
        [.. Placeholder().Matches(text ?? "").Select(match => match.Value)];

    /// <summary>
    /// Stops before the closing brace, so "{0}" and "{0:0.0}" count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
