/*
 * Checks how panels open, close and load, and how the object pool hands objects out. SetUp builds
 * the smallest scene in which the manager works, and the steps are then run by hand so that a test
 * can act in the middle of a fade or a load. ProbePanel writes down its own callbacks, which makes
 * their order and number comparable.
 */
namespace Tests;

public class PanelTests
{
    [Fact]
    public void ReopeningDuringTheCloseFinishesItAndStaysOpen() => Isolated.Run(() =>
    {
        SetUp();
        UIManager.OpenPanel<ProbePanel>();
        Steps.RunFor(1);
        ProbePanel panel = UIManager.GetPanel<ProbePanel>()!;
        Events.AddListener(EventType.ClosePanel, _ => panel.Calls.Add("event"));

        panel.CloseSelf();
        // Three steps leave the panel in the middle of fading out.
        Steps.Run(3);
        UIManager.OpenPanel<ProbePanel>();
        Steps.RunFor(1);

        // The interrupted close is completed, with its event, before the panel opens again. Init
        // does not run a second time, as the same panel is reused.
        Assert.Equal(["init", "open", "close", "event", "open"], panel.Calls);
        Assert.Equal((true, 1f, 1), (panel.Object.Active, panel.Object.Require<Group>().Alpha, UIManager.OpenCount));
    });

    [Fact]
    public void LoadingJoinsALoadThatIsRunning() => Isolated.Run(() =>
    {
        SetUp();
        ProbePanel? handed = null;
        UIManager.OpenPanel<ProbePanel>();
        // Asked for before a step has run, so the first load is still going on. The callback must
        // get that same panel, and the earlier wish to open it must survive.
        UIManager.LoadPanel<ProbePanel>(panel => handed = panel);
        Steps.Run(2);

        Assert.Same(handed, Assert.Single(UIManager.UICanvas.FindAllInChildren<ProbePanel>(includeHidden: true)));
        Assert.True(UIManager.IsOpen<ProbePanel>());
    });

    [Fact]
    public void AMissingTemplateIsNamedAndNotCounted() => Isolated.Run(() =>
    {
        SetUp();
        UIManager.OpenPanel("NoSuchPanel");
        Steps.Run(2);

        Logged.ShouldHaveError("NoSuchPanel");
        // A failed load has to give up both its place in the count and its loading mark.
        Assert.Equal((0, false), (UIManager.OpenCount, UIManager.IsLoading("NoSuchPanel")));
    });

    [Fact]
    public void AnObjectReturnedTwiceIsHandedOutOnce() => Isolated.Run(() =>
    {
        var pool = new PoolManager(Scene.Create("Pool"));
        SceneObject spark = Scene.Create($"spark{Scene.CopySuffix}");
        pool.ReturnObject(spark);
        pool.ReturnObject(spark);

        // The pool files the object under its name without the copy suffix. A second entry for it
        // would give two users the same object.
        Assert.Same(spark, pool.GetObject("spark"));
        Assert.Null(pool.GetObject("spark"));
    });

    // A scene without a canvas, for which the manager brings its own.
    private static void SetUp()
    {
        Catalog.RegisterTemplates(typeof(Boot).Assembly);
        // Registered under the class name, by which the manager looks up a panel type.
        Catalog.Register(nameof(ProbePanel), root => root.Fading().Add<ProbePanel>());
        Scene.Create("Camera").Add(new Camera { Shows = Layers.MainCamera });
        foreach (Component manager in (Component[])[new ResManager(), new Schedules(), new UIManager()])
            Scene.Create("Manager").Add(manager);
        // Gives the managers their first steps before a test uses them.
        Steps.Run(2);
    }

    private sealed class ProbePanel : BasePanel
    {
        public List<string> Calls { get; } = [];

        public override void Init() => Calls.Add("init");

        public override void OnOpen(object? arg) => Calls.Add("open");

        public override void OnCLose() => Calls.Add("close");
    }
}
