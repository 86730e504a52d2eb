namespace Core;

/// <summary>Operations on an object that may be gone.</summary>
public static class SceneObjectUtil
{
    public static void Destroy(SceneObject? obj, float delay = 0) => obj.OrNone()?.Destroy(delay);

    public static void SetActive(SceneObject? obj, bool active) => obj.OrNone()?.Active = active;
}
