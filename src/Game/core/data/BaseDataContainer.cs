using System.Text.Json;

namespace Core;

/// <summary>
/// Loads the table that is named like the class without "Container". Without its table the game does not start.
/// </summary>
public abstract class BaseDataContainer<TRow> : IBaseDataContainer where TRow : class
{
    private const string ClassSuffix = "Container";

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
        Fill(rows.OfType<TRow>());
    }

    public virtual void CheckReferences(Func<int, bool> isReward)
    {
    }

    /// <summary>Takes the rows, in the order of the file. What it throws is shown as the table's fault.</summary>
    protected abstract void Fill(IEnumerable<TRow> rows);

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
