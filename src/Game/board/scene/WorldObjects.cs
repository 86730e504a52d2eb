namespace Board;

/// <summary>The scene objects that are looked up by name while the game runs.</summary>
public sealed class WorldObjects
{
    public static readonly WorldObjects INST = new();

    private readonly Dictionary<string, SceneObject> objDict = [];

    public void AddObj(string name, SceneObject obj)
    {
        if (!objDict.TryAdd(name, obj))
            LogUtil.LogError($"has same key={name}");
    }

    public void RemoveObj(string name) => objDict.Remove(name);

    public SceneObject? GetObj(string name) => objDict.GetValueOrDefault(name);

    public bool HasObj(string name) => objDict.ContainsKey(name);
}
