namespace Board;

/// <summary>The board with its camera, walls and scenery. All measures are world units.</summary>
public static class BoardTemplate
{
    public const string Address = "Board";

    private const string MistSprite = "Launcher/mist";
    private const string VineSprite = "Launcher/wall_vine";
    private const string CeilingSprite = "Launcher/ceiling";

    /// <summary>From the screen's centre to the inner face of a side wall.</summary>
    private const float HalfWidth = 2.5f;

    private const float TopRowHeight = 4;
    private const float CeilingHeight = TopRowHeight + 0.2f;
    private const float WallThickness = 1;
    private const float WallLength = 300;

    /// <summary>
    /// Below the screen's centre. A ball is taken as it touches the line, so this keeps whatever the camera brings down clear of
    /// the cannon and of Juni's hat, 1.15 above the chamber, while the lowest ball that the height check rests half a unit below
    /// the centre, and the cells under it, stay well above the line.
    /// </summary>
    private const float RecycleDepth = 2.7f;

    private const int VineTilesEachWay = 4;

    /// <summary>The backdrop is a little larger than the screen, since it is shaken with the camera.</summary>
    private const float BackdropScale = 1.04f;

    /// <summary>World units above the screen's centre where the storm's weather starts falling, and the band it starts in.</summary>
    private const float StormTop = 5.6f;

    private static readonly Vector2 StormArea = new(6.4f, 0.6f);

    private static readonly Vector2 MistPosition = new(0, 0.45f);
    private static readonly Color MistColor = Color.Hex(0xDFF6FF, 0.22f);
    private static readonly float ScreenEdge = Screen.Size.X / 2 / Screen.PixelsPerUnit;

    /// <summary>Ten rows, from the lowest that the camera scrolls to upwards.</summary>
    private static readonly Rect ScreenArea = Rect.Around(new(0, 1.75f), new(2 * HalfWidth, 4.2f));

    [Template(Address)]
    public static void Build(SceneObject root)
    {
        root.Layer = Layers.Level;
        SceneObject eye = root.AddChild("LevelCamera");
        Camera camera = eye.Add(new Camera { Shows = Layers.BoardCamera });
        eye.Add<AdapterCamera>();
        eye.Add<WorldObject>();
        BoxCollider top = AddWall(root, "TopWall", new(0, CeilingHeight + WallThickness / 2), new(4 * HalfWidth, WallThickness));
        top.Object.Tag = Tags.TopWall;

        SceneObject field = root.AddChild(nameof(MapCreator), new(-HalfWidth, TopRowHeight));
        field.Add(new MapCreator
        {
            Camera = camera,
            cellRoot = field.AddChild("Cells"),
            cellTemplate = BuildCell(),
            leftCollider = AddSideWall(field, "LeftWall", -WallThickness / 2),
            rightCollider = AddSideWall(field, "RightWall", 2 * HalfWidth + WallThickness / 2),
            topTrans = root.AddChild("TopAnchor", new(0, CeilingHeight + 0.4f)),
            scenery = AddScenery(root, eye),
            recycleLine = AddCameraLoad(eye),
        });
        WorldUI.Build(root.AddChild(nameof(WorldUI)));
    }

    /// <summary>All that travels with the camera.</summary>
    private static RecycleBalls AddCameraLoad(SceneObject eye)
    {
        eye.AddChild("LeftPivot", new(-ScreenEdge, 0)).Add<WorldObject>();
        eye.AddChild("RightPivot", new(ScreenEdge, 0)).Add<WorldObject>();
        eye.AddChild("BeePos", new(-ScreenEdge - 0.5f, -2.5f)).Add<WorldObject>();

        SceneObject area = eye.AddChild(MapCreator.ScreenTriggerName, ScreenArea.Centre);
        area.Add(new BoxCollider { Size = ScreenArea.Size, AsksOnly = true });
        area.Add<WorldObject>();

        SceneObject line = eye.AddChild("RecycleLine", new(0, -RecycleDepth));
        // The line finds what reaches it, but no aim ray meets it: to the aim it would be a wall just above the cannon.
        BoxCollider reach = line.Add(new BoxCollider { Size = new(60, 1), AsksOnly = true });
        (line.SortingLayer, line.SortingOrder) = (SortingLayers.Backdrop, 2);
        SpriteRenderer mist = AddPicture(line, "Mist", MistPosition, MistSprite);
        (mist.Color, mist.Enabled) = (MistColor, false);
        return line.Add(new RecycleBalls
        {
            reach = reach,
            render1 = mist,
            render2 = AddPicture(line, "Flash", MistPosition, MistSprite),
        });
    }

