/*
 * Forwards calls to Events and AtlasManager and keeps no state of its own. The owner only allows
 * the call to be written on an object; it is not passed on, so removal depends on the listener
 * alone.
 */
namespace Core;

/// <summary>Shortcuts from components to the event bus and the atlases.</summary>
public static class CompUtil
{
    public static void AddListener(this object owner, EventType type, Action<object?> listener) =>
        Events.AddListener(type, listener);

    public static void RemoveListener(this object owner, EventType type, Action<object?> listener) =>
        Events.RemoveListener(type, listener);

    public static void AddOrRemoveListener(this object owner, EventType type, Action<object?> listener, bool add) =>
        Events.ChangeListener(type, listener, add);

    /// <summary>
    /// The enum member's name is the atlas name handed on, so renaming a member changes which atlas
    /// is asked for.
    /// </summary>
    public static void SetSprite(
        this Image image, AtlasName atlasName, string spriteName, bool nativeSize = false, bool hasLanguage = false) =>
        AtlasManager.Instance.SetSprite(image, atlasName.ToString(), spriteName, nativeSize, hasLanguage);

    /// <summary>
    /// A renderer's caller has no choice of native size: it is passed as false.
    /// </summary>
    public static void SetSprite(
        this SpriteRenderer spriteRenderer, AtlasName atlasName, string spriteName, bool hasLanguage = false) =>
        AtlasManager.Instance.SetSprite(spriteRenderer, atlasName.ToString(), spriteName, false, hasLanguage);

    /// <summary>For the object and its active descendants.</summary>
    public static void ChangeLayer(this SceneObject obj, Layer layer) => obj.Tree().ForEach(part => part.Layer = layer);
}
