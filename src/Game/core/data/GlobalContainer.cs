/*
 * Publishes the table's first row only once its number ranges pass, then has that row check its
 * lists; further rows are ignored.
 */
namespace Core;

/// <summary>Table Global, whose first row becomes <see cref="Global.Instance"/>.</summary>
public sealed class GlobalContainer : BaseDataContainer<Global>
{
    protected override void Fill(IEnumerable<Global> rows)
    {
        Global row = rows.FirstOrDefault() ?? throw new InvalidDataException("it has no row");
        RangeAttribute.Check(row, "");
        Global.Instance = row;
        Global.Instance.OnLoaded();
    }
}
