namespace Economy;

/// <summary>Decides whether a red point shows, and listens to whatever may change that.</summary>
public abstract class AbstractRedPointRule
{
    private const float HoldSeconds = 1;

    private static readonly Dictionary<object, AbstractRedPointRule> CACHE_RULE = [];
    private static int ID_GENGER;

    public int Id { get; } = ++ID_GENGER;

    public RedPointTips? Tips { get; set; }

    /// <summary>Subscribes as soon as its marker is created.</summary>
    public bool autoSubEvent { get; set; } = true;

    /// <summary>Part of a <see cref="CompositeRule"/>.</summary>
    public bool SubRule { get; set; }

    public static void AddCacheRule(object key, AbstractRedPointRule rule)
    {
        if (!CACHE_RULE.TryAdd(key, rule))
            LogUtil.LogWarningFormat("has cache rule={0}  cachKey={1}", rule.GetType().Name, key);
    }

    public static T? GetCacheRule<T>(object key) where T : AbstractRedPointRule => (T?)CACHE_RULE.GetValueOrDefault(key);

    public static void RemoveCacheRule(object key) => CACHE_RULE.Remove(key);

    public abstract void SubEvent();

    public abstract void UnSubEvent();

    public abstract bool UpdateState(object? param);

    public virtual void SetTips(RedPointTips? tips) => Tips = tips;

    public void DoUnSubEvent() => UnSubEvent();

    /// <summary>A sub-rule that turns a shared marker on holds it for a moment against its siblings.</summary>
    public void RefreshTips(object? param = null)
    {
        if (Tips is not { } tips || (tips.StateTrue && tips.PreTrueRuleId != Id))
            return;

        tips.Show = UpdateState(param);
        if (!tips.Show)
        {
            tips.StateTrue = false;
            return;
        }

        tips.PreTrueRuleId = Id;
        if (!SubRule)
            return;

        tips.StateTrue = true;
        Schedules.AddTimer(HoldSeconds, ResetTipsState);
    }

    public void ResetTipsState() => Tips?.StateTrue = false;
}
