using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>A row that is kept as the JSON object that it was written as.</summary>
public sealed class CommonBean
{
    public int Id => GetInt("id");

    [JsonExtensionData]
    public JsonObject keyValueObjs { get; init; } = [];

    public string? GetString(string name) => keyValueObjs[name]?.ToString();

    public int GetInt(string name) =>
        int.TryParse(GetString(name), out int value)
            ? value
            : throw new InvalidDataException($"\"{name}\" is not a whole number");

    public T? GetObj<T>(string name) => keyValueObjs[name] is { } value ? value.Deserialize<T>(GameJson.Content) : default;
}
