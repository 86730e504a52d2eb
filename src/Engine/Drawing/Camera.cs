namespace Engine;

/// <summary>A flat view of the world, centred on its object, that shows the objects of some layers.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>The camera that shows the default layer, and with it the UI.</summary>
    public static Camera Main => Showing(Layer.Default) ?? throw new InvalidOperationException("The scene has no main camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public LayerMask Shows { get; set; } = Layer.Default;

    private Vector2 PixelsPerUnit => new Vector2(1, -1) * Screen.Size.Y / (2 * OrthographicSize);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Object.Position) * PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screenPoint) => (screenPoint - Screen.Size / 2) / PixelsPerUnit + Object.Position;

    /// <summary>The camera that an object is seen through, which its nearest layer other than the default decides.</summary>
    public static Camera? Showing(SceneObject obj) =>
        obj.Layer == Layer.Default && obj.Parent is { } parent ? Showing(parent) : Showing(obj.Layer);

    internal static Camera? Showing(Layer layer)
    {
        foreach (Camera camera in Running)
        {
            if (camera.Shows.Contains(layer))
                return camera;
        }

        return null;
    }

    /// <summary>From the world to screen points, with the camera's shake.</summary>
    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Object.Position - Object.PictureOffset)
        * Matrix3x2.CreateScale(PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
