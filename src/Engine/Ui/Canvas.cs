namespace Engine;

/// <summary>
/// Makes its object a screen-filling rectangle in the main camera's world, within which a unit is a design pixel.
/// </summary>
public sealed class Canvas : Component
{
    public Vector2 DesignSize { get; set; } = Screen.Size;

    /// <summary>On a screen of other proportions, 0 keeps the design's width and 1 its height.</summary>
    public float MatchHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    protected override void OnCreated() => Fit();

    // The camera may be sized by a component that wakes after this one.
    protected override void OnFirstFrame() => Fit();

    private void Fit()
    {
        Vector2 zoom = Screen.Size / DesignSize;
        Object.Size = Screen.Size / float.Lerp(zoom.X, zoom.Y, MatchHeight);
        float viewHeight = 2 * Camera.Showing(Layer.Default)?.OrthographicSize ?? Screen.Size.Y / Screen.PixelsPerUnit;
        Object.Scale = new(viewHeight / Object.Size.Y);
    }
}
