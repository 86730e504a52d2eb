namespace Core;

/// <summary>A component that shows one entry of a <see cref="GridWrap"/>.</summary>
public interface IWapItem
{
    SceneObject Object { get; }

    /// <param name="value">The entry, its index, and the argument that the whole list was given.</param>
    void UpdateItem(object?[] value);
}
