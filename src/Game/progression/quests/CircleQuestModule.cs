/*
 * Keeps the user's set of quests full, pays the finished ones and renews the unfinished ones when
 * their time is up. The quests live in the user record, while questCtlDict holds the counters that
 * listen to game events for them. SystemOpen attaches the counters and starts the minute tick, and
 * a new or replaced user record detaches both until the next SystemOpen. EnterLevel notes each
 * quest's progress, and EnterMain pays out and compares against that note.
 */
namespace Progression;

/// <summary>Draws the player's quests without repeats, pays the finished ones and renews the stale ones.</summary>
public sealed class CircleQuestModule : IKeyedModule
{
    private const float TickSeconds = 60;

    /// <summary>
    /// Keyed by quest id. Counters leave through DropQuestCtl, which also unhooks their listeners;
    /// one that is merely overwritten would go on counting.
    /// </summary>
    private readonly Dictionary<int, IQuestCtl> questCtlDict = [];
    /// <summary>
    /// Replaced at each pay-out. It outlives the quests' removal from the user record, so that the
    /// reward panel can still show them.
    /// </summary>
    private List<Quest> CompleteQuesList = [];
    private Timer? checkTimer;

    private static UserModule Player => Modules.Instance.UserModule;

    public static bool IsOpen() => Modules.Instance.SystemOpenModule.IsOpen(SystemType.CircleQuest);

    /// <summary>Seconds until the unfinished quests are renewed.</summary>
    public static int GetCollectRemainTime(User user) => Math.Max(user.LastQuestTime - TimeUtil.GetSecondTimeStamp(), 0);

    public static RewardsBean? GetQuestRewardBean(Quest quest, bool showError = false) => quest.FindRow() is { } row
        ? DataManager.Instance.GetContainer<RewardsContainer>().GetDataBean(row.rewardId, showError)
        : null;

    public ModuleKey GetModuleKey() => ModuleKey.CircleQuest;

    public void Init()
    {
        Events.AddListener(EventType.UserReady, OnUserReady);
        Events.AddListener(EventType.UserReplaced, OnUserReady);
        Events.AddListener(EventType.SystemOpen, OnSystemOpen);
        Events.AddListener(EventType.EnterMain, _ => OpenQuestRewardPanel());
        Events.AddListener(EventType.EnterLevel, OnEnterLevel);
    }

    /// <summary>The quests that the last pay-out paid.</summary>
    public List<Quest> GetCompleteQuesList() => CompleteQuesList;

    /// <param name="removeFinish">Replaces the finished quests instead of the unfinished ones.</param>
    /// <returns>False when the renewal was neither due nor forced.</returns>
    public bool RefreshQuest(User user, bool force, bool removeFinish, bool refreshTime)
    {
        if (!force && GetCollectRemainTime(user) > 0)
            return false;

        if (refreshTime)
            ScheduleRenewal(user);
        // Clearing comes before creating, because CreateQuests draws only for the places that are
        // free.
        ClearQuest(user, removeFinish);
        CreateQuests(user);
        return true;
    }

    public void FinishAll()
    {
        // Writes the progress directly, past the counters, and then takes the normal pay-out path.
        foreach (Quest quest in Player.GetUser().Quests.Values)
            quest.CurValue = quest.TarValue;
        OpenQuestRewardPanel();
    }

    /// <summary>Pays the finished quests, and queues the pop-ups for them and for those that moved on.</summary>
    public void OpenQuestRewardPanel()
    {
        if (!IsOpen())
            return;

        User user = Player.GetUser();
        // Paid first, so the finished quests have left the record before the moved ones are
        // gathered. Their replacements start with OldValue equal to CurValue and are not gathered
        // either.
        if (user.Quests.Values.Any(quest => quest.IsFinished()))
            PayOut(user);

        // Progress from 2 to 5 is listed; from 0 to 3, or staying at 4, is not.
        List<Quest> moved = [.. user.Quests.Values.Where(quest => quest.OldValue >= 1 && quest.OldValue != quest.CurValue)];
        if (moved.Count > 0)
            PopUps.Panel<CircleQuestChangePanel>(TimerPriority.CircleQuestPanel, moved);
    }

    /// <summary>
    /// LastQuestTime holds the coming moment of renewal in seconds, not a past one: a
    /// QuestRefreshTime of 90 puts it 5400 seconds ahead.
    /// </summary>
    private static void ScheduleRenewal(User user) =>
        user.LastQuestTime = TimeUtil.GetSecondTimeStamp() + Global.Instance.QuestRefreshTime * 60;

    private static void OnEnterLevel(object? payload)
    {
        foreach (Quest quest in Player.GetUser().Quests.Values)
            quest.OldValue = quest.CurValue;
    }

