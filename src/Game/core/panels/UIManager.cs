namespace Core;

/// <summary>
/// Opens and closes panels by name. A panel is loaded from the template of its name on first use, and is then kept, hidden,
/// until a scene change drops it.
/// </summary>
public sealed partial class UIManager : Component
{
    private static readonly Dictionary<string, BasePanel> panelDict = [];
    private static readonly Dictionary<BasePanel, Timer> pendingCloses = [];
    private static readonly Queue<OpenDelayEntry> openDelayQueue = [];

    /// <summary>The counted panels that are open, and the openings that wait for their template.</summary>
    public static int OpenCount { get; private set; }

    public static T? GetPanel<T>() where T : BasePanel => panelDict.Get(typeof(T).Name) as T;

    public static bool IsOpen<T>() where T : BasePanel => GetPanel<T>()?.IsOpen() == true;

    public static void OpenPanel<T>(object? arg = null) where T : BasePanel => OpenPanel(typeof(T).Name, arg);

    /// <summary>Does nothing for a panel that is open or being loaded.</summary>
    public static void OpenPanel(string panelName, object? arg = null)
    {
        if (IsLoading(panelName))
            return;

        if (panelDict.TryGetValue(panelName, out BasePanel? panel))
        {
            Show(panel, arg);
            return;
        }

        OpenCount++;
        Load(panelName, loaded =>
        {
            OpenCount--;
            if (loaded is not null)
                Show(loaded, arg);
        });
    }

    /// <summary>Opens the panel when the next one has closed.</summary>
    public static void OpenPanelDelay<T>(object? arg = null) where T : BasePanel =>
        openDelayQueue.Enqueue(new(typeof(T).Name, arg));

    public static void ClosePanel<T>() where T : BasePanel => ClosePanel(typeof(T).Name);

    public static void ClosePanel(string panelName)
    {
        if (panelDict.Get(panelName) is not { } panel || !panel.IsOpen())
            return;

        if (panel.stastics)
            OpenCount--;
        panel.PlayCloseTween();
        if (panel.CloseTweenTime > 0)
            pendingCloses[panel] = Schedules.AddTimer(panel.CloseTweenTime, () => FinishClose(panel));
        else
            FinishClose(panel);
    }

    private static void Show(BasePanel panel, object? arg)
    {
        if (pendingCloses.TryGetValue(panel, out Timer? pendingClose))
        {
            Schedules.CancelTimer(ref pendingClose);
            panel.StopCloseTween();
            FinishClose(panel);
        }

        if (panel.IsOpen())
            return;

        if (panel.stastics)
            OpenCount++;
        panel.Object.BringToFront();
        panel.OpenPanel(arg);
        if (panel.OpenTweenTime > 0)
            OpenMask(panel.OpenTweenTime);
        Events.Dispatch(EventType.OpenPanel, panel);
    }

    private static void FinishClose(BasePanel panel)
    {
        pendingCloses.Remove(panel);

        // The pop-up queue waits for the event, whatever goes wrong in the panel.
        Log.Guard(panel.ClosePanel);
        Events.Dispatch(EventType.ClosePanel, panel);
        if (openDelayQueue.TryDequeue(out OpenDelayEntry next))
            OpenPanel(next.PanelName, next.arg);
    }

    private readonly record struct OpenDelayEntry(string PanelName, object? arg);
}