    private static Scenery AddScenery(SceneObject root, SceneObject eye)
    {
        SceneObject backdrop = eye.AddChild("Backdrop").Hidden();
        (backdrop.SortingLayer, backdrop.LocalScale) = (SortingLayers.Backdrop, new(BackdropScale));
        backdrop.Add<BackGroundAdapter>();

        SceneObject frame = root.AddChild(nameof(Scenery)).Hidden();
        (frame.SortingLayer, frame.SortingOrder) = (SortingLayers.Backdrop, 1);
        SceneObject vines = frame.AddChild("Vines");
        for (int tile = -VineTilesEachWay; tile <= VineTilesEachWay; tile++)
        {
            AddPicture(vines, "Left", new(-ScreenEdge, tile * Scenery.VineTileHeight), VineSprite);
            AddPicture(vines, "Right", new(ScreenEdge, tile * Scenery.VineTileHeight), VineSprite).Object.LocalScale = new(-1, 1);
        }

        return frame.Add(new Scenery
        {
            eye = eye,
            backdrop = backdrop.Add<SpriteRenderer>(),
            storms = AddStorms(eye),
            vines = vines,
            ceiling = AddPicture(frame, "Ceiling", new(0, CeilingHeight), CeilingSprite).Object,
        });
    }

    /// <summary>The weather that Old Grumble brings to each chapter, falling from above the screen behind the balls: rain on
    /// the meadow, a warm drizzle of lantern sparks over the marsh, snow on the peak.</summary>
    private static SceneObject[] AddStorms(SceneObject eye)
    {
        SceneObject sky = eye.AddChild("Storms", new(0, StormTop));
        (sky.SortingLayer, sky.SortingOrder) = (SortingLayers.Backdrop, 3);
        return
        [
            AddStorm(sky, "Rain", new ParticleEmitter
            {
                Sprite = Catalog.Sprite("Effects/streak"),
                Color = Color.Hex(0xDCEBFF, 0.45f),
                Rate = 26,
                Direction = (-100, -96),
                Speed = (11, 13),
                Life = (0.8f, 1.1f),
                Size = (0.5f, 0.8f),
                Aspect = new(1, 0.3f),
                FacesDirection = true,
            }),
            AddStorm(sky, "Sparks", new ParticleEmitter
            {
                Sprite = Catalog.Sprite("Effects/spark"),
                Colors = [Color.Hex(0xFFC27A, 0.7f), Color.Hex(0xFF8FB0, 0.6f)],
                Rate = 7,
                Direction = (-120, -60),
                Speed = (0.8f, 1.6f),
                Gravity = 0.5f,
                Life = (4, 6),
                Size = (0.1f, 0.2f),
                Spin = (-90, 90),
                SizeOverLife = Curve.Through(0.4f, 1, 0.6f),
            }),
            AddStorm(sky, "Snow", new ParticleEmitter
            {
                Sprite = Catalog.Sprite("Effects/snowflake"),
                Color = Color.Hex(0xF2F8FF, 0.6f),
                Rate = 10,
                Direction = (-115, -65),
                Speed = (1.6f, 2.6f),
                Life = (4, 5.5f),
                Size = (0.1f, 0.22f),
                Spin = (-60, 60),
            }),
        ];
    }

    private static SceneObject AddStorm(SceneObject sky, string name, ParticleEmitter weather)
    {
        (weather.Loop, weather.Area) = (true, StormArea);
        return sky.AddChild(name).Hidden().Add(weather).Object;
    }

    private static SpriteRenderer AddPicture(SceneObject parent, string name, Vector2 position, string sprite) =>
        parent.AddChild(name, position).Add(new SpriteRenderer { Sprite = Catalog.Sprite(sprite) });

    private static BoxCollider AddSideWall(SceneObject field, string name, float x)
    {
        BoxCollider wall = AddWall(field, name, new(x, 0), new(WallThickness, WallLength));
        wall.Object.Add<SideWall>();
        return wall;
    }

    private static BoxCollider AddWall(SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        SceneObject wall = parent.AddChild(name, position, size);
        wall.Layer = Layers.Level;
        return wall.Add(new BoxCollider { Size = size });
    }

    private static Cell BuildCell()
    {
        var cell = new SceneObject(nameof(Cell)) { Layer = Layers.Cell };
        return cell.Add(new Cell { collider = cell.Add<BoxCollider>() });
    }
}
