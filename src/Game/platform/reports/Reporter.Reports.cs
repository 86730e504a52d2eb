/*
 * Builds the game's analytics reports. Each public sender hands Send the last part of a path and a
 * lambda that adds the fields. Send runs the lambda only while reporting is on, then passes the
 * filled report to SendLog, which posts or queues it. The fields are read while the lambda runs,
 * so a report that is sent again later keeps its first time and player. The resource and behavior
 * reports share the play id in uuid, so RefeshUUID has to run before the events of a play are
 * reported.
 */
namespace Platform;

public sealed partial class Reporter
{
    private const string PathPrefix = "api/s02/";
    private const string NewRoleName = "tarvel";

    /// <summary>Names one play of a level. None before the first, and "" between two.</summary>
    private static string? uuid;

    /// <summary>
    /// None until the user module exists and has a user. Reports that read it through "?." then go
    /// out without a player id.
    /// </summary>
    private static User? Player => Modules.Instance.UserModule is { HasUser: true } users ? users.GetUser() : null;

    private static string GameId => DataManager.Setting.ReportGameId;

    private static int Now => TimeUtil.GetSecondTimeStamp();

    /// <summary>
    /// The file time counts steps of 100 ns, and the random tail makes it unlikely that two ids
    /// from the same step are equal.
    /// </summary>
    public static void RefeshUUID() => uuid = $"{FirmTime.Instance.Now().ToFileTime()}-{Dice.Decoration.Next(0, int.MaxValue)}";

    public static void ResetUUID() => uuid = "";

    public static void SendFunnelLog(int value) => Send("funnellogs", report => report
        .Add("game_id", GameId)
        .Add("uid", Player?.Uid)
        .Add("game_step_id", value)
        .Add("created_at", Now));

    /// <summary>
    /// Knows no balance, so "new_amount" goes out as 0.
    /// </summary>
    public static void SendCurrencyChangeLog(CurrencyType type, int changeValue, Reason reason, string extend = "") =>
        SendCurrencyChangeLog(type.TypeValue, changeValue, 0, reason, extend);

    public static void SendCurrencyChangeLog(int actionId, int changeValue, int remainValue, Reason reason, string extend = "") =>
        Send("resource", report => report
            .Add("player_id", Player?.Uid)
            .Add("id", actionId)
            .Add("change_amount", changeValue)
            .Add("new_amount", remainValue)
            .Add("reason", (int)reason)
            .Add("extend", extend)
            .Add("game_id", GameId)
            .Add("created_at", Now)
            .Add("uuid", uuid));

    /// <summary>
    /// The reason travels as its number in text: one with the value 3 becomes "3".
    /// </summary>
    public static void SendActionLog(int actionId, Reason reason) => SendActionLog(actionId, $"{(int)reason}");

    public static void SendActionLog(int actionId, string extend) => Send("behavior", report => report
        .Add("player_id", Player?.Uid)
        .Add("action_id", actionId)
        .Add("extend", extend)
        .Add("game_id", GameId)
        .Add("created_at", Now)
        .Add("uuid", uuid));

    public static void SendLoginLog()
    {
        if (Player is not { } user)
        {
            // With reporting off the report would not be sent anyway, so the missing user is no
            // error then.
            if (IsOn)
                LogUtil.LogError("no user data, send log after login!");
            return;
        }

        Send("logins", report => report
            .Add("uid", user.Uid)
            .Add("name", user.UserName)
            .Add("device_id", DeviceInfo.Id)
            .Add("language", (int)LanUtil.LanType)
            .Add("country", DeviceInfo.Region)
            .Add("game_id", GameId)
            .Add("ip", PlatformUtil.GetIP())
            .Add("app_version", DataManager.Setting.AppVersion)
            .Add("extend", PlatformUtil.GetAdvertisingID())
            .Add("created_at", Now)
            .Add("device_language", DeviceInfo.Language));
    }

    /// <summary>
    /// The cast drops the fraction: 59.9 seconds go out as 59. The count covers the time since the
    /// last OnResumed.
    /// </summary>
    public static void SendOnlineTimeLog() => Send("log_session", report => report
        .Add("game_id", GameId)
        .Add("device_id", DeviceInfo.Id)
        .Add("role_name", "")
        .Add("role_id", Player?.Uid)
        .Add("secs", (int)Instance.onlineTime)
        .Add("event_time", Now)
        .Add("game_version", DataManager.Setting.PkgVersion)
        .Add("app_version", DataManager.Setting.AppVersion));

    /// <summary>
    /// Takes the user as an argument, so the user module need not hold one yet. Here "uuid" is the
    /// user's id, not that of a play.
    /// </summary>
    public static void SendCreateUserLog(User user) => Send("roles", report => report
        .Add("game_id", GameId)
        .Add("gaid", PlatformUtil.GetAdvertisingID())
        .Add("uuid", user.Uid)
        .Add("name", NewRoleName)
        .Add("language", (int)LanUtil.LanType)
        .Add("country", DeviceInfo.Region)
        .Add("ip", PlatformUtil.GetIP())
        .Add("created_at", Now)
        .Add("app_version", DataManager.Setting.AppVersion)
        .Add("ab_type", (int)user.ABType)
        .Add("ab_value", user.IsA ? 0 : 1)
        .Add("device_id", DeviceInfo.Id)
        .Add("channel", "")
        .Add("platform", DeviceInfo.PlatformName)
        .Add("device_language", DeviceInfo.Language));

    /// <summary>
    /// The name completes the path: "roles" gives "api/s02/roles", which replaces "{0}" in the
    /// report address. The lambda may add a key only once, as JsonObject.Add throws on a second.
    /// </summary>
    private static void Send(string name, Action<HttpReqMessage> fill)
    {
        if (!IsOn)
            return;

        var report = new HttpReqMessage(PathPrefix + name);
        fill(report);
        SendLog(report);
    }
}
