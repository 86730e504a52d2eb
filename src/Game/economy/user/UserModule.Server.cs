using System.Text.Json;
using System.Text.Json.Nodes;

namespace Economy;

// What the game server has to say about a player: rewards that it holds for them, and their group in an A/B test.
public sealed partial class UserModule
{
    private const int CompensationTitleId = 161;
    private const int CompensationSubtitleId = 162;
    private const float CompensationCheckDelay = 0.1f;

    public void ReceiveCompensation()
    {
        if (user is not null)
            NetWorks.SendPostHttp(new HttpReqMessage("getreward").Add("uid", user.Uid), OnCompensation);
    }

    /// <summary>Calls back when the exchange has ended, however it ended.</summary>
    public void GetABInfoFromServer(Action? callback)
    {
        GameSetting setting = DataManager.Setting;
        NetWorks.SendPostHttp(new HttpReqMessage("").Add("gameid", setting.GameId), answer =>
        {
            if (user is { Reported: false } && answer?.GetInt("Type") is { } test && answer.GetInt("ABTest") is { } group)
                (user.ABType, user.IsA) = ((ABType)test, group == 0);
            callback?.Invoke();
        }, setting.ABServerUrl);
    }

    /// <summary>The grants summed by kind, each sum held to the kind's cap, in the order in which the kinds first come.</summary>
    private static List<PairValue<CurrencyType, int>> ReadCompensation(JsonArray grants)
    {
        // However long the answer, each kind is then credited, reported and shown once. The grants are read straight from
        // the answer's JSON, since a node for each of them would take many times the answer's size.
        var sums = new OrderedDictionary<CurrencyType, long>();
        using JsonDocument text = JsonSerializer.SerializeToDocument(grants);
        foreach (JsonProperty grant in text.RootElement.EnumerateArray()
            .Where(grant => grant.ValueKind == JsonValueKind.Object).SelectMany(grant => grant.EnumerateObject()))
        {
            if (int.TryParse(grant.Name, out int number) && CurrencyType.GetCurrncyType(number) is { } kind
                && int.TryParse(grant.Value.ToString(), out int amount) && amount > 0)
                sums[kind] = sums.GetValueOrDefault(kind) + amount;
        }

        return [.. sums.Select(sum => new PairValue<CurrencyType, int>(sum.Key, (int)Math.Min(sum.Value, CapOf(sum.Key))))];
    }

    private void OnCompensation(HttpResMessage? answer)
    {
        List<PairValue<CurrencyType, int>> rewards = ReadCompensation(answer?.GetArray("Data") ?? []);
        if (rewards.Count == 0)
            return;

        AddAll(rewards, Reason.Compensation);

        // The server hands a reward out only once.
        Save();
        var shown = new GameEvent<List<PairValue<CurrencyType, int>>, int, int>(
            rewards, CompensationTitleId, CompensationSubtitleId);
        Schedules.AddPriorityTimer(
            new PriorityPanelTimer(
                typeof(RewardShowPanel), TimerPriority.Compensation, () => UIManager.OpenPanel<RewardShowPanel>(shown), 0),
            CompensationCheckDelay);
    }
}
