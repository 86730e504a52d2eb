namespace Presentation;

/// <summary>Puts its canvas on the sorting layer of a name.</summary>
public sealed class CanvasSortOrder : Component
{
    public string layer = nameof(SortingLayers.Default);

    protected override void OnCreated() => Object.SortingLayer = SortingLayers.Named(layer);
}
