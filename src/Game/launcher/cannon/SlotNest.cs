namespace Launcher;

/// <summary>Shows a slot's nest in levels that use the slot, and the arrows around it while its ball can be swapped.</summary>
public sealed class SlotNest : Component
{
    public int slot;
    public required SceneObject nest;
    public required SceneObject swapRing;

    protected override void OnFrame()
    {
        nest.Active = slot < Context.SlotCount;
        swapRing.Active = nest.Active && Context.GetBall(Context.SlotCount - 1) is { Object.Active: true };
    }
}
