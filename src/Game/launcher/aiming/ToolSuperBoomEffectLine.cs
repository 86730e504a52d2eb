namespace Launcher;

/// <summary>The aim of the super bomb, which flies like any ball and shows its blast around the landing cell.</summary>
public sealed class ToolSuperBoomEffectLine(SceneObject parent) : FlyingEffectLine(parent, EffectLineType.eff_line_w)
{
    private readonly RangePreview preview = RangePreview.OfCells();
    private Vector2 hitPoint;

    public override void ShowLine(Ball ball) => preview.Begin(ball);

    public override void HideLine()
    {
        base.HideLine();
        preview.End();
    }

    protected override void ShowTarget()
    {
        hitPoint = EndCell?.Position ?? hitPoint;
        preview.Range?.Position = hitPoint;
        preview.Show(hitPoint, EnableShoot());
    }
}
