namespace Launcher;

/// <summary>One pooled object of an aim, fetched when first needed. On arrival it takes the state last asked for.</summary>
/// <param name="parent">Places are in this object's space; without one, in the world.</param>
public sealed class Marker(string address, SceneObject? parent = null, Color? tint = null)
{
    private Vector2? place;
    private bool isRequested;

    /// <summary>None until it has loaded.</summary>
    public SceneObject? Object { get; private set; }

    /// <param name="position">None hides it.</param>
    public void ShowAt(Vector2? position)
    {
        place = position;
        if (place is not null && !isRequested)
        {
            isRequested = true;
            ResManager.Instance.InstantiateTemplateAsync(address, Adopt);
        }

        Object?.Active = place is not null;
        Object?.LocalPosition = place ?? default;
    }

    public void Hide() => ShowAt(null);

    public void Return()
    {
        ResManager.Instance.ReturnObject(Object.OrNone());
        (Object, place, isRequested) = (null, null, false);
    }

    private void Adopt(SceneObject instance)
    {
        if (!isRequested || Object is not null)
        {
            ResManager.Instance.ReturnObject(instance);
            return;
        }

        Object = instance;
        instance.SetParent(parent);
        instance.Get<Graphic>()?.Color = tint ?? Color.White;
        ShowAt(place);
    }
}
