namespace Core;

/// <summary>The two scenes. Their roots wake in the order in which they are added here.</summary>
internal static class SceneTemplates
{
    /// <summary>The templates that make up the world, in both scenes.</summary>
    private static readonly string[] WorldRoots =
    [
        BoardTemplate.Address,
        EmitterTemplate.Address,
        "ChapterCanvas",
    ];

    /// <summary>The templates that start-up instantiates behind the loading screen.</summary>
    private static readonly string[] PreloadTemplates = [GuideModule.Address];

    /// <summary>What the first big clear needs by the dozen.</summary>
    private static readonly PreloadEntry[] PreloadEffects =
    [
        new("eff_pop_red", 12), new("eff_pop_yellow", 12), new("eff_pop_blue", 12), new("eff_pop_green", 12),
        new("eff_fall_pop", 16),
    ];

    private static readonly string[] PreloadSounds = ["button", "shoot1", "shoot2", "clear1", "clear2", "clear3", "music_level"];

    [Template(GameSceneManager.LoginScene)]
    public static void BuildLoginScene(SceneObject scene)
    {
        // What lasts for the whole run is still there when the game comes back to this scene.
        if (Schedules.Instance is null)
            AddLastingRoots(scene);
        BuildGameScene(scene);
    }

    [Template(GameSceneManager.GameScene)]
    public static void BuildGameScene(SceneObject scene)
    {
        foreach (string address in WorldRoots)
            Catalog.Get<Template>(address)?.Build().SetParent(scene, keepWorldPlacement: false);
    }

    private static void AddLastingRoots(SceneObject scene)
    {
        SceneObject camera = scene.AddChild("MainCamera");
        camera.Add(new Camera { OrthographicSize = Global.OriginOrthoSize, Shows = Layers.MainCamera });
        camera.Add<AdapterCamera>();
        camera.Add<DontDestory>();
        CanvasTemplate.AddTo(scene);
        scene.AddChild(nameof(BallsConfig)).Add(BallKinds.CreateConfig());

        Component[] managers =
        [
            new ResManager(), new Schedules(), new GameSceneManager(), new UIManager(), new AtlasManager(),
            new EffectManager { preloadEffects = [.. PreloadEffects] }, new AudioManager { preloadList = [.. PreloadSounds] },
            new NetWorks(), new Reporter(), new LoginPaySDKManager(), new AdsSDKManager(),
            new ResUpdateManager(), new AttributionManager { appID = "pipwood-pop" },
            new GameInit { PreloadTemplates = [.. PreloadTemplates] },
        ];
        foreach (Component manager in managers)
            scene.AddChild(manager.GetType().Name).Add(manager);
    }
}
