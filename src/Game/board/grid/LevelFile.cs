using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Board;

/// <summary>A level's layout, read and checked before anything is built from it.</summary>
/// <param name="Sequence">The kinds of the shots, in firing order.</param>
/// <param name="Grid">Cell values row after row, <see cref="MapCreator.rowLenth"/> to a row.</param>
public sealed record LevelFile(int[] Sequence, int[] Grid, BossSetup? Boss)
{
    public const string SEQ = "seq";
    public const string ARR = "arr";
    public const string MF = "mf";
    public const string BL = "bl";
    public const string RCT = "rct";
    public const string RCA = "rca";
    public const string RP = "rp";

    /// <summary>
    /// What the launcher is loaded with in play: the plain colours, the bombs, the power ball, the tools and the skill ball.
    /// The other kinds belong on the board, and a level that loads the launcher with them cannot be played.
    /// </summary>
    private static readonly FrozenSet<int> Fired =
    [
        .. Enumerable.Range(0, GameUtil.PlainKinds), Global.BoomBallIndex, Global.PowerBallIndex, Global.SuperBoomBallIndex,
        Global.ToolBoomBall, Global.ToolRowBall, Global.ToolLazerBall, Global.SuperBoomTool,
    ];

    /// <summary>The camera's search for the lowest ball reaches no further down.</summary>
    private const int MaxRows = 190;

    // A boss level of one row with one ball, which has a value of every kind that a level file holds.
    private const string Sample = $$"""
        {"{{SEQ}}":[0],"{{ARR}}":[0,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1],"{{MF}}":0,"{{BL}}":1,"{{RCT}}":[0],"{{RCA}}":[1],"{{RP}}":[[[0,0]]]}
        """;

    /// <summary>The cells that hold a ball, with their values.</summary>
    public IEnumerable<(int Column, int Row, int Value)> Balls =>
        from row in Enumerable.Range(0, Grid.Length / MapCreator.rowLenth)
        from column in Enumerable.Range(0, MapCreator.CellsInRow(row))
        let value = Grid[row * MapCreator.rowLenth + column]
        where value >= 0
        select (column, row, value);

    /// <exception cref="InvalidDataException">
    /// The level cannot be played; the message names the key and the bad value.
    /// </exception>
    public static LevelFile Parse(string text)
    {
        JsonElement root = ReadObject(text);
        BossSetup? boss = root.TryGetProperty(MF, out _) ? ReadBoss(root) : null;
        var file = new LevelFile(Read<int[]>(root, SEQ), Read<int[]>(root, ARR), boss);
        Require(file.Sequence.Length > 0, SEQ, "has no shot");
        foreach (int kind in file.Sequence)
        {
            Require(IsKind(kind) && kind != Global.RandomBall, SEQ, $"has the unknown kind {kind}");
            Require(Fired.Contains(kind), SEQ, $"has the kind {kind}, which the launcher cannot fire");
        }

        Require(file.Grid.Length / MapCreator.rowLenth <= MaxRows, ARR, $"has more than {MaxRows} rows");
        foreach ((int column, int row, int value) in file.Balls)
        {
            int kind = MapCreator.GetBallIndex(value);
            Require(IsKind(kind), ARR, $"has the unknown kind {kind} at column {column} of row {row}");
            int id = MapCreator.GetAttachIndex(value);
            Require(id <= BallKinds.Attachments.Count, ARR, $"has the unknown attachment {id} at column {column} of row {row}");
        }

        return file;
    }

    /// <summary>Whether the layout holds what its goal needs, without which the level could not be won.</summary>
    /// <param name="kinds">The ball of each kind.</param>
    /// <exception cref="InvalidDataException">It lacks it; the message names what.</exception>
    public void RequireGoal(ConditionType goal, Func<int, Ball> kinds)
    {
        Ball[] balls = [.. Balls.Select(ball => kinds(MapCreator.GetBallIndex(ball.Value)))];
        string? lack = goal switch
        {
            ConditionType.TargetBall when !balls.Any(ball => ball.ConditionType == ConditionType.TargetBall) => "a bird",
            ConditionType.BOSS when Boss is null || !balls.Any(ball => ball.BallType == BallType.Boss) => "a boss with an orb",
            _ => balls.Length == 0 ? "a ball" : null,
        };
        Require(lack is null, ARR, $"lacks {lack}, which the goal {goal} needs");
    }

    /// <summary>Reads a small level, so that the first one read in play costs what every later one does.</summary>
    public static void PrepareReading() => Parse(Sample);

    private static BossSetup ReadBoss(JsonElement root)
    {
        var boss = new BossSetup(
            Read<int>(root, MF), Read<int>(root, BL), Read<int[]>(root, RCT), Read<int[]>(root, RCA), Read<int[][][]>(root, RP));
        Require(boss.HitPoints > 0, BL, $"is {boss.HitPoints}, but a boss needs hit points");
        foreach (int kind in boss.SpawnValues.Select(MapCreator.GetBallIndex))
            Require(IsKind(kind), RCT, $"has the unknown kind {kind}");
        Require(boss.SpawnWeights.Length <= boss.SpawnValues.Length, RCA, $"has more entries than \"{RCT}\"");
        Require(boss.SpawnWeights.Any(weight => weight > 0), RCA, "has no weight above 0");
        foreach (int[][]? path in boss.Paths)
        {
            Require(path is { Length: > 0 }, RP, "has a path without points");
            foreach (int[]? point in path)
                Require(IsCell(point), RP, $"has the point {JsonSerializer.Serialize(point)}, which is no cell");
        }

        return boss;
    }

    private static bool IsKind(int kind) => kind >= 0 && kind < BallKinds.Balls.Count;

    private static bool IsCell(int[]? point) =>
        point is [>= 0 and var x, >= 0 and < MaxRows and var y] && x < MapCreator.CellsInRow(y);

    private static JsonElement ReadObject(string text)
    {
        try
        {
            JsonElement root = JsonSerializer.Deserialize<JsonElement>(text);
            return root.ValueKind == JsonValueKind.Object ? root : throw new InvalidDataException("it is not a JSON object");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException(GameJson.Explain(fault), fault);
        }
    }

    private static T Read<T>(JsonElement root, string key)
    {
        Require(root.TryGetProperty(key, out JsonElement value), key, "is missing");
        try
        {
            return value.Deserialize<T>() ?? throw new InvalidDataException($"\"{key}\" is null");
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"\"{key}\" has a bad value at {key}{fault.Path?.TrimStart('$')}", fault);
        }
    }

    private static void Require([DoesNotReturnIf(false)] bool holds, string key, string complaint)
    {
        if (!holds)
            throw new InvalidDataException($"\"{key}\" {complaint}");
    }
}

/// <summary>The part of a level file that describes its boss.</summary>
/// <param name="ElfAllowance">How many balls on the paths may carry an attachment at once.</param>
/// <param name="SpawnValues">Cell values of the balls that the boss sends, drawn by <paramref name="SpawnWeights"/>.</param>
/// <param name="Paths">Each a list of [column, row], from its head on.</param>
public sealed record BossSetup(int ElfAllowance, int HitPoints, int[] SpawnValues, int[] SpawnWeights, int[][][] Paths);
