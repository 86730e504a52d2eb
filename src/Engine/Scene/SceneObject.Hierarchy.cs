namespace Engine;

public sealed partial class SceneObject
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<SceneObject> children = [];
    private SceneObject? parent;

    /// <summary>The object's own switch; a hidden parent overrules it.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    public SceneObject? Parent => parent == Scene.Root ? null : parent;

    public IReadOnlyList<SceneObject> Children => children;

    internal List<SceneObject> ChildList => children;

    /// <summary>A new child at a local position.</summary>
    public SceneObject AddChild(string name, Vector2 position = default, Vector2 size = default)
    {
        var child = new SceneObject(name) { LocalPosition = position, Size = size };
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Makes this the last child of another object, or with none a root of the scene.</summary>
    public void SetParent(SceneObject? newParent, bool keepWorldPlacement = true)
    {
        newParent = newParent.OrNone() ?? Scene.Root;
        if (newParent == parent || IsDestroyed)
            return;
        if (newParent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot become a child of {newParent}, which is part of it.");

        (Vector2 position, float rotation, Vector2 scale) = (Position, Rotation, Scale);
        parent?.children.Remove(this);
        parent = newParent;
        newParent.children.Add(this);
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        FollowAnchors();
        RefreshActivity();
    }

    /// <summary>Makes this the last of its siblings, which is drawn over the others.</summary>
    public void BringToFront()
    {
        if (parent?.children.Remove(this) == true)
            parent.children.Add(this);
    }

    public void SendToBack()
    {
        if (parent?.children.Remove(this) == true)
            parent.children.Insert(0, this);
    }

    /// <summary>Whether this is the other object or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject other) => this == other || (parent?.IsWithin(other) ?? false);

    internal static SceneObject CreateRoot() => new("Scene") { ActiveInHierarchy = true };

    // The whole tree learns its new state before any component is told, since the components look at each other.
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        List<Component> affected = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        SpreadActivity(affected);
        foreach (Component component in affected)
            component.Sync();
        affected.Clear();
        SpareLists.Push(affected);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(components);
        foreach (SceneObject child in children)
            child.SpreadActivity(affected);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && parent is { ActiveInHierarchy: true };
}
