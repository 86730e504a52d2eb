/*
 * Looks up an anchor by name on the first frame and moves its own object there once, in the
 * direction that adaptUI picks. It does not follow the anchor: a later move needs another call to
 * WorldToUI or UIToWorld.
 */
namespace Presentation;

/// <summary>Places a widget over a registered world object, or a world object at a registered widget.</summary>
public sealed class WorldUIAdapter : Component
{
    public string adapterObj = "";
    public bool adaptUI = true;
    public Vector2 offset;
    public Action? OnPositionChange;

    private bool hasComplained;

    public void WorldToUI()
    {
        if (FindAnchor() is not { } anchor)
            return;

        // The offset counts in the canvas's local units here, but in world units in UIToWorld.
        Object.LocalPosition = UIManager.UICanvas.ToLocal(anchor.Position) + offset;
        OnPositionChange?.Invoke();
    }

    public void UIToWorld()
    {
        if (FindAnchor() is not { } anchor)
            return;

        Object.Position = anchor.Position + offset;
        OnPositionChange?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        if (adaptUI)
            WorldToUI();
        else
            UIToWorld();
    }

    private SceneObject? FindAnchor()
    {
        SceneObject? anchor = WorldObjects.INST.GetObj(adapterObj);
        // Only the first failed lookup is logged, so repeated calls do not flood the log.
        if (anchor is null && !hasComplained)
            LogUtil.LogError($"{Object} cannot be placed: no object is registered as \"{adapterObj}\"");
        hasComplained |= anchor is null;
        return anchor;
    }
}
