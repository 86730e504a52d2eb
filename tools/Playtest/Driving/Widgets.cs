namespace Playtest;

/// <summary>The interface as a player can read and reach it.</summary>
public static class Widgets
{
    /// <summary>The widgets that a click at their centre would reach now.</summary>
    public static IEnumerable<SceneObject> Reachable => Scene.FindAll<IClickHandler>()
        .OfType<Component>()
        .Where(handler => handler is { IsRunning: true } and not Button { IsUsable: false })
        .Select(handler => handler.Object)
        .Distinct()
        .Where(IsReachable);

    public static IEnumerable<string> Texts =>
        from label in Scene.FindAll<Label>()
        where label.IsRunning && label.Color.A > 0 && !string.IsNullOrWhiteSpace(label.Text) && IsInSight(label.Object)
        select label.PlainText;

    /// <summary>The shown object of a name. Of several: one that a click reaches, else one that takes clicks at all.</summary>
    public static SceneObject? Find(string name) => Scene.Roots
        .Where(root => root.Active)
        .SelectMany(root => root.Tree())
        .Where(obj => obj.Name == name && IsOnScreen(CentreOf(obj)))
        .OrderBy(obj => (IsReachable(obj), obj.Get<IClickHandler>() is not null))
        .LastOrDefault();

    /// <summary>A screen point.</summary>
    public static Vector2 CentreOf(SceneObject obj) =>
        Camera.Showing(obj)?.WorldToScreen(obj.ToWorld(obj.Rect.Centre)) ?? new(float.NaN);

    public static bool IsOnScreen(Vector2 screenPoint) => new Rect(Vector2.Zero, Screen.Size).Contains(screenPoint);

    private static bool IsReachable(SceneObject widget) =>
        CentreOf(widget) is var centre && IsOnScreen(centre) && PointerRouter.ClickReceiver(HitTest.Top(centre)) == widget;

    private static bool IsInSight(SceneObject obj)
    {
        Vector2 centre = obj.ToWorld(obj.Rect.Centre);
        for (SceneObject? holder = obj; holder is not null; holder = holder.Parent)
        {
            if (holder.Get<Group>() is { Alpha: <= 0 } || (holder.Get<Mask>() is { IsRunning: true } && !holder.Contains(centre)))
                return false;
        }

        return IsOnScreen(CentreOf(obj));
    }
}
