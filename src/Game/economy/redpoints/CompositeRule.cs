/*
 * Passes subscription and the marker on to the rules added through AddRules, which must run first,
 * since neither is replayed for a rule added later.
 */
namespace Economy;

/// <summary>Shows one red point while any of several rules is true.</summary>
public sealed class CompositeRule : AbstractRedPointRule
{
    private readonly List<AbstractRedPointRule> rules = [];

    public void AddRules(params IEnumerable<AbstractRedPointRule> subRules)
    {
        foreach (AbstractRedPointRule rule in subRules)
        {
            rule.SubRule = true;
            rules.Add(rule);
        }
    }

    public override void SubEvent() => rules.ForEach(rule => rule.SubEvent());

    public override void UnSubEvent() => rules.ForEach(rule => rule.DoUnSubEvent());

    /// <summary>
    /// Exists stops at the first true rule, so the rest are not evaluated; without rules the answer
    /// is false.
    /// </summary>
    public override bool UpdateState(object? param) => rules.Exists(rule => rule.UpdateState(param));

    public override void SetTips(RedPointTips? tips)
    {
        base.SetTips(tips);
        rules.ForEach(rule => rule.SetTips(tips));
    }
}
