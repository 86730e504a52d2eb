namespace Board;

public sealed partial class MapCreator
{
    /// <summary>The cells of an even row. An odd row has one fewer and is shifted by half a cell.</summary>
    public const int rowLenth = 11;

    private const int SpareRows = 3;
    private const int KeyColumnShift = 20;

    // Up-left, up-right, right, down-right, down-left, left: for odd rows, then for even ones.
    private static readonly (int X, int Y)[] CELL_OFFSET = [(0, -1), (1, -1), (1, 0), (1, 1), (0, 1), (-1, 0)];
    private static readonly (int X, int Y)[] CELL_OFFSET2 = [(-1, -1), (0, -1), (1, 0), (0, 1), (-1, 1), (-1, 0)];

    public required SceneObject cellRoot;
    public required Cell cellTemplate;
    public required BoxCollider leftCollider;
    public required BoxCollider rightCollider;

    private readonly Dictionary<int, Cell> cellDict = [];

    private float startx;

    public Vector2 cellSize { get; private set; }

    /// <summary>The number of the last row.</summary>
    public int LineLength { get; private set; } = -1;

    public static int CellsInRow(int row) => rowLenth - (row & 1);

    public static int GetCellKey(int x, int y) => y | x << KeyColumnShift;

    public Cell? GetCell(int x, int y) => cellDict.GetValueOrDefault(GetCellKey(x, y));

    /// <summary>The six places around a cell, clockwise from up-left, with none where the grid ends.</summary>
    public List<Cell?> GetAllRoundCells(Cell cell) =>
        [.. NeighboursOf(cell.x, cell.y).Select(place => GetCell(place.X, place.Y))];

    /// <summary>The six places around one, whether or not the grid has them.</summary>
    public static IEnumerable<(int X, int Y)> NeighboursOf(int x, int y) =>
        (y % 2 == 1 ? CELL_OFFSET : CELL_OFFSET2).Select(offset => (x + offset.X, y + offset.Y));

    public List<Cell> GetRoundCells(Cell cell) => [.. GetAllRoundCells(cell).OfType<Cell>()];

    /// <summary>Appends a few empty rows.</summary>
    public void AddLine()
    {
        for (int i = 0; i < SpareRows; i++)
            AppendRow();
    }

    public Cell AddLineSlot(int line, int index)
    {
        Cell cell = Scene.Copy(cellTemplate, cellRoot);
        cell.Object.Name = $"{line + 1}";
        cell.Object.LocalPosition = new(startx + cellSize.X * (index + (line & 1) / 2f), -cellSize.Y * line);
        cell.IsLock = line == 0;
        cell.SetSlot(index, line);
        return cellDict[GetCellKey(index, line)] = cell;
    }

    /// <summary>The outer columns' centres lie on the walls' inner faces, where a shot's centre turns round.</summary>
    private void MeasureGrid()
    {
        float wallDistance = Math.Abs(rightCollider.Object.Position.X - leftCollider.Object.Position.X);
        float mapWidth = wallDistance - (rightCollider.Size.X + leftCollider.Size.X) / 2;
        cellTemplate.collider.Size = cellSize = new(mapWidth / (rowLenth - 1));
        startx = leftCollider.Object.LocalPosition.X + leftCollider.Size.X / 2;
    }

    private List<Cell> AppendRow()
    {
        LineLength++;
        return [.. Enumerable.Range(0, CellsInRow(LineLength)).Select(column => AddLineSlot(LineLength, column))];
    }

    private void OnShootBall(object? payload)
    {
        if (payload is Ball { cell: { } landing } && landing.y >= LineLength - 1)
            AddLine();
    }
}