    // The counters must not go on counting into a record that the cloud copy has replaced.
    private void OnUserReady(object? payload)
    {
        Schedules.CancelTimer(ref checkTimer);
        // The keys are copied because DropQuestCtl removes entries during the loop.
        foreach (int id in questCtlDict.Keys.ToArray())
            DropQuestCtl(id);
    }

    // A renewal that fell due while the game was closed takes nothing away: finished quests still wait for their pay.
    private void OnSystemOpen(object? payload)
    {
        if (payload is not SystemOpenBean { id: SystemType.CircleQuest })
            return;

        User user = Player.GetUser();
        // Without a new deadline the first tick would clear the unfinished quests.
        if (GetCollectRemainTime(user) == 0)
            ScheduleRenewal(user);
        // CreateQuests attaches counters only to the quests it draws, so those already held get
        // theirs here.
        foreach (Quest quest in user.Quests.Values)
            CreateQuestCtl(quest);
        CreateQuests(user);
        // The event may come again, and a second timer beside the first would tick twice.
        Schedules.CancelTimer(ref checkTimer);
        checkTimer = Schedules.AddTimer(TickSeconds, Tick).SetLoop(-1, TickSeconds);
    }

    private void Tick() => RefreshQuest(Player.GetUser(), force: false, removeFinish: false, refreshTime: true);

    private void PayOut(User user)
    {
        // A finished quest without a reward row is left out of this list, though the refresh below
        // still replaces it.
        CompleteQuesList = [.. user.Quests.Values.Where(quest => quest.IsFinished() && GetQuestRewardBean(quest) is not null)];
        Dictionary<CurrencyType, int> rewards =
            GameUtil.MergeItems([.. CompleteQuesList.Select(quest => GetQuestRewardBean(quest)!.RewardList)]);
        foreach ((CurrencyType kind, int amount) in rewards)
            Player.AddCurrency(kind, amount, Reason.CircleQuest);
        if (rewards.Count > 0)
            PopUps.Panel<QuestRewardPanel>(TimerPriority.CircleRewardQuestPanel, rewards);
        // Forced, as a pay-out does not wait for the deadline, and refreshTime is false so that
        // the unfinished quests keep theirs. The save follows, so the pay and the removal are
        // stored together.
        RefreshQuest(user, force: true, removeFinish: true, refreshTime: false);
        Player.Save();
    }

    private void ClearQuest(User user, bool removeFinish)
    {
        // One comparison serves both cases: true clears the finished quests, false the unfinished.
        // The array copy allows removal during the loop.
        foreach (Quest quest in user.Quests.Values.Where(quest => quest.IsFinished() == removeFinish).ToArray())
        {
            DropQuestCtl(quest.Id);
            user.Quests.Remove(quest.Id);
        }
    }

    /// <summary>
    /// Fills the free places from RemainQuestIds, the ids still to come up in this round. With
    /// QuestCount 3, one quest held and only id 7 left, need is 2: 7 is taken, the pool is refilled
    /// with the table's ids except 7 and the held one, and the second quest is picked from that.
    /// </summary>
    private void CreateQuests(User user)
    {
        var table = DataManager.Instance.GetContainer<CircleQuestContainer>();
        List<int> pool = user.RemainQuestIds;
        List<int> drawn = [];
        int need = Global.Instance.QuestCount - user.Quests.Count;
        // Drops ids that the table has lost and ids that the player already holds, so neither can
        // be drawn.
        pool.RemoveAll(id => !table.HasDataBean(id) || user.Quests.ContainsKey(id));
        if (need >= pool.Count)
        {
            drawn.AddRange(pool);
            pool.Clear();
            pool.AddRange(table.dataList.Select(row => row.id).Except(drawn).Except(user.Quests.Keys));
        }

        // Ends early when the table has too few quests, leaving places empty.
        while (drawn.Count < need && pool.Count > 0)
        {
            drawn.Add(Dice.Rules.Pick(pool));
            pool.Remove(drawn[^1]);
        }

        foreach (int id in drawn)
            CreateQuestCtl(user.Quests[id] = new Quest { Id = id });
        // Sent after the quests are in the record and have their counters, because an open list
        // redraws from the record at once.
        if (drawn.Count > 0)
            Events.Dispatch(EventType.CircleQuestChange);
    }

    private void CreateQuestCtl(Quest quest)
    {
        // A quest that the table has lost gets no counter and keeps its saved target.
        if (quest.FindRow() is not { } row)
            return;

        (quest.TarValue, quest.OldValue) = (row.targetValue, quest.CurValue);
        // The quest may already have a counter; with two listening, one event would add 2.
        DropQuestCtl(quest.Id);
        if (AbstractQuestCtl.For(quest, row.type) is { } counter)
            (questCtlDict[quest.Id] = counter).ChangeListeners(true);
        else
            LogUtil.LogError($"cant find questCtl by type={row.type}");
    }

    private void DropQuestCtl(int id)
    {
        if (questCtlDict.Remove(id, out IQuestCtl? counter))
            counter.ChangeListeners(false);
    }
}
