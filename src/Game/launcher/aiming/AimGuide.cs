namespace Launcher;

/// <summary>The drawn part of an aim: the way to the first wall, a glint there, and the way on from it.</summary>
public sealed class AimGuide(SceneObject launcher, EffectLineType look)
{
    private readonly Marker baseRect = new($"{look}", launcher);
    private readonly Marker subRect = new($"{look}{AimTemplates.TipSuffix}", launcher);
    private readonly Marker connerEffect = new($"{look}{AimTemplates.CornerSuffix}", launcher);

    /// <param name="conners">In the launcher's space; any after the third are not drawn.</param>
    public void Show(List<Vector2> conners)
    {
        if (conners.Count < 2)
        {
            Hide();
            return;
        }

        bool bounces = conners.Count > 2;
        float first = Vector2.Distance(conners[0], conners[1]);
        float total = bounces ? first + Vector2.Distance(conners[1], conners[2]) : first;
        Stretch(baseRect, conners[0], conners[1], 0, total);
        connerEffect.ShowAt(bounces ? conners[1] : null);
        if (bounces)
            Stretch(subRect, conners[1], conners[2], first, total);
        else
            subRect.Hide();
    }

    public void Hide()
    {
        baseRect.Hide();
        subRect.Hide();
        connerEffect.Hide();
    }

    public void Dispose()
    {
        baseRect.Return();
        subRect.Return();
        connerEffect.Return();
    }

    private static void Stretch(Marker segment, Vector2 from, Vector2 to, float lead, float total)
    {
        segment.ShowAt(from);
        segment.Object?.Get<EffectRectangle>()?.SetPos(from, to);
        segment.Object?.Get<AimDots>()?.Continue(lead, total);
    }
}
