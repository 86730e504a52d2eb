using System.Text.Json.Nodes;

namespace Core.NetWork;

/// <summary>Keeps who the player is, their record and their receipts out of the log, which people pass on.</summary>
public static class LogMask
{
    private const string Mask = "***";

    private static readonly string[] PrivateKeys =
        ["uid", "user", "token", "player_id", "role_id", "uuid", "name", "device_id", "ip", "gaid"];

    public static string Request(HttpReqMessage request)
    {
        bool holdsReceipt = request.jsonObj.TextAt("action_id") == $"{ActionId.PayResult}";
        return Masked(request.jsonObj, key => PrivateKeys.Contains(key) || (holdsReceipt && key == "extend"));
    }

    /// <summary>Others choose an answer's keys, so only its status is known to be harmless.</summary>
    public static string Answer(string text) => JsonText.ParseObject(text) is { } answer
        ? Masked(answer, key => key is not ("code" or "message"))
        : text.Length == 0 ? "" : Mask;

    private static string Masked(JsonObject values, Predicate<string> isPrivate) => new JsonObject(
        values.Select(entry => KeyValuePair.Create(entry.Key, isPrivate(entry.Key) ? Mask : entry.Value?.DeepClone())))
        .ToJsonString();
}
