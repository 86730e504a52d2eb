namespace Engine;

/// <summary>The recipe for a tree of objects.</summary>
public sealed class Template(string address, Action<SceneObject> build)
{
    /// <summary>A new tree that stands outside the scene.</summary>
    public SceneObject Build()
    {
        var root = new SceneObject(address);
        build(root);
        return root;
    }

    /// <summary>A new tree in the scene, with the local placement that the template gives it.</summary>
    public SceneObject Instantiate(SceneObject? parent = null)
    {
        SceneObject instance = Build();
        instance.Name += Scene.CopySuffix;
        instance.SetParent(parent, keepWorldPlacement: false);
        return instance;
    }

    /// <summary>Takes the template for a whole scene: its root's children replace the present roots, and wake in order.</summary>
    public void OpenAsScene() => Scene.Replace(Build());
}
