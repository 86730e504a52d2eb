namespace Core;

public sealed partial class UIManager
{
    /// <summary>Panels to load ahead in a scene that brings no canvas of its own.</summary>
    public List<string> PreloadTypes = [];

    private const string MapCanvasName = "ChapterCanvas";
    private const string GrayAddress = "Gray";

    private static readonly Dictionary<string, List<SceneObject>> layersDict = [];
    private static readonly InputMask uiMask = new();
    private static readonly InputMask globalMask = new();

    /// <summary>Set on the manager's first frame.</summary>
    public static UIManager? Instance { get; private set; }

    public static SceneObject UICanvas { get; private set; } = null!;

    /// <summary>The map's canvas, when the scene has one.</summary>
    public static SceneObject? WorldCanvas { get; private set; }

    /// <summary>The canvas's layers, by <see cref="UILayer"/>.</summary>
    public static List<SceneObject> GetLayers(SceneObject canvas) =>
        layersDict.Get(canvas.Name) ?? (layersDict[canvas.Name] = []);

    /// <summary>Blocks input while a panel opens. Each call starts the countdown anew; 0 or less has none.</summary>
    public static void OpenMask(float duration = 0) => uiMask.Open(duration);

    public static void CloseMask() => uiMask.Close();

    /// <summary>Like <see cref="OpenMask"/>, for everything other than a panel's opening.</summary>
    public static void OpenGlobalMask(float duration = 0) => globalMask.Open(duration);

    public static void CloseGlobalMask() => globalMask.Close();

    protected override void OnFirstFrame()
    {
        if (Instance is not null)
            return;

        Instance = this;
        Object.SurvivesSceneLoads = true;
        if (Scene.Find(CanvasTemplate.CanvasName) is { } canvas)
            UseCanvas(canvas, CanvasTemplate.UIMaskName);
        else
            ResManager.Instance.InstantiateTemplateAsync(CanvasTemplate.Address, OnGameUILoaded);

        WorldCanvas = Scene.Find(MapCanvasName);
        if (WorldCanvas is not null)
            BuildLayers(WorldCanvas);

        ResManager.Instance.LoadTemplateAsync<Material>(GrayAddress, gray => Global.GrayMaterial = gray);
        Events.AddListener(EventType.SceneLoadBefore, OnSceneLoadBefore);
    }

    private static void UseCanvas(SceneObject canvas, string maskName)
    {
        UICanvas = canvas;
        uiMask.Use(canvas.Child(maskName));
        globalMask.Use(canvas.Child(CanvasTemplate.GlobalMaskName));
        BuildLayers(canvas);
    }

    private static void BuildLayers(SceneObject canvas)
    {
        List<SceneObject> layers = GetLayers(canvas);
        layers.Clear();
        layers.AddRange(Enum.GetNames<UILayer>().Select(canvas.AddCover));
    }

    private void OnGameUILoaded(SceneObject root)
    {
        UseCanvas(root.FindInChildren<Canvas>()?.Object ?? root, CanvasTemplate.MaskName);
        PreloadTypes.ForEach(panelName => LoadPanel<BasePanel>(panelName, null));
    }
}
