using System.Text.Json;
using System.Text.Json.Nodes;

namespace Core.NetWork;

/// <summary>Reads JSON that came from outside, where anything may be missing or of another kind than expected.</summary>
public static class JsonText
{
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>None when the text is not a JSON object.</summary>
    public static JsonObject? ParseObject(string? text)
    {
        try
        {
            return JsonNode.Parse(text ?? "", documentOptions: Strict) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The value at a path such as "data.account_id".</summary>
    public static JsonNode? At(this JsonNode? root, string path) =>
        path.Split('.').Aggregate(root, (owner, key) => (owner as JsonObject)?[key]);

    /// <summary>A string as it is, any other value as its JSON, and "" for none.</summary>
    public static string TextAt(this JsonNode? root, string path) => root.At(path)?.ToString() ?? "";
}
