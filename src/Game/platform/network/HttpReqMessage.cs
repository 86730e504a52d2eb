using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Core.NetWork;

/// <summary>A request to a server: a path, and a JSON body that is built key by key.</summary>
public sealed class HttpReqMessage(string extendUrl) : IMessage
{
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string? Uid { get; set; }

    public static string? Token { get; set; }

    public JsonObject jsonObj { get; init; } = [];

    /// <summary>Takes the place of "{0}" in the server's address.</summary>
    public string extendUrl { get; } = extendUrl;

    /// <summary>Where a connector leaves the callback of a request that failed.</summary>
    [JsonIgnore]
    public Action<HttpResMessage>? callBack { get; set; }

    public static HttpReqMessage CreateWithUidToken(string extendUrl) =>
        Uid is null ? new(extendUrl) : new HttpReqMessage(extendUrl).Add("uid", Uid).Add("token", Token);

    public HttpReqMessage Add(string key, string? value) => Append(key, value);

    public HttpReqMessage Add(string key, int value) => Append(key, value);

    public HttpReqMessage Add(string key, float value) => Append(key, value);

    public HttpReqMessage Add(string key, double value) => Append(key, value);

    /// <summary>Stores the value's JSON as a text, not as a nested object.</summary>
    public HttpReqMessage Add(string key, object? value) => Append(key, JsonSerializer.Serialize(value, WithFields));

    public string AddressOn(string addressFormat) => addressFormat.Replace("{0}", extendUrl);

    public override string ToString() => jsonObj.ToJsonString();

    private HttpReqMessage Append(string key, JsonNode? value)
    {
        jsonObj.Add(key, value);
        return this;
    }
}
