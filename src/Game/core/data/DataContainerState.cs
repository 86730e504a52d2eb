namespace Core;

/// <summary>Whether a table has been read yet.</summary>
public class DataContainerState(IBaseDataContainer container)
{
    public event Action<IBaseDataContainer>? loadedEvent;

    public bool Loaded { get; private set; }

    public virtual void OnLoaded()
    {
        Loaded = true;
        loadedEvent?.Invoke(container);
        container.OnLoaded();
    }
}
