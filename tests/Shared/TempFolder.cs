namespace Tests;

/// <summary>A folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pipwood-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Writes a file at a name such as "tables/Level.json", making its folders.</summary>
    public TempFolder With(string name, string text) => With(name, System.Text.Encoding.UTF8.GetBytes(text));

    public TempFolder With(string name, byte[] bytes)
    {
        var file = new FileInfo(PathOf(name));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, bytes);
        return this;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
