namespace Engine;

/// <summary>
/// A named place in the scene that carries components. A new object stands outside the scene, and none of its components
/// wakes, until it is given to <see cref="SetParent"/>: that is what makes it usable as a template.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string NoTag = "NoTag";

    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = NoTag;

    /// <summary>An object on the default layer is shown by its parent's camera.</summary>
    public Layer Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (Component component in components)
                component.NoteLayerChange();
        }
    }

    /// <summary>Higher layers draw later. None: the parent's layer.</summary>
    public int? SortingLayer { get; set; }

    /// <summary>The order within the sorting layer; equal orders draw in tree order. None: the parent's order.</summary>
    public int? SortingOrder { get; set; }

    /// <summary>
    /// Whether the object's rectangle takes the pointer from whatever is drawn beneath it. Widgets set this themselves.
    /// </summary>
    public bool TakesPointer { get; set; }

    /// <summary>For a root object: loading another scene leaves it alone.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal bool IsDestroyed { get; private set; }

    internal List<Component> ComponentList => components;

    /// <summary>Adds a component whose settings are already made; on an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        component.Sync();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Destroys the object with its children at the end of the step in which the delay runs out.</summary>
    public void Destroy(float delay = 0) => Scene.Condemn(this, Clock.Time + delay);

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        IsDestroyed = true;
        foreach (Component component in components.ToArray())
            component.Destroy();
        while (children.Count > 0)
            children[^1].DestroyNow();
        parent?.children.Remove(this);
        parent = null;
    }
}
