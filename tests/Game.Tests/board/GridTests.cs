/*
 * Checks the board's cell queries on small drawn levels, naming cells by column and row, where
 * even rows hold eleven cells and odd rows ten.
 */
namespace Tests;

public class GridTests
{
    [Fact]
    public void TheSurfaceLeavesOutWalledInAndReservedCells() => Isolated.Run(() =>
    {
        using TestGame game = Play.Level("RR", "R . G R R R R R R R R", " R R . R R R R R R R");
        MapCreator board = MapCreator.Instance;
        board.GetCell(5, 2)?.Stay = true;

        // Cell (1, 0) is empty but shut in by (0, 0), (2, 0), (0, 1) and (1, 1), while (2, 1)
        // opens onto row 2. Column 5 is left out because its cell has Stay set.
        int[] belowTheField = [0, 1, 2, 3, 4, 6, 7, 8, 9, 10];
        Assert.Equal(
            [(2, 1), .. belowTheField.Select(column => (column, 2))],
            board.GetSurfaceEmptyCells().OrderBy(cell => (cell.y, cell.x)).Select(cell => (cell.x, cell.y)));
        Assert.Same(board.GetCell(2, 1), board.GetHeadEmptyCell());
        Assert.Same(board.GetCell(5, 3), board.GetLowCenterCell());
        // (5, 3) lies under the reserved cell (5, 2); the cells around (0, 3) are all empty.
        Assert.True(board.IsValideCell(board.GetCell(5, 3)));
        Assert.False(board.IsValideCell(board.GetCell(0, 3)));
    });

    [Fact]
    public void TheScreenAreaOfAFullBoardHoldsItsLowestTenRows() => Isolated.Run(() =>
    {
        static string Full(int row) => string.Join(' ', Enumerable.Repeat("G", MapCreator.CellsInRow(row)));
        using TestGame game = Play.Level("RR", [.. Enumerable.Range(0, 16).Select(Full)]);

        List<Ball> seen = MapCreator.Instance.GetTypeBall(BallType.NONE);

        // Rows 6 to 15 hold 5 * 11 + 5 * 10 = 105 balls, and asking for 200 yields no more than
        // those.
        Assert.Equal((105, 6), (seen.Count, seen.Min(ball => ball.cell?.y)));
        Assert.Equal(105, MapCreator.Instance.GetScreenBalls(200).Distinct().Count());
    });
}
