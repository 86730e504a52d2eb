/*
 * Builds the subcommand whose action lists a folder through ContentCatalog and stores the result
 * as JSON in that folder's root, while Publishing.Run prints the summary or the failure.
 */
using System.CommandLine;
using Services;

namespace Content;

internal static class CatalogCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("folder") { Description = "Laid out like content/." }.AcceptExistingOnly();
        var command = new Command("catalog", "Writes the catalog that makes a folder a content update.") { folder };
        command.SetAction(given => Publishing.Run(() =>
        {
            string root = given.GetRequiredValue(folder).FullName;
            ContentCatalog catalog = ContentCatalog.Of(root);
            // The catalog is complete before this write, which replaces any earlier one.
            File.WriteAllText(Path.Combine(root, ContentCatalog.FileName), catalog.ToJson());
            return $"Listed {catalog.Files.Count} files of {catalog.Files.Sum(file => file.Size)} bytes in all.";
        }));
        return command;
    }
}
