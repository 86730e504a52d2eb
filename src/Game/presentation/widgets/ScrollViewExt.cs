namespace Presentation;

/// <summary>A scroll view that tells of its drags.</summary>
public sealed class ScrollViewExt : ScrollView
{
    public Action<PointerEvent>? OnBeginDragCallBack;
    public Action<PointerEvent>? OnDragCallBack;
    public Action<PointerEvent>? OnEndDragCallBack;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float scrollValue => VerticalPosition;

    public override void OnBeginDrag(PointerEvent drag)
    {
        base.OnBeginDrag(drag);
        OnBeginDragCallBack?.Invoke(drag);
    }

    public override void OnDrag(PointerEvent drag)
    {
        base.OnDrag(drag);
        OnDragCallBack?.Invoke(drag);
    }

    public override void OnEndDrag(PointerEvent drag)
    {
        base.OnEndDrag(drag);
        OnEndDragCallBack?.Invoke(drag);
    }
}
