using System.Text.Json;
using System.Text.Json.Nodes;

namespace Core.NetWork;

/// <summary>A server's answer. It goes back to its pool when the callback that was given it returns.</summary>
public sealed class HttpResMessage : IMessage, IRecycleable
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>None when the answer was not a JSON object, and while in the pool.</summary>
    public JsonObject? jsonToken { get; private set; }

    public void SetData(string text) => jsonToken = JsonText.ParseObject(text);

    public string GetString(string name) => Value(name)?.ToString() ?? "";

    /// <summary>None when the value is missing or no 32-bit integer.</summary>
    public int? GetInt(string name) => int.TryParse(GetString(name), out int value) ? value : null;

    public long? GetLong(string name) => long.TryParse(GetString(name), out long value) ? value : null;

    public JsonArray? GetArray(string name) => Value(name) as JsonArray;

    public T? GetObj<T>(string name) => Value(name) is { } value ? value.Deserialize<T>(WithFields) : default;

    public bool IsSuccess() => Error() == "ok";

    public string Error() => jsonToken.TextAt("message");

    public void OnRecyclele() => jsonToken = null;

    private JsonNode? Value(string name) => jsonToken.At($"data.{name}");
}
