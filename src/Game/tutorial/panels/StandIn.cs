namespace Tutorial;

/// <summary>
/// Marks a guide's or a panel's own Juni, in whose place the one beside the cannon keeps out of sight while she is shown.
/// </summary>
public sealed class StandIn : Component
{
    protected override void OnEnabled() => Girl.StandAside(true);

    protected override void OnDisabled() => Girl.StandAside(false);
}
