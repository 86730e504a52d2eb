/*
 * Opening grows the figure while its entrance plays, and the end of that animation closes the
 * panel.
 */
namespace Progression;

/// <summary>Old Grumble's entrance at the start of a boss level.</summary>
public sealed class BossShowPanel : BasePanel
{
    private const string Entrance = "kaichang";
    private const float StartScale = 280;
    private const float EndScale = 300;
    private const float GrowSeconds = 5;

    public required Skeleton anim;

    public override void Init() => anim.Completed += _ => CloseSelf();

    public override void OnOpen(object? arg)
    {
        anim.Object.Scaled(StartScale).StopTweens();
        anim.Object.ScaleTo(EndScale, GrowSeconds);
        // Played once, because Completed is what closes the panel.
        anim.Play(Entrance, loop: false);
    }
}
