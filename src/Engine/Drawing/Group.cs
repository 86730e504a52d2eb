namespace Engine;

/// <summary>Fades or switches off an object together with everything below it.</summary>
public sealed class Group : Component
{
    /// <summary>Multiplies down the tree. What is invisible still takes the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>False: the widgets below still take the pointer, but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: the pointer passes through everything below.</summary>
    public bool TakesPointer { get; set; } = true;

    internal static bool AllowsUseOf(SceneObject? obj) =>
        obj is null || (obj.Get<Group>() is not { Interactable: false } && AllowsUseOf(obj.Parent));
}
