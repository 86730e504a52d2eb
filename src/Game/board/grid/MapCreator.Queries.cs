namespace Board;

public sealed partial class MapCreator
{
    public const string ScreenTriggerName = "ScreenTrigger";

    private const int CentreColumn = rowLenth / 2;
    private const int NeighbourCount = 6;

    private Collider? screenCollider;

    /// <summary>Whether a flying ball could settle there: it touches the field, but is not walled in.</summary>
    public bool IsValideCell(Cell? cell) =>
        cell.IsAlive() && GetRoundCells(cell).Count(neighbour => !neighbour.IsEmpty()) is > 0 and < NeighbourCount;

    /// <summary>The free cells that touch the field and can be reached from below it.</summary>
    public List<Cell> GetSurfaceEmptyCells()
    {
        List<Cell> surface = [];
        HashSet<Cell> visited = [];
        Stack<Cell> open = [];
        if (GetCell(0, (LowestRow(0, LineLength - 1, cell => !cell.IsEmptyOnly()) ?? 0) + 1) is { } start)
            open.Push(start);
        while (open.TryPop(out Cell? cell))
        {
            if (!visited.Add(cell))
                continue;

            List<Cell> neighbours = GetRoundCells(cell);
            if (!cell.Stay && neighbours.Exists(neighbour => !neighbour.IsEmptyOnly()))
                surface.Add(cell);
            foreach (Cell neighbour in neighbours.Where(neighbour => neighbour.IsEmptyOnly() && !visited.Contains(neighbour)))
                open.Push(neighbour);
        }

        return surface;
    }

    /// <summary>The highest cell of the surface.</summary>
    public Cell? GetHeadEmptyCell() => GetSurfaceEmptyCells().MinBy(cell => cell.y);

    /// <summary>The cell just below whatever hangs lowest in the centre column.</summary>
    public Cell? GetLowCenterCell() =>
        LowestRow(CentreColumn, LineLength, cell => !cell.IsEmpty()) is { } row ? GetCell(CentreColumn, row + 1) : null;

    public Collider? GetScreenCollider() => screenCollider ??= WorldObjects.INST.GetObj(ScreenTriggerName)?.Get<Collider>();

    /// <summary>Up to so many different plain balls on screen, drawn at random.</summary>
    public List<Ball> GetScreenBalls(int count)
    {
        List<Ball> candidates = GetBallsOnScreen().FindAll(ball => ball.BallType == BallType.SIMPLE), drawn = [];
        while (drawn.Count < count && candidates.Count > 0)
        {
            drawn.Add(Dice.Rules.Pick(candidates));
            candidates.Remove(drawn[^1]);
        }

        return drawn;
    }

    /// <summary>The balls of a type, or with <see cref="BallType.NONE"/> of any, that are on screen and not falling.</summary>
    public List<Ball> GetTypeBall(BallType type) =>
        GetBallsOnScreen().FindAll(ball => !Context.FallBalls.Contains(ball) && (type == BallType.NONE || ball.BallType == type));

    private List<Ball> GetBallsOnScreen() => GetScreenCollider() is { } area ? GameUtil.GetBalls(area) : [];

    private int? LowestRow(int column, int fromRow, Predicate<Cell> matches)
    {
        for (int row = fromRow; row >= 0; row--)
        {
            if (GetCell(column, row) is { } cell && matches(cell))
                return row;
        }

        return null;
    }
}
