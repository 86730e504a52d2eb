namespace Engine;

/// <summary>
/// The index of the content folders. Addresses are only ever looked up here and never become paths, so none can reach a file
/// outside the content.
/// </summary>
public static class ContentFiles
{
    private static readonly Dictionary<string, string> Paths = [];

    /// <summary>Every file's name within the content, such as "tables/Level.json".</summary>
    public static IEnumerable<string> Names => Paths.Keys.Order(StringComparer.Ordinal);

    /// <summary>Adds a folder's files, which replace those of the same name.</summary>
    public static void Mount(string folder)
    {
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            Paths[Path.GetRelativePath(folder, path).Replace('\\', '/')] = path;
        Catalog.ForgetLoaded();
    }

    /// <summary>Adds a folder's files as <see cref="Mount"/> does, and takes them back out unless they pass the test.</summary>
    /// <returns>Whether they passed.</returns>
    public static bool MountIf(string folder, Func<bool> passes)
    {
        Dictionary<string, string> before = new(Paths);
        Mount(folder);
        if (passes())
            return true;

        Paths.Clear();
        foreach ((string name, string path) in before)
            Paths[name] = path;
        Catalog.ForgetLoaded();
        return false;
    }

    public static string? PathOf(string name) => Paths.GetValueOrDefault(name);
}
