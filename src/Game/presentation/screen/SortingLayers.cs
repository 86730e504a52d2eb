/*
 * Numbers the sorting layers and turns a layer's name into its number, for components such as
 * CanvasSortOrder that hold the name as text.
 */
namespace Presentation;

/// <summary>The drawing order of everything on screen, back to front.</summary>
public static class SortingLayers
{
    public const int Backdrop = -1;
    public const int Default = 0;
    public const int Slot2 = 1;
    public const int Slot1 = 2;
    public const int Effects = 3;
    public const int Map = 4;
    public const int UI = 5;
    public const int Overlay = 6;

    /// <summary>
    /// The match is exact and case-sensitive; an unknown name gives Default without an error.
    /// </summary>
    public static int Named(string name) => name switch
    {
        nameof(Backdrop) => Backdrop,
        nameof(Slot2) => Slot2,
        nameof(Slot1) => Slot1,
        nameof(Effects) => Effects,
        nameof(Map) => Map,
        nameof(UI) => UI,
        nameof(Overlay) => Overlay,
        _ => Default,
    };
}
