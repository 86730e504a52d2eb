namespace Platform;

/// <summary>How a video ended.</summary>
public sealed class RewardResult
{
    /// <summary>It started playing.</summary>
    public bool Success { get; set; }

    /// <summary>It was watched far enough. Only this earns the reward.</summary>
    public bool IsWatchOut { get; set; }
}
