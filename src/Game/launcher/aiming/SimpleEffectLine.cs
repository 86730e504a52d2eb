namespace Launcher;

/// <summary>The aim of an ordinary ball: dots in its colour, and its ghost on the cell where it will land.</summary>
public sealed class SimpleEffectLine(Ball ball, SceneObject parent) : FlyingEffectLine(parent, ball.lineType)
{
    private const float GhostPallor = 0.25f;

    private readonly Marker hitEffect =
        new(AimTemplates.Ghost, tint: Color.Lerp(AimTemplates.ColorOf(ball.lineType), Color.White, GhostPallor));

    public override void HideLine()
    {
        base.HideLine();
        hitEffect.Hide();
    }

    public override void Dispose()
    {
        base.Dispose();
        hitEffect.Return();
    }

    protected override void ShowTarget() => hitEffect.ShowAt(EndCell?.Position);
}
