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

    private static IEnumerable<PairValue<CurrencyType, int>> ReadCompensation(JsonArray grants)
    {
        foreach ((string key, JsonNode? value) in grants.OfType<JsonObject>().SelectMany(grant => grant))
        {
            if (int.TryParse(key, out int number) && CurrencyType.GetCurrncyType(number) is { } kind
                && int.TryParse(value?.ToString(), out int amount) && amount > 0)
                yield return new(kind, amount);
        }
    }

    private void OnCompensation(HttpResMessage? answer)
    {
        List<PairValue<CurrencyType, int>> rewards = [.. ReadCompensation(answer?.GetArray("Data") ?? [])];
        if (rewards.Count == 0)
            return;

        foreach (PairValue<CurrencyType, int> reward in rewards)
            AddCurrency(reward.Value1, reward.Value2, Reason.Compensation);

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
