namespace Tests;

/// <summary>
/// Boards as rows of text. Cells are separated by spaces: "." is empty, and a ball is its sign in the legend,
/// followed by "+web", "+bat" or "+elf" if it has an attachment. Empty cells at the end of a row may be left out. Shots are
/// written the same way, or as one-letter signs without spaces.
/// </summary>
public static class BoardText
{
    private const int Columns = 11;

    private static readonly string[] Legend =
    [
        "R", "Y", "B", "G", // plain balls
        "r", "y", "b", "g", // birds
        "*", "#", "I", "P", // bomb, stone, ice, power
        "~R", "~Y", "~B", "~G", // colour-changing balls
        "wR", "wY", "wB", "wG", // worms
        "=", "^", "@", "?", // row, thorn, super bomb, random
        "eR", "eY", "eB", "eG", // elf balls
        "t*", "t=", "t|", // bomb, row and laser tools
        "C", "O", "S", // cloud, boss orb, skill bomb
    ];

    private static readonly string[] Attachments = ["", "+web", "+bat", "+elf"];

    public static int[] Kinds(string shots) =>
        [.. Words(shots).SelectMany(word => Legend.Contains(word) ? [word] : word.Select(sign => $"{sign}")).Select(Kind)];

    /// <summary>The cell values of a level file.</summary>
    public static int[] Grid(string[] rows)
    {
        int[] grid = [.. Enumerable.Repeat(-1, rows.Length * Columns)];
        foreach (int[] ball in Balls(rows))
            grid[ball[1] * Columns + ball[0]] = MapCreator.ComposeIndex(ball[2], ball[3]);
        return grid;
    }

    /// <summary>Each ball as its column, row, kind and attachment.</summary>
    public static int[][] Balls(string[] rows) =>
    [
        .. from row in rows.Index()
           from cell in Words(row.Item).Index()
           where cell.Item != "."
           select Ball(cell.Index, row.Index, cell.Item),
    ];

    public static string Draw(int[][] balls)
    {
        var words = balls.ToDictionary(ball => (ball[0], ball[1]), ball => Legend[ball[2]] + Attachments[ball[3]]);
        return string.Join('\n',
            from row in Enumerable.Range(0, balls.Select(ball => ball[1] + 1).DefaultIfEmpty().Max())
            let cells = Enumerable.Range(0, Columns - row % 2).Select(column => words.GetValueOrDefault((column, row), "."))
            select new string(' ', row % 2) + string.Join(' ', cells));
    }

    private static int[] Ball(int column, int row, string word)
    {
        Assert.True(column < Columns - row % 2, $"Row {row} has no column {column}.");
        int attachment = Array.FindLastIndex(Attachments, word.EndsWith);
        return [column, row, Kind(word[..^Attachments[attachment].Length]), attachment];
    }

    private static int Kind(string sign) =>
        Array.IndexOf(Legend, sign) is >= 0 and var kind ? kind : throw new ArgumentException($"'{sign}' is not in the legend.");

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
