using System.Security.Cryptography;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Services;

/// <summary>One file of a content update, under its name within the content.</summary>
public sealed record CatalogEntry(string Name, long Size, string Sha256)
{
    public static CatalogEntry Of(string name, string path)
    {
        using FileStream file = File.OpenRead(path);
        return new(name, file.Length, Convert.ToHexStringLower(SHA256.HashData(file)));
    }

    public bool IsHeldBy(string? path) => File.Exists(path) && new FileInfo(path).Length == Size && Of(Name, path) == this;
}

/// <summary>The list of an update's files. They are fetched by their names from beside the catalog.</summary>
public sealed partial record ContentCatalog(IReadOnlyList<CatalogEntry> Files)
{
    public const string FileName = "catalog.json";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="InvalidDataException">A file's name cannot be listed.</exception>
    public static ContentCatalog Of(string folder) => new ContentCatalog(
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => CatalogEntry.Of(Path.GetRelativePath(folder, path).Replace('\\', '/'), path))
            .Where(entry => entry.Name != FileName)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal),
    ]).Checked();

    /// <exception cref="InvalidDataException">It is no catalog, or an entry could reach outside its folder.</exception>
    public static ContentCatalog Parse(string text)
    {
        try
        {
            return (JsonSerializer.Deserialize<ContentCatalog>(text, Format) ?? throw new JsonException("it is null")).Checked();
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"it is no catalog: {fault.Message}");
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>The same for two catalogs that list the same files.</summary>
    public string Fingerprint() => Convert.ToHexStringLower(SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(Files)))[..16];

    // Plain words between single slashes, none of which starts with a dot: no "..", no root, no drive.
    [GeneratedRegex(@"\A[\w-][\w.@-]*(/[\w-][\w.@-]*)*\z")]
    private static partial Regex SafeName();

    private ContentCatalog Checked()
    {
        HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
        foreach (CatalogEntry? entry in Files)
        {
            if (entry is not { Size: >= 0 and <= int.MaxValue } || !SafeName().IsMatch(entry.Name) || !names.Add(entry.Name))
                throw new InvalidDataException($"the entry \"{entry?.Name}\" is not allowed");
        }

        return this;
    }
}
