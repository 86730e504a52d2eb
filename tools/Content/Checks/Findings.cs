/*
 * Collects the faults that the checks find, printing each distinct line as it arrives, and leaves
 * Count for CheckCommand to turn into the exit code. The Require methods all end in Add, which
 * ignores a line it has seen before.
 */
namespace Content;

/// <summary>Prints each fault once.</summary>
internal sealed class Findings
{
    private readonly HashSet<string> lines = [];

    public int Count => lines.Count;

    public static T Table<T>() where T : class, IBaseDataContainer, new() => DataManager.Instance.GetContainer<T>();

    public void Add(string line)
    {
        if (lines.Add(line))
            Console.WriteLine(line);
    }

    public void Require(bool holds, string file, string field, string complaint)
    {
        // An empty field is left out with its colon, giving "tables: they never finished loading".
        // The complaint is built by the caller even when the rule holds, so building it must not
        // fail.
        if (!holds)
            Add($"{file}: {field}{(field.Length > 0 ? ": " : "")}{complaint}");
    }

    public void RequireAsset<T>(string file, string field, string address) where T : class =>
        Require(Catalog.Find<T>(address) is not null, file, field, $"there is no {typeof(T).Name} \"{address}\"");

    public void RequireSprite(string file, string field, AtlasName atlas, string name) =>
        Require(new Atlas($"{atlas}").GetSprite(name) is not null, file, field, $"{atlas} has no sprite \"{name}\"");

    public void RequireText(string file, string field, int id) =>
        Require(Table<I18nCommonsContainer>().HasDataBean(id), file, field, $"there is no text {id}");
}
