namespace Core;

/// <summary>A table whose rows are looked up by a key of their own.</summary>
public abstract class DataContainer<TKey, TRow> : BaseDataContainer<TRow> where TKey : notnull where TRow : class
{
    /// <summary>In the order of the file.</summary>
    public List<TRow> dataList { get; } = [];

    public Dictionary<TKey, TRow> dataMap { get; } = [];

    public TRow? GetDataBean(TKey id, bool showError = false)
    {
        if (!dataMap.TryGetValue(id, out TRow? row) && showError)
            ReportMissing($"{GetType().Name}non-existent Bean ,Id={id}");
        return row;
    }

    public bool HasDataBean(TKey id) => dataMap.ContainsKey(id);

    public TRow? GetById(TKey id) => GetDataBean(id);

    public List<TRow> GetList() => dataList;

    public Dictionary<TKey, TRow> GetDataMap() => dataMap;

    /// <summary>The column of the key, as faults name it.</summary>
    protected virtual string KeyName => "id";

    protected abstract TKey KeyOf(TRow row);

    public override void CheckReferences(Func<int, bool> isReward)
    {
        foreach (TRow row in dataList)
            RewardsRowAttribute.Check(row, Where(row), isReward);
    }

    protected override string Where(TRow row) => $" of {KeyName} {KeyOf(row)}";

    protected virtual void ReportMissing(string line) => Log.Error(line);

    protected override void Fill(IEnumerable<TRow> rows)
    {
        dataList.Clear();
        dataMap.Clear();
        foreach (TRow row in rows)
        {
            if (!dataMap.TryAdd(KeyOf(row), row))
                throw new InvalidDataException($"the id {KeyOf(row)} is used twice");

            RangeAttribute.Check(row, Where(row));
            dataList.Add(row);
            (row as DataBean)?.OnLoaded();
        }
    }
}

/// <summary>The usual table, whose rows are looked up by "id".</summary>
public abstract class DataContainer<TRow> : DataContainer<int, TRow> where TRow : DataBean
{
    protected override int KeyOf(TRow row) => row.id;
}
