/*
 * Loads panel templates, registers the panels by name and drops them again. Load keeps one list of
 * waiters per name, so requests made while a template is on its way share a single load. When it
 * arrives, Register puts the panel on its layer and initialises it, and then the waiters run in
 * the order they joined. Before a scene load, panels that do not belong in the new scene are
 * released.
 */
namespace Core;

public sealed partial class UIManager
{
    /// <summary>For each panel whose template is on its way, those who wait for it.</summary>
    private static readonly Dictionary<string, List<Action<BasePanel?>>> LoadingPanels = [];

    public static bool IsLoading(string panelName) => LoadingPanels.ContainsKey(panelName);

    public static void LoadPanel<T>(Action<T>? callBack = null) where T : BasePanel => LoadPanel(typeof(T).Name, callBack);

    /// <summary>Hands over the panel without showing it: at once when it is already there.</summary>
    public static void LoadPanel<T>(string panelName, Action<T>? callBack) where T : BasePanel
    {
        if (panelDict.TryGetValue(panelName, out BasePanel? panel))
        {
            HandOver(panel);
        }
        else if (LoadingPanels.TryGetValue(panelName, out List<Action<BasePanel?>>? waiting))
        {
            waiting.Add(HandOver);
        }
        else
        {
            Load(panelName, loaded =>
            {
                // Hides the new panel directly, since it was never opened: OpenCount stays as it
                // is and no ClosePanel event goes out.
                loaded?.ClosePanel();
                HandOver(loaded);
            });
        }

        void HandOver(BasePanel? loaded)
        {
            // A failed load gives null, which fails this test too, so the callback is then never
            // invoked.
            if (loaded is T wanted)
                callBack?.Invoke(wanted);
        }
    }

    /// <summary>Drops the panel without closing it.</summary>
    public static void ReleasePanel<T>() where T : BasePanel => Release(typeof(T).Name);

    private static void Release(string panelName)
    {
        if (panelDict.Remove(panelName, out BasePanel? panel))
            ResManager.Instance.Release(panel.Object);
    }

    private static void OnSceneLoadBefore(object? payload)
    {
        foreach ((string name, BasePanel panel) in panelDict.ToArray())
        {
            // Scene types are tested as bit flags: a panel stays if it shares a bit with the new
            // scene. A payload of another type releases nothing.
            if (payload is SceneType scene && (panel.existType & scene) == 0)
                Release(name);
        }
    }

    /// <param name="then">Gets none when the panel cannot be had.</param>
    private static void Load(string panelName, Action<BasePanel?> then)
    {
        List<Action<BasePanel?>> waiting = LoadingPanels[panelName] = [then];
        ResManager.Instance.InstantiateTemplateAsync(panelName, Arrive, loadLabel: "", failed: _ => Arrive(null));

        void Arrive(SceneObject? root)
        {
            // Removed before the waiters run, so that one of them can call OpenPanel, which
            // ignores a name that is still loading.
            LoadingPanels.Remove(panelName);
            BasePanel? panel = root is null ? null : Register(panelName, root);
            waiting.ForEach(waiter => waiter(panel));
        }
    }

    private static BasePanel? Register(string panelName, SceneObject root)
    {
        if (root.Get<BasePanel>() is not { } panel)
        {
            LogUtil.LogErrorFormat("can't find panel template {0}", panelName);
            ResManager.Instance.Release(root);
            return null;
        }

        // The layer's number is its index in the list: Middle is 1, the second cover.
        root.SetParent(GetLayers(UICanvas)[(int)panel.layer], keepWorldPlacement: false);
        root.Anchors = Anchors.Fill;
        // Lookups use the name that was asked for, so GetPanelType must return that same name or
        // the next request loads the template again.
        panelDict[panel.GetPanelType()] = panel;
        panel.DoInit();
        return panel;
    }
}
