namespace Board;

public static partial class GameUtil
{
    /// <summary>A way through cells without balls, found by always trying the open cell nearest to its end.</summary>
    /// <returns>The cells from the end back to the one next to the start; empty when there is no way.</returns>
    public static List<Cell> GetPath(Cell start, Cell end)
    {
        List<Node> openList = [new(start, end, parent: null)];
        HashSet<Cell> closeList = [];
        while (openList.MinBy(node => node.H) is { } nearest)
        {
            openList.Remove(nearest);
            closeList.Add(nearest.cell);
            IEnumerable<Cell> free = MapCreator.Instance.GetRoundCells(nearest.cell)
                .Where(cell => cell.child is null && !closeList.Contains(cell));
            foreach ((int place, Cell cell) in free.Index())
            {
                if (cell == end)
                    return [end, .. nearest.WayBack()];

                if (openList.Find(node => node.cell == cell) is not { } known)
                    openList.Add(new(cell, end, nearest));
                else if (place == 0)
                    known.parent = nearest;
            }
        }

        return [];
    }

    private sealed class Node(Cell cell, Cell end, Node? parent)
    {
        public readonly Cell cell = cell;
        public readonly int H = Math.Abs(cell.x - end.x) + Math.Abs(cell.y - end.y);
        public Node? parent = parent;

        public IEnumerable<Cell> WayBack()
        {
            for (Node node = this; node.parent is not null; node = node.parent)
                yield return node.cell;
        }
    }
}
