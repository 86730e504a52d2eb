namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>For a component that the object's template is known to hold.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first such component on this object or its active descendants, depth first.</summary>
    public T? FindInChildren<T>() where T : class =>
        Get<T>() ?? Tree().Select(part => part.Get<T>()).OfType<T>().FirstOrDefault();

    public List<T> FindAllInChildren<T>(bool includeHidden = false) where T : class =>
        [.. Tree(includeHidden).SelectMany(part => part.components).OfType<T>()];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? parent?.FindInParents<T>();

    /// <summary>The child, hidden or not, at a path such as "Row/Icon".</summary>
    public SceneObject? Child(string path) => path.Split('/')
        .Aggregate((SceneObject?)this, (owner, name) => owner?.children.Find(child => child.Name == name));

    /// <summary>This object and its active descendants, depth first, as they are now.</summary>
    public List<SceneObject> Tree(bool includeHidden = false)
    {
        List<SceneObject> found = [];
        Collect(found, includeHidden, static _ => true);
        return found;
    }

    internal void Collect(List<SceneObject> found, bool includeHidden, Predicate<SceneObject> matches)
    {
        if (matches(this))
            found.Add(this);
        foreach (SceneObject child in children)
        {
            if (child.Active || includeHidden)
                child.Collect(found, includeHidden, matches);
        }
    }
}
