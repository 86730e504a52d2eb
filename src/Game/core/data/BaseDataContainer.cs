using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>
/// Loads the table that is named like the class without "Container". Without its table the game does not start.
/// </summary>
public abstract class BaseDataContainer<TRow> : IBaseDataContainer where TRow : class
{
    private const string ClassSuffix = "Container";

    // In the order of the fields, so that a row that lacks several is told the first.
    private static readonly (string Name, OmissibleAttribute? Omissible)[] Columns =
    [
        .. from field in typeof(TRow).GetFields(BindingFlags.Public | BindingFlags.Instance)
           where !field.IsInitOnly && !field.IsDefined(typeof(JsonIgnoreAttribute))
           select (field.Name, field.GetCustomAttribute<OmissibleAttribute>()),
    ];

    private DataContainerState? state;

    public virtual string GetConfigName() => GetType().Name[..^ClassSuffix.Length];

    public DataContainerState GetState() => state ??= new(this);

    public void Load() => DataManager.Instance.LoadConfigFile(
        GetConfigName(), OnFinish, reason => Boot.Fail($"tables/{GetConfigName()}.json", reason));

    public virtual void OnLoaded()
    {
    }

    public void Read(string text)
    {
        List<TRow?> rows = JsonSerializer.Deserialize<TableText>(text, GameJson.Content)?.dataList
            ?? throw new InvalidDataException("it has no \"dataList\"");
        using JsonDocument table = JsonDocument.Parse(text);
        JsonElement[] given = [.. table.RootElement.GetProperty("dataList").EnumerateArray()];
        Fill(
            from place in Enumerable.Range(0, rows.Count)
            where rows[place] is not null
            select Complete(rows[place]!, given[place]));
    }

    public virtual void CheckReferences(Func<int, bool> isReward)
    {
    }

    /// <summary>Takes the rows, in the order of the file. What it throws is shown as the table's fault.</summary>
    /// <param name="rows">Each is checked for its columns as it is taken.</param>
    protected abstract void Fill(IEnumerable<TRow> rows);

    /// <summary>Names a row in a fault, after the field's name, such as " of id 4"; empty for a table of one row.</summary>
    protected virtual string Where(TRow row) => "";

    /// <exception cref="InvalidDataException">The row lacks a column that it needs.</exception>
    private TRow Complete(TRow row, JsonElement given)
    {
        foreach ((string name, OmissibleAttribute? omissible) in Columns)
        {
            bool needed = omissible is null || omissible.Unless is { } other && given.TryGetProperty(other, out _);
            if (needed && !given.TryGetProperty(name, out _))
                throw new InvalidDataException($"\"{name}\"{Where(row)} is missing");
        }

        return row;
    }

    private void OnFinish(TextAsset asset)
    {
        try
        {
            Read(asset.Text);
            GetState().OnLoaded();
        }
        catch (Exception fault)
        {
            string reason = GameJson.Explain(fault);
            Log.Error($"Cannot read \"{asset.File}\": {reason}");
            Boot.Fail(asset.File, reason);
        }

        ResManager.Instance.Release(asset);
    }

    private sealed record TableText(List<TRow?>? dataList);
}
