using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>How the game reads and writes JSON: public fields and properties, under their own names.</summary>
public static class GameJson
{
    /// <summary>For what the game has written itself.</summary>
    public static readonly JsonSerializerOptions Records = new() { IncludeFields = true };

    /// <summary>For reading that back, where a null in place of a part is damage like any other.</summary>
    public static readonly JsonSerializerOptions WholeRecords = new(Records) { RespectNullableAnnotations = true };

    /// <summary>For settings and tables, where a slip should be named at start-up and not crash a level later.</summary>
    public static readonly JsonSerializerOptions Content = new(WholeRecords) { Converters = { new JsonStringEnumConverter() } };

    /// <summary>What is wrong with a text, for someone who knows the file but not the classes that it is read into.</summary>
    public static string Explain(Exception fault) => fault switch
    {
        JsonException { InnerException: JsonException, LineNumber: { } line } => $"it is not valid JSON at line {line + 1}",
        JsonException { Path: "$" } => "it holds the wrong kind of JSON",
        JsonException { Path: { } path, LineNumber: { } line } =>
            $"\"{path.TrimStart('$', '.')}\" has the wrong kind of value at line {line + 1}",
        _ => fault.Message,
    };
}
