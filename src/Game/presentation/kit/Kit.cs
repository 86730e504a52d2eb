namespace Presentation;

/// <summary>
/// The themed widgets that every template is made of. Each adds a named child to its parent, centred on (x, y) from the
/// parent's centre with y up: in design pixels on a canvas, in world units for <see cref="AddSprite"/> and <see cref="AddRig"/>.
/// </summary>
public static partial class Kit
{
    public const string Coin = "MainAtlas/coin";
    public const string Well = "Kit/well";
    public const string Card = "Kit/card";
    public const string Pill = "Kit/pill";
    public const string Plank = "Kit/plank";

    /// <summary>An empty rectangle that holds other widgets.</summary>
    public static SceneObject AddBox(
        this SceneObject parent, string name, float x = 0, float y = 0, float width = 0, float height = 0) =>
        parent.AddChild(name, new(x, y), new(width, height));

    /// <summary>A rectangle that covers its parent.</summary>
    public static SceneObject AddCover(this SceneObject parent, string name)
    {
        SceneObject cover = parent.AddChild(name);
        cover.Anchors = Anchors.Fill;
        return cover;
    }

    /// <summary>A sprite at its own size, with its pivot on the position.</summary>
    public static Image AddImage(this SceneObject parent, string name, string sprite, float x = 0, float y = 0, float scale = 1)
    {
        Image image = parent.AddBox(name, x, y).Add(new Image { Sprite = Catalog.Sprite(sprite) });
        image.Object.Size = image.Sprite?.Size * scale ?? default;
        image.Object.Pivot = image.Sprite?.Pivot ?? image.Object.Pivot;
        return image;
    }

    /// <summary>A sprite fitted into a square; without one, the code sets it later.</summary>
    public static Image AddIcon(this SceneObject parent, string name, string? sprite, float x, float y, float side) =>
        parent.AddBox(name, x, y, side, side)
            .Add(new Image { Sprite = sprite is null ? null : Catalog.Sprite(sprite), KeepsAspect = true });

    /// <summary>A sliced sprite, such as <see cref="Well"/> or <see cref="Card"/>, stretched to a size.</summary>
    public static SceneObject AddSlab(
        this SceneObject parent, string name, string sprite, float x, float y, float width, float height) =>
        parent.AddBox(name, x, y, width, height).Add(new Image { Sprite = Catalog.Sprite(sprite) }).Object;

    /// <summary>A label that shrinks to fit the width, and the height where one is given.</summary>
    public static Label AddText(
        this SceneObject parent, string name, TextStyle style, float x, float y, float width, float height = 0) =>
        parent.AddBox(name, x, y, width, height).Add(new Label
        {
            FontSize = style.Size,
            Color = style.Color,
            OutlineColor = style.Outline,
            OutlineWidth = style.OutlineWidth,
            ShadowDepth = style.OutlineWidth * 0.7f,
            Align = style.Align,
            Wraps = style.Wraps,
        });

    /// <summary>Gives a label a fixed text from the text table.</summary>
    public static Label Saying(this Label label, int textId)
    {
        label.Object.Add(new LanguageText { lanId = textId, format = true });
        return label;
    }

    /// <summary>Sets its active children side by side, or with <paramref name="columns"/> in rows, centred.</summary>
    public static SceneObject AddRow(
        this SceneObject parent, string name, float x, float y, float spacing, int columns = int.MaxValue) =>
        parent.AddBox(name, x, y).Add(new Layout { Spacing = new(spacing), Columns = columns }).Object;

    public static Slider AddBar(this SceneObject parent, string name, Tone tone, float x, float y, float width, float height = 40)
    {
        SceneObject track = parent.AddSlab(name, "Kit/bar_track", x, y, width, height);
        SceneObject fill = track.AddSlab("Fill", Toned("Kit/bar_fill", tone, Tone.Green), 0, 0, width - 8, height - 8);
        return track.Add(new Slider { Fill = fill.Require<Image>() });
    }

    /// <summary>A small disc with a number, for the corner of a button.</summary>
    public static Label AddBadge(this SceneObject parent, string name, float x, float y, Tone tone = Tone.Red) =>
        parent.AddSlab(name, Toned("Kit/badge", tone, Tone.Red), x, y, 48, 48)
            .AddText("Count", TextStyle.Outlined(26, tone), 0, 1, 44);

    /// <summary>A slowly turning sunburst, to go behind a prize.</summary>
    public static SceneObject AddRays(this SceneObject parent, float x, float y, float diameter) =>
        parent.AddIcon("Rays", "Kit/rays", x, y, diameter).Object.Add(new IdleMotion { spin = -14 }).Object;

    /// <summary>A character on a canvas, looping a clip; at scale 1 it has the size it was drawn in.</summary>
    public static Skeleton AddFigure(
        this SceneObject parent,
        string name,
        string rig,
        string clip,
        float x,
        float y,
        float scale = 1,
        string? variant = null) =>
        parent.AddRig(name, rig, clip, x, y, scale * Screen.PixelsPerUnit, variant);

    /// <summary>A character in the world.</summary>
    public static Skeleton AddRig(
        this SceneObject parent,
        string name,
        string rig,
        string? clip,
        float x = 0,
        float y = 0,
        float scale = 1,
        string? variant = null) =>
        parent.AddBox(name, x, y).Scaled(scale)
            .Add(new Skeleton { Rig = Catalog.Get<Rig>(rig), FirstClip = clip, Variant = variant });

    /// <summary>A sprite in the world.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, string name, string sprite, float x = 0, float y = 0, float scale = 1) =>
        parent.AddBox(name, x, y).Scaled(scale).Add(new SpriteRenderer { Sprite = Catalog.Sprite(sprite) });

    public static SceneObject Scaled(this SceneObject obj, float scale)
    {
        obj.LocalScale = new(scale);
        return obj;
    }

    /// <summary>Lets guides and flights find the object by its name while it is shown.</summary>
    public static SceneObject Findable(this SceneObject obj) => obj.Add<WorldObject>().Object;

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.Active = false;
        return obj;
    }

    /// <summary>Shows the one at an index and hides the others.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject> objects, int shownIndex)
    {
        foreach ((int index, SceneObject obj) in objects.Index())
            obj.Active = index == shownIndex;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    private static string Toned(string sprite, Tone tone, Tone drawnIn) =>
        tone == drawnIn ? sprite : $"{sprite}@{tone.ToString().ToLowerInvariant()}";
}
