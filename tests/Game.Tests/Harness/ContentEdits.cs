using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>
/// A test's changes to the shipped content. Fields are given as an anonymous object: <c>new { enterCost = 50 }</c>.
/// </summary>
public sealed class ContentEdits(string folder)
{
    /// <summary>Adds or replaces a file at a name such as "levels/test.json".</summary>
    public ContentEdits File(string name, string text)
    {
        var file = new FileInfo(Path.Combine(folder, name));
        file.Directory?.Create();
        System.IO.File.WriteAllText(file.FullName, text);
        return this;
    }

    public ContentEdits Settings(object fields) => Json("GameSetting.json", settings => Assign(settings, fields));

    /// <summary>Changes the one row of table "Global".</summary>
    public ContentEdits Global(object fields) => Table("Global", rows => Assign(rows[0]!, fields));

    public ContentEdits Row(string table, int id, object fields) =>
        Table(table, rows => Assign(rows.Single(row => (int?)row?["id"] == id)!, fields));

    public ContentEdits Table(string table, Action<JsonArray> change) =>
        Json($"tables/{table}.json", root => change(root["dataList"]!.AsArray()));

    public ContentEdits Json(string name, Action<JsonNode> change)
    {
        string path = new[] { folder, GameHost.ShippedContent }.Select(root => Path.Combine(root, name)).First(Path.Exists);
        JsonNode document = JsonNode.Parse(System.IO.File.ReadAllText(path))!;
        change(document);
        return File(name, document.ToJsonString());
    }

    internal static void Assign(JsonNode target, object fields)
    {
        foreach ((string name, JsonNode? value) in JsonSerializer.SerializeToNode(fields)!.AsObject())
            target[name] = value?.DeepClone();
    }
}
