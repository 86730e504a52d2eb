namespace Core;

/// <summary>Parks scene objects, hidden under one root, by the name of the template that they came from.</summary>
public sealed class PoolManager(SceneObject root)
{
    private readonly Dictionary<string, Stack<SceneObject>> poolDict = [];
    private readonly HashSet<SceneObject> parked = [];

    public bool HasObject(string name) => poolDict.Get(name)?.Any(obj => obj.IsAlive()) == true;

    /// <summary>The object parked last, shown again.</summary>
    public SceneObject? GetObject(string name)
    {
        while (poolDict.Get(name) is { } stack && stack.TryPop(out SceneObject? obj))
        {
            parked.Remove(obj);
            if (obj.IsAlive())
            {
                obj.Active = true;
                return obj;
            }
        }

        return null;
    }

    /// <summary>Does nothing for an object that is parked already, which would otherwise go to two users.</summary>
    public void ReturnObject(SceneObject obj)
    {
        if (!parked.Add(obj))
            return;

        obj.SetParent(root);
        obj.Get<IRecycleable>()?.OnRecyclele();
        obj.Active = false;
        CreatePool(obj.Name.Replace(Scene.CopySuffix, "")).Push(obj);
    }

    public void Clear()
    {
        foreach (SceneObject obj in parked)
            obj.Destroy();
        parked.Clear();
        poolDict.Clear();
    }

    private Stack<SceneObject> CreatePool(string name) => poolDict.Get(name) ?? (poolDict[name] = []);
}
