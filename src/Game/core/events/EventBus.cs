namespace Core;

/// <summary>Calls an event's listeners at once, in the order in which they were added.</summary>
public sealed class EventBus
{
    // A change replaces the array, so a running dispatch keeps the listeners that it started with.
    private readonly Dictionary<EventType, Action<object?>[]> eventsDict = [];

    public void AddListener(EventType type, Action<object?> listener) => eventsDict[type] = [.. ListenersOf(type), listener];

    /// <summary>Removes every listener with the same target and method.</summary>
    public void RemoveListener(EventType type, Action<object?> listener) =>
        eventsDict[type] = Array.FindAll(ListenersOf(type), other => other != listener);

    public void ChangeListener(EventType type, Action<object?> listener, bool add)
    {
        if (add)
            AddListener(type, listener);
        else
            RemoveListener(type, listener);
    }

    public void Dispatch(EventType type, object? payload = null)
    {
        foreach (Action<object?> listener in ListenersOf(type))
        {
            try
            {
                listener(payload);
            }
            catch (Exception fault)
            {
                Log.Fault(fault, listener);
            }
        }
    }

    private Action<object?>[] ListenersOf(EventType type) => eventsDict.GetOrDefault(type, []);
}
