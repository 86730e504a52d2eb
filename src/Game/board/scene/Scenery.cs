namespace Board;

/// <summary>What is seen around the field: the chapter's backdrop, the ceiling and the vines down the walls.</summary>
public sealed class Scenery : Component
{
    /// <summary>World units.</summary>
    public const float VineTileHeight = 256 / Screen.PixelsPerUnit;

    /// <summary>Long enough for the map to have covered the screen again.</summary>
    private const float HideDelay = 3;

    /// <summary>The light each chapter's place takes on while Old Grumble's storm hangs over it: thundery grey over the
    /// meadow, a bruised dusk over the marsh, a deeper cold over the peak.</summary>
    private static readonly Color[] StormLight = [Color.Hex(0xA0A8CE), Color.Hex(0xBC8AAA), Color.Hex(0x8E9ED2)];

    public required SceneObject eye;
    public required SpriteRenderer backdrop;
    public required SceneObject ceiling;
    public required SceneObject vines;

    /// <summary>One weather for each chapter, shown while the boss is there.</summary>
    public required SceneObject[] storms;

    public void Show(int chapter, bool withCeiling, bool stormy)
    {
        backdrop.Sprite = Catalog.Find<Sprite>(BackdropOf(chapter)) ?? Catalog.Sprite(BackdropOf(1));
        int weather = Math.Clamp(chapter, 1, StormLight.Length) - 1;
        backdrop.Color = stormy ? StormLight[weather] : Color.White;
        foreach ((int index, SceneObject storm) in storms.Index())
            storm.Active = stormy && index == weather;
        (ceiling.Active, backdrop.Object.Active, Object.Active) = (withCeiling, true, true);
    }

    public void HideSoon() => LevelScope.AddTimer(HideDelay, () =>
    {
        (backdrop.Object.Active, Object.Active) = (false, false);
        foreach (SceneObject storm in storms)
            storm.Active = false;
    });

    // A strip a little taller than the screen stands in for endless vines by jumping a whole tile at a time.
    protected override void OnFrame() => vines.Position = new(0, MathF.Round(eye.Position.Y / VineTileHeight) * VineTileHeight);

    private static string BackdropOf(int chapter) => $"Chapter{chapter}/backdrop";
}
