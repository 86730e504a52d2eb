namespace Engine;

/// <param name="Position">A screen point.</param>
/// <param name="Delta">Screen pixels moved since the last event of the drag.</param>
/// <param name="Target">The object that took the pointer; the handler may sit on one of its parents.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, SceneObject Target);

public interface IClickHandler
{
    void OnClick(PointerEvent click);
}

public interface IPressHandler
{
    void OnPress();

    /// <summary>Also when a drag takes the press away.</summary>
    void OnRelease();
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent drag);

    void OnDrag(PointerEvent drag);

    void OnEndDrag(PointerEvent drag);
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}
