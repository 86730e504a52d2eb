namespace Board;

/// <summary>Keeps its object in <see cref="WorldObjects"/> for as long as it is shown.</summary>
public sealed class WorldObject : Component
{
    /// <summary>Empty: the object's own name.</summary>
    public string findName = "";

    public void ChangeName(string name)
    {
        if (WorldObjects.INST.HasObj(name))
        {
            LogUtil.LogError($"worldObject {name} has exit");
            return;
        }

        WorldObjects.INST.RemoveObj(findName);
        WorldObjects.INST.AddObj(findName = name, Object);
    }

    protected override void OnCreated()
    {
        if (findName == "")
            findName = Object.Name;
    }

    protected override void OnEnabled() => WorldObjects.INST.AddObj(findName, Object);

    protected override void OnDisabled() => WorldObjects.INST.RemoveObj(findName);
}
