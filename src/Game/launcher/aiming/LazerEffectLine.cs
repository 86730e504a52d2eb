namespace Launcher;

/// <summary>The aim of the laser: one straight ray, along which the ball's range is turned and stretched.</summary>
public sealed class LazerEffectLine(SceneObject parent) : ToolEffectLine(parent, RangePreview.OfBalls(), maxBounces: 0)
{
    private const string Ray = "eff_laser_gun";
    private const string Sound = "jiguang";

    protected override void Strike(SceneObject ball) => EffectManager.Instance.CreateEffect(Ray, ball.Position)
        .SetDirection((PathEnd - ball.Position).Unit())
        .SetAudio(Sound)
        .OnLoadComplete(_ => Arrive())
        .OnLoadFailed(() => Arrive())
        .Play();

    // A leaning range grows, so that it reaches as high up the board as an upright one.
    protected override void PlaceRange(SceneObject range)
    {
        range.Up = PathEnd - range.Position;
        range.LocalScale = new(1, Global.ScalePercent / Math.Abs(range.Up.Y));
    }
}
