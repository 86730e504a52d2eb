namespace Tests;

/// <summary>
/// Boards as rows of text. Cells are separated by spaces: "." is empty, and a ball is its letter or the number of its kind,
/// followed by "+web", "+bat" or "+elf" if it has an attachment. Empty cells at the end of a row may be left out. Shots are
/// written the same way, or as letters without spaces.
/// </summary>
public static class BoardText
{
    private const int Columns = 11;

    private static readonly Dictionary<string, int> Legend = new()
    {
        ["R"] = 0,
        ["Y"] = 1,
        ["B"] = 2,
        ["G"] = 3,
        ["*"] = Global.BoomBallIndex,
        ["P"] = Global.PowerBallIndex,
        ["@"] = Global.SuperBoomBallIndex,
        ["?"] = Global.RandomBall,
    };

    private static readonly string[] Attachments = ["", "+web", "+bat", "+elf"];

    public static int[] Kinds(string shots) =>
        [.. Words(shots).SelectMany(word => int.TryParse(word, out int kind) ? [kind] : word.Select(letter => Kind($"{letter}")))];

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
        Dictionary<(int, int), string> words = balls.ToDictionary(ball => (ball[0], ball[1]), ball => Word(ball[2]) + Attachments[ball[3]]);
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

    private static int Kind(string word) => int.TryParse(word, out int kind) ? kind : Legend[word];

    private static string Word(int kind) => Legend.FirstOrDefault(entry => entry.Value == kind).Key ?? $"{kind}";

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
