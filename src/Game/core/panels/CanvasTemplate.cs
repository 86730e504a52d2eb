namespace Core;

/// <summary>The canvas that holds the panels: as part of the first scene, and as a template for a scene without one.</summary>
internal static class CanvasTemplate
{
    public const string Address = "GameUI";
    public const string CanvasName = "Canvas";
    public const string UIMaskName = "UIMask";
    public const string MaskName = "Mask";
    public const string GlobalMaskName = "GlobalMask";

    public static void AddTo(SceneObject scene) => Dress(scene.AddChild(CanvasName), UIMaskName);

    [Template(Address)]
    public static void Build(SceneObject root) => Dress(root, MaskName);

    private static void Dress(SceneObject canvas, string maskName)
    {
        (canvas.Layer, canvas.SortingLayer) = (Layers.UI, SortingLayers.UI);
        canvas.Add<Canvas>();
        canvas.Add<DontDestory>();
        foreach (string name in (string[])[maskName, GlobalMaskName])
        {
            // Some widgets sort themselves above their panel, and a mask must cover those too.
            SceneObject mask = canvas.AddCover(name).Hidden();
            (mask.TakesPointer, mask.SortingLayer, mask.SortingOrder) = (true, SortingLayers.Overlay, short.MaxValue);
        }
    }
}
