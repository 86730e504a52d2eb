/*
 * Builds the game's modules in a fixed order and drives them through start-up and saving. Init
 * creates them all, then runs each one's Init, the hot patch's hook and each one's AfterInit. Save
 * walks the same list before calling the patch's save hook. The module properties are null until
 * Init assigns them.
 */
namespace Core;

/// <summary>Holds the game's modules, which exist from <see cref="Init"/> on.</summary>
public sealed class Modules
{
    private readonly List<IModule> modules = [];

    public static Modules Instance { get; } = new();

    public LoginModule LoginModule { get; private set; } = null!;

    public UserModule UserModule { get; private set; } = null!;

    public StatisticsModule StatisticsModule { get; private set; } = null!;

    public TaskModule TaskModule { get; private set; } = null!;

    public GuideModule GuideModule { get; private set; } = null!;

    public CircleQuestModule QuestModule { get; private set; } = null!;

    public SystemOpenModule SystemOpenModule { get; private set; } = null!;

    public RecommendModule RecommendModule { get; private set; } = null!;

    public BossModule bossModule { get; private set; } = null!;

    public AdsModule adsModule { get; private set; } = null!;

    public void Init()
    {
        // This is also the order in which the modules hear an event.
        LoginModule = Register<LoginModule>();
        UserModule = Register<UserModule>();
        StatisticsModule = Register<StatisticsModule>();
        TaskModule = Register<TaskModule>();
        GuideModule = Register<GuideModule>();
        QuestModule = Register<CircleQuestModule>();
        SystemOpenModule = Register<SystemOpenModule>();
        RecommendModule = Register<RecommendModule>();
        bossModule = Register<BossModule>();
        adsModule = Register<AdsModule>();

        // Every property is set by now, so a module's Init can reach the others, though those
        // later in the list have not run theirs yet.
        modules.ForEach(module => module.Init());
        InitHotFix();
        modules.ForEach(module => module.AfterInit());
    }

    public void Save()
    {
        modules.ForEach(module => module.Save());
        SaveHotFix();
    }

    /// <summary>For a hot patch's own module, from within its stand-in for <see cref="InitHotFix"/>.</summary>
    public void Add(IModule module)
    {
        // The Init loop is already past, so Init runs here, while AfterInit and Save come through
        // the list. List.ForEach throws when its list changes, so no module may call this from its
        // own Init, AfterInit or Save.
        modules.Add(module);
        module.Init();
    }

    private static void InitHotFix() => PatchBridge.Call("Modules.InitHotFix");

    private static void SaveHotFix() => PatchBridge.Call("Modules.SaveHotFix");

    private T Register<T>() where T : IModule, new()
    {
        var module = new T();
        modules.Add(module);
        return module;
    }
}
