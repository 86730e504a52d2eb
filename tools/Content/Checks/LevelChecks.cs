/*
 * Checks each row of the level table, then the level file it names. CheckRow tests the references
 * in the row; CheckField tests the parsed grid against what the game can show, hold up and win.
 * Run also keeps the layouts seen so far, to report a level that repeats an earlier one. Faults
 * thrown as InvalidDataException become findings, so one bad level does not stop the rest.
 */
using System.Text.Json;

using Place = (int Column, int Row);

namespace Content;

/// <summary>Every level must load, hang together and hold what its goal needs.</summary>
internal static class LevelChecks
{
    private const int MiddleColumn = 5;

    public static void Run(Findings findings)
    {
        BallsConfig kinds = BallKinds.CreateConfig();
        Dictionary<string, int> layouts = [];
        foreach (LevelBean row in Findings.Table<LevelContainer>().dataList)
        {
            CheckRow(findings, $"tables/Level.json: id {row.id}", row);
            // CheckRow has already reported a missing file.
            if (Catalog.Find<TextAsset>(row.level) is not { } text)
                continue;

            try
            {
                LevelFile level = LevelFile.Parse(text.Text);
                CheckField(findings, text.File, level, (ConditionType)row.conditions, kinds);
                // The boss's paths are part of the key, so equal balls with different paths count
                // as different layouts. Without a boss the second half is "null".
                string layout = string.Concat(level.Balls) + JsonSerializer.Serialize(level.Boss?.Paths);
                // TryAdd must come before the message, which reads layouts[layout] even when the
                // rule holds. By then the key is there in both cases: with this row's id if new,
                // or the earlier level's id if repeated.
                findings.Require(
                    layouts.TryAdd(layout, row.id), text.File, LevelFile.ARR, $"it is the layout of level {layouts[layout]}");
            }
            catch (InvalidDataException fault)
            {
                findings.Add($"{text.File}: {fault.Message}");
            }
        }
    }

    private static void CheckRow(Findings findings, string where, LevelBean row)
    {
        findings.RequireAsset<TextAsset>(where, "level", row.level);
        findings.RequireAsset<Template>(where, "chapterId", $"Chapter{row.chapterId}");
        findings.Require(
            row.starScores is [var one, var two, var three] && one < two && two < three,
            where, "starScores", $"[{string.Join(", ", row.starScores)}] is not three rising scores");
        // A buildId of 0 means that the level has no building.
        findings.Require(
            row.buildId == 0 || Findings.Table<BuildContainer>().HasDataBean(row.buildId),
            where,
            "buildId",
            $"there is no building {row.buildId}");
        foreach (int tool in row.Props)
            findings.Require(Findings.Table<ItemContainer>().HasDataBean(tool), where, "Props", $"there is no item {tool}");
    }

    private static void CheckField(Findings findings, string file, LevelFile level, ConditionType goal, BallsConfig table)
    {
        // The game leaves these values out, so whoever wrote them meant something that will not be seen.
        int rows = level.Grid.Length / MapCreator.rowLenth;
        findings.Require(
            level.Grid.Length % MapCreator.rowLenth == 0,
            file,
            LevelFile.ARR,
            $"its last {level.Grid.Length % MapCreator.rowLenth} values make no whole row of {MapCreator.rowLenth}");
        // Short rows still take rowLenth values in the grid, so their last value belongs to no
        // cell and must be negative. Values after the last whole row are not visited here.
        foreach (int row in Enumerable.Range(0, rows).Where(row => MapCreator.CellsInRow(row) < MapCreator.rowLenth))
        {
            int value = level.Grid[row * MapCreator.rowLenth + MapCreator.rowLenth - 1];
            findings.Require(value < 0, file, LevelFile.ARR, $"row {row} has no column 10, but holds the ball {value} there");
        }

        // One ball is enough to point at the fault, since a loose group would otherwise give a
        // line for each of its balls.
        foreach ((int column, int row) in Unanchored(level).Take(1))
            findings.Add($"{file}: {LevelFile.ARR}: the group at column {column} of row {row} hangs from nothing");

        // The bee still flies without one, but its first climb has nothing to aim at.
        if (goal == ConditionType.BEE && level.Balls.All(ball => ball.Column != MiddleColumn))
            findings.Add($"{file}: {LevelFile.ARR}: the goal {goal} needs a ball in the middle column");

        // Caught here, a missing goal still lets Run go on to compare the layout; its own catch
        // would skip that.
        try
        {
            level.RequireGoal(goal, table.GetBall);
        }
        catch (InvalidDataException fault)
        {
            findings.Add($"{file}: {fault.Message}");
        }
    }

    /// <summary>
    /// Returns the balls with no chain of neighbours to an anchor, which is a ball in row 0 or one
    /// attached by a web. The fill starts at the anchors and takes out what it reaches.
    /// </summary>
    private static HashSet<Place> Unanchored(LevelFile level)
    {
        HashSet<Place> loose = [.. level.Balls.Select(ball => (ball.Column, ball.Row))];
        var held = new Stack<Place>(
            from ball in level.Balls
            where ball.Row == 0 || MapCreator.GetAttachIndex(ball.Value) == (int)BallAttachType.Web
            select (ball.Column, ball.Row));
        while (held.TryPop(out Place place))
        {
            // Remove fails both for an empty cell and for a ball already reached, which stops the
            // fill at gaps and keeps it from running in circles.
            if (!loose.Remove(place))
                continue;

            foreach (Place neighbour in MapCreator.NeighboursOf(place.Column, place.Row))
                held.Push(neighbour);
        }

        return loose;
    }
}
