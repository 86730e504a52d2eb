namespace Core;

/// <summary>Table Global, whose first row becomes <see cref="Global.Instance"/>.</summary>
public sealed class GlobalContainer : BaseDataContainer<Global>
{
    protected override void Fill(IEnumerable<Global> rows)
    {
        Global.Instance = rows.FirstOrDefault() ?? throw new InvalidDataException("it has no row");
        Global.Instance.OnLoaded();
    }
}
