namespace Board;

/// <summary>What is seen around the field: the chapter's backdrop, the ceiling and the vines down the walls.</summary>
public sealed class Scenery : Component
{
    /// <summary>World units.</summary>
    public const float VineTileHeight = 256 / Screen.PixelsPerUnit;

    /// <summary>Long enough for the map to have covered the screen again.</summary>
    private const float HideDelay = 3;

    public required SceneObject eye;
    public required SpriteRenderer backdrop;
    public required SceneObject ceiling;
    public required SceneObject vines;

    public void Show(int chapter, bool withCeiling)
    {
        backdrop.Sprite = Catalog.Find<Sprite>(BackdropOf(chapter)) ?? Catalog.Sprite(BackdropOf(1));
        (ceiling.Active, backdrop.Object.Active, Object.Active) = (withCeiling, true, true);
    }

    public void HideSoon() => LevelScope.AddTimer(HideDelay, () => (backdrop.Object.Active, Object.Active) = (false, false));

    // A strip a little taller than the screen stands in for endless vines by jumping a whole tile at a time.
    protected override void OnFrame() => vines.Position = new(0, MathF.Round(eye.Position.Y / VineTileHeight) * VineTileHeight);

    private static string BackdropOf(int chapter) => $"Chapter{chapter}/backdrop";
}
