namespace Launcher;

/// <summary>The aim of the row tool: a beam shoots to its target, and the row is cut a moment later.</summary>
public sealed class RowEffectLine(SceneObject parent) : ToolEffectLine(parent, RangePreview.OfCells(), maxBounces: 1)
{
    private const string Beam = "eff_ball_elimination";
    private const string Impact = "eff_ball_elimination_hit";
    private const string Sound = "hengxiaodaojv";
    private const float BeamSeconds = 0.5f;

    protected override void Strike(SceneObject ball)
    {
        EffectManager.Instance.CreateEffect(Beam, ball.Position)
            .SetAudio(Sound)
            .OnLoadComplete(beam => beam.Get<EffectRectangle>()?.SetPos(beam.Position, HitPoint))
            .SetDelayCallBack(BeamSeconds, () => Arrive(Impact))
            .Play();
        ball.Position = HitPoint;
    }
}
