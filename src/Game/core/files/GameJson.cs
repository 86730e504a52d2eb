using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core;

/// <summary>How the game reads and writes JSON: public fields and properties, under their own names.</summary>
public static class GameJson
{
    /// <summary>For what the game has written itself.</summary>
    public static readonly JsonSerializerOptions Records = new() { IncludeFields = true };

    /// <summary>For settings and tables, where a slip should be named at start-up and not crash a level later.</summary>
    public static readonly JsonSerializerOptions Content = new(Records)
    {
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
