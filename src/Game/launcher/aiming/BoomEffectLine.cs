namespace Launcher;

/// <summary>The aim of the bomb tool: a trail flies to its target and bursts there.</summary>
public sealed class BoomEffectLine(SceneObject parent) : ToolEffectLine(parent, RangePreview.OfCells(), maxBounces: 1)
{
    private const string Trail = "eff_bomb_ball_trail";
    private const string Impact = "eff_bomb_ball_bomb";
    private const string Sound = "baozhadaojv";

    protected override void Strike(SceneObject ball)
    {
        EffectManager.Instance.CreateEffect(Trail, ball.Position)
            .SetAudio(Sound)
            .OnOver(() => Arrive(Impact))
            .PlayTweenEffect(HitPoint);
        ball.Position = HitPoint;
    }
}
