namespace Engine;

/// <summary>Everything that is in play. Searches see active objects only, depth first.</summary>
public static class Scene
{
    /// <summary>Ends the name of every copy and of every instance of a template.</summary>
    public const string CopySuffix = "(Copy)";

    internal static readonly SceneObject Root = SceneObject.CreateRoot();

    private static readonly List<Component> FrameList = [];
    private static readonly List<(SceneObject Object, double Time)> Condemned = [];

    public static IReadOnlyList<SceneObject> Roots => Root.Children;

    /// <summary>A new, empty root object.</summary>
    public static SceneObject Create(string name) => Root.AddChild(name);

    public static SceneObject? Find(string name) => FindAll(obj => obj.Name == name).FirstOrDefault();

    public static List<SceneObject> FindAllTagged(string tag) => FindAll(obj => obj.Tag == tag);

    public static T? Find<T>() where T : class => Root.FindInChildren<T>();

    public static List<T> FindAll<T>() where T : class => Root.FindAllInChildren<T>();

    /// <summary>Copies a tree, in the scene or outside it, with its local placement. The copy wakes inside this call.</summary>
    /// <param name="position">A world position to put it at before it wakes.</param>
    public static SceneObject Copy(SceneObject original, SceneObject? parent = null, Vector2? position = null)
    {
        SceneObject copy = Copier.Copy(original);
        copy.Name += CopySuffix;
        if (position is { } worldPoint)
            copy.LocalPosition = parent?.ToLocal(worldPoint) ?? worldPoint;
        copy.SetParent(parent, keepWorldPlacement: false);
        return copy;
    }

    /// <summary>
    /// Does once, ahead of play, what the first copy of a template's kinds of component would otherwise add to a frame. The
    /// copies it makes never wake.
    /// </summary>
    public static void PrepareCopies(SceneObject template) => Copier.Prepare(template);

    /// <summary>Copies the component's object and answers the component's twin.</summary>
    public static T Copy<T>(T original, SceneObject? parent = null, Vector2? position = null) where T : Component =>
        Copy(original.Object, parent, position).Require<T>();

    /// <summary>
    /// Destroys every root that does not survive scene loads, and puts the children of the new scene in their place.
    /// </summary>
    internal static void Replace(SceneObject scene)
    {
        foreach (SceneObject root in Roots.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.DestroyNow();
        foreach (SceneObject root in scene.Children.ToArray())
            root.SetParent(null);
    }

    internal static void Enlist(Component component)
    {
        if (component.IsInFrameList)
            return;

        component.IsInFrameList = true;
        FrameList.Add(component);
    }

    internal static void Condemn(SceneObject obj, double time) => Condemned.Add((obj, time));

    internal static void RunFrames()
    {
        for (int i = 0; i < FrameList.Count; i++)
            FrameList[i].BeginFrames();
        FrameList.RemoveAll(component => !(component.IsInFrameList = component.IsRunning && component.WantsFrames()));
        for (int i = 0; i < FrameList.Count; i++)
            FrameList[i].Frame();
    }

    internal static void DestroyCondemned()
    {
        for (int i = 0; i < Condemned.Count; i++)
        {
            if (Clock.HasReached(Condemned[i].Time))
                Condemned[i].Object.DestroyNow();
        }

        Condemned.RemoveAll(entry => entry.Object.IsDestroyed);
    }

    private static List<SceneObject> FindAll(Predicate<SceneObject> matches)
    {
        List<SceneObject> found = [];
        Root.Collect(found, includeHidden: false, matches);
        found.Remove(Root);
        return found;
    }
}
