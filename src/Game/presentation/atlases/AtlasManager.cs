/*
 * Keeps loaded atlases by name and sets sprites from them. SetSprite goes through Request, which
 * serves at once from atlasDict, starts a load, or joins the callers waiting in LoadingDict. When
 * the load ends, RemoveLoading stores the atlas and serves those callers. ReleaseAtlas forgets an
 * atlas, so the next request loads it again.
 */
namespace Presentation;

/// <summary>Loads an atlas on its first use and hands its sprites to those who asked meanwhile, in order.</summary>
public sealed class AtlasManager : Component
{
    private readonly Dictionary<string, Atlas> atlasDict = [];
    /// <summary>
    /// An entry exists only while a load begun by Request is under way.
    /// </summary>
    private readonly Dictionary<string, List<Action<Atlas>>> LoadingDict = [];

    public static AtlasManager Instance { get; private set; } = null!;

    public void SetSprite(Image image, string atlasName, string spriteName, bool nativeSize = false, bool hasLanguage = false) =>
        Request(atlasName, hasLanguage, atlas =>
        {
            image.Sprite = atlas.GetSprite(spriteName);
            if (nativeSize)
                image.SetNativeSize();
        });

    public void SetSprite(
        SpriteRenderer render, string atlasName, string spriteName, bool nativeSize = false, bool hasLanguage = false)
    {
        // Compares the sprite's name alone, so a renderer already showing that name starts no
        // request, whichever atlas is given.
        if (render.Sprite?.Name != spriteName)
            Request(atlasName, hasLanguage, atlas => render.Sprite = atlas.GetSprite(spriteName));
    }

    /// <summary>None while the atlas is not loaded; this starts no load.</summary>
    public Sprite? GetSprite(string atlasName, string spriteName) =>
        atlasDict.GetValueOrDefault(atlasName)?.GetSprite(spriteName);

    /// <summary>
    /// Asks ResManager each time without looking in atlasDict, and runs the callback before the
    /// atlas is stored there.
    /// </summary>
    public void LoadAtlas(string atlasName, Action<Atlas> callback) =>
        ResManager.Instance.LoadTemplateAsync<Atlas>(atlasName, atlas =>
        {
            callback(atlas);
            atlasDict[atlasName] = atlas;
        });

    public void ReleaseAtlas(AtlasName atlasName)
    {
        if (atlasDict.Remove(atlasName.ToString(), out Atlas? atlas))
            ResManager.Instance.Release(atlas);
    }

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;

        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    /// <summary>
    /// Three requests during one load cause a single load and are then served in the order they
    /// came. Entries are keyed by atlas name without the language, so the first request decides
    /// which variant is loaded.
    /// </summary>
    private void Request(string atlasName, bool hasLanguage, Action<Atlas> serve)
    {
        if (atlasDict.TryGetValue(atlasName, out Atlas? cached))
            serve(cached);
        else if (LoadingDict.TryAdd(atlasName, [serve]))
            ResManager.Instance.LoadTemplateAsync<Atlas>(
                atlasName, atlas => RemoveLoading(atlasName, atlas), hasLanguage ? $"{LanUtil.LanType}" : null);
        else
            LoadingDict[atlasName].Add(serve);
    }

    /// <summary>
    /// The atlas is stored and the waiting list removed before anyone is served, so a callback that
    /// requests the same atlas is answered from the cache and does not alter the list being walked.
    /// </summary>
    private void RemoveLoading(string atlasName, Atlas atlas)
    {
        atlasDict[atlasName] = atlas;
        if (LoadingDict.Remove(atlasName, out List<Action<Atlas>>? waiting))
            waiting.ForEach(serve => serve(atlas));
    }
}
