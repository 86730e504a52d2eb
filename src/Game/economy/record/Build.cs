namespace Economy;

/// <summary>The state of the village's income.</summary>
public sealed class Build
{
    public bool FirstCollect { get; set; } = true;

    /// <summary>The newest building; 0 before the first.</summary>
    public GuardedInt BuildId { get; set; }

    /// <summary>When the income is ready, in seconds since 1970.</summary>
    public GuardedInt NextGatherTime { get; set; }
}
