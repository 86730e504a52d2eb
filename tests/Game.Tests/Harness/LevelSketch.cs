using System.Text.Json.Nodes;

namespace Tests;

/// <summary>A level drawn as text, which takes the place of a shipped one.</summary>
public sealed record LevelSketch(string Shots, params string[] Rows)
{
    private const string Address = "sketch";

    /// <summary>
    /// The level it stands in for, which the player has just reached. Undo, the streak task and tools open with it.
    /// </summary>
    public int Number { get; init; } = 1;

    public ConditionType Goal { get; init; } = ConditionType.DisposeAll;

    public int GoalValue { get; init; }

    /// <summary>Pre-level tools, which the player is given.</summary>
    public CurrencyType[] Tools { get; init; } = [];

    /// <summary>Further keys of the level file, such as a boss's: <c>new { mf = 1, bl = 3 }</c>.</summary>
    public object Keys { get; init; } = new { };

    internal void WriteTo(ContentEdits content)
    {
        var file = new JsonObject();
        ContentEdits.Assign(file, new { seq = BoardText.Kinds(Shots), arr = BoardText.Grid(Rows) });
        ContentEdits.Assign(file, Keys);
        content.File($"levels/{Address}.json", file.ToJsonString());
        content.Row("Level", Number, new { level = Address, conditions = (int)Goal, conditionValue = GoalValue });
    }
}
