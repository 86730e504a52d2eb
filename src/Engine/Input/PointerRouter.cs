/*
 * Runs once a step and carries one press from start to end through the static fields. Press
 * remembers the object hit and its press handler, Drag may hand the press over to a drag handler,
 * and Release ends the drag or clicks. Pointer must have taken its own step first, since Route
 * reads its flags.
 */
namespace Engine;

/// <summary>
/// Turns the pointer into presses, clicks and drags, each for the nearest handler at or above the object that was hit.
/// </summary>
public static class PointerRouter
{
    private const float DragThreshold = 14;

    private static SceneObject? pressed;
    private static IPressHandler? held;
    private static IDragHandler? dragged;
    private static Vector2 lastPosition;

    /// <summary>The object whose handlers a click on this one runs.</summary>
    public static SceneObject? ClickReceiver(SceneObject? hit) => (Nearest<IClickHandler>(hit) as Component)?.Object;

    /// <summary>Runs the click handlers on this very object.</summary>
    public static void Click(SceneObject receiver, PointerEvent click)
    {
        // All running click handlers on the object are called, from a copy, so a handler may add
        // or remove components.
        foreach (IClickHandler handler in receiver.ComponentList.Where(part => part.IsRunning).OfType<IClickHandler>().ToArray())
            handler.OnClick(click);
    }

    internal static void Step() => Log.Guard(Route);

    private static void Route()
    {
        if (Pointer.Wheel != 0)
            Nearest<IWheelHandler>(HitTest.Top(Pointer.Position))?.OnWheel(Pointer.Wheel);

        if (Pointer.WentDown)
            Press();
        else if (pressed is not null && Pointer.IsDown)
            Drag(pressed);
        else if (pressed is not null)
            Release(pressed);
    }

    private static void Press()
    {
        (pressed, lastPosition, dragged) = (HitTest.Top(Pointer.Position), Pointer.Position, null);
        held = Nearest<IPressHandler>(pressed);
        held?.OnPress();
    }

    private static void Drag(SceneObject target)
    {
        var drag = new PointerEvent(Pointer.Position, Pointer.Position - lastPosition, target);
        // Until a drag begins, lastPosition stays at the press, so small moves add up: 10 and then
        // 5 in the same direction make 15, which passes 14. The first drag event carries that
        // whole distance.
        if (dragged is null && drag.Delta.Length() > DragThreshold && (dragged = Nearest<IDragHandler>(target)) is not null)
        {
            LetGo();
            dragged.OnBeginDrag(drag);
        }

        if (dragged is null)
            return;

        lastPosition = Pointer.Position;
        // Follows OnBeginDrag in the same step with the same event, and runs on each held step,
        // even with a zero delta.
        dragged.OnDrag(drag);
    }

    private static void Release(SceneObject target)
    {
        // Delivers the last movement before the end, which can itself still start a drag.
        if (Pointer.Position != lastPosition)
            Drag(target);
        // Cleared before any handler runs, so one that throws does not cause a second release in
        // the next step.
        pressed = null;
        LetGo();
        SceneObject? hit = HitTest.Top(Pointer.Position);
        // A click needs press and release to lead to the same receiver, not the same object: two
        // children of one button will do.
        if (dragged is not null)
            dragged.OnEndDrag(new(Pointer.Position, default, target));
        else if (!Pointer.WasLost && hit is not null && ClickReceiver(hit) is { } receiver && receiver == ClickReceiver(target))
            Click(receiver, new(Pointer.Position, default, hit));
    }

    private static void LetGo()
    {
        held?.OnRelease();
        held = null;
    }

    private static T? Nearest<T>(SceneObject? obj) where T : class
    {
        for (; obj is not null; obj = obj.Parent)
        {
            foreach (Component component in obj.ComponentList)
            {
                if (component.IsRunning && component is T handler)
                    return handler;
            }
        }

        return null;
    }
}
