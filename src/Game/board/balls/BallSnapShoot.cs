namespace Board;

/// <summary>A ball's look, frozen so that another ball can take it later.</summary>
public sealed record BallSnapShoot(
    int ballIndex, float DisposeTime, BallType BallType, string destoryEffName, BallColor BallColor, EffectLineType lineType);
