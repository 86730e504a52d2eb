using System.Reflection;

namespace Engine;

/// <summary>Hands out assets by address.</summary>
public static class Catalog
{
    private static readonly string[] TextPlaces = ["{0}.json", "tables/{0}.json", "levels/{0}.json", "patches/{0}.json"];
    private static readonly Dictionary<string, Template> Templates = [];
    private static readonly Dictionary<(Type, string), object> Loaded = [];
    private static readonly HashSet<string> ReportedMissing = [];
    private static readonly HashSet<string> FoldersOnDemand = [];

    private static readonly Dictionary<Type, Func<string, object?>> Readers = new()
    {
        [typeof(Template)] = Templates.GetValueOrDefault,
        [typeof(TextAsset)] = ReadText,
        [typeof(Sprite)] = Engine.Sprite.Read,
        [typeof(Atlas)] = ReadAtlas,
        [typeof(Rig)] = ReadRig,
        [typeof(Material)] = Material.Named,
        [typeof(AudioClip)] = AudioClip.Read,
        [typeof(VideoClip)] = VideoClip.Read,
    };

    public static IEnumerable<string> TemplateAddresses => Templates.Keys.Order(StringComparer.Ordinal);

    /// <summary>Without their variants.</summary>
    public static IEnumerable<string> SpriteAddresses =>
        from name in ContentFiles.Names
        where name.StartsWith("art/", StringComparison.Ordinal) && name.EndsWith(".svg", StringComparison.Ordinal)
        select name["art/".Length..^".svg".Length];

    /// <summary>Some drawings are being rasterised in the background.</summary>
    public static bool IsRasterising => !Backlog.IsIdle;

    /// <summary>Registers every method of the assembly that is marked as a template.</summary>
    public static void RegisterTemplates(Assembly assembly)
    {
        const BindingFlags Builders =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (MethodInfo builder in assembly.GetTypes().SelectMany(type => type.GetMethods(Builders)))
        {
            foreach (string address in builder.GetCustomAttributes<TemplateAttribute>().SelectMany(mark => mark.Addresses))
                Register(address, builder.CreateDelegate<Action<SceneObject>>());
        }
    }

    /// <summary>Adds or replaces one template.</summary>
    public static void Register(string address, Action<SceneObject> build) => Templates[address] = new(address, build);

    /// <summary>
    /// Answers in a later step. A failure logs one error with the address, and <paramref name="failed"/> gets the reason.
    /// </summary>
    /// <param name="label">Prefers the asset at "address.label"; an asset without a label serves every label.</param>
    public static void Load<T>(string address, Action<T> loaded, Action<string>? failed = null, string? label = null)
        where T : class => Mailbox.Post(() =>
    {
        string reason = Missing;
        if (((label is null ? null : Read<T>($"{address}.{label}", ref reason)) ?? Read<T>(address, ref reason)) is { } asset)
        {
            loaded(asset);
            return;
        }

        Log.Error(Complaint<T>(address, reason));
        failed?.Invoke(reason);
    });

    /// <summary>Answers at once, for templates. A failure logs one error with the address.</summary>
    public static T? Get<T>(string address) where T : class
    {
        string reason = Missing;
        T? asset = Read<T>(address, ref reason);
        if (asset is null && ReportedMissing.Add(address))
            Log.Error(Complaint<T>(address, reason));
        return asset;
    }

    /// <summary>Like <see cref="Get{T}"/>, but it is no fault when there is no such asset.</summary>
    public static T? Find<T>(string address) where T : class
    {
        string reason = Missing;
        return Read<T>(address, ref reason) ?? (reason == Missing ? null : Get<T>(address));
    }

    /// <summary>The sprite at an address such as "Kit/button@blue".</summary>
    public static Sprite? Sprite(string address) => Get<Sprite>(address);

    /// <summary>Lets go of an asset, so that its memory is freed once nothing else holds it.</summary>
    public static void Release(object asset)
    {
        foreach ((Type, string) key in Loaded.Where(entry => entry.Value == asset).Select(entry => entry.Key).ToArray())
            Loaded.Remove(key);
    }

    /// <summary>
    /// Marks a folder of art that is too large to keep whole: a host rasterises it only once it is asked for, and the game
    /// prepares it with <see cref="Prepare"/> and lets go of it with <see cref="ReleaseFolder"/>.
    /// </summary>
    public static void LoadOnDemand(string folder) => FoldersOnDemand.Add(folder);

    /// <summary>Whether a host should rasterise the sprite at an address before anything asks for it.</summary>
    public static bool IsWorthWarming(string address) => !FoldersOnDemand.Contains(FolderOf(address));

    /// <summary>
    /// Starts to rasterise a folder's sprites and their variants, and answers in a later step once they can all be drawn
    /// without a wait.
    /// </summary>
    public static void Prepare(string folder, Action ready)
    {
        List<Sprite> sprites = [];
        foreach (string address in SpriteAddresses.Where(address => FolderOf(address) == folder))
        {
            if (Find<Sprite>(address) is not { } plain)
                continue;

            sprites.Add(plain);
            sprites.AddRange(plain.Variants.Select(variant => Find<Sprite>($"{address}@{variant}")).OfType<Sprite>());
        }

        Mailbox.Post(Check);

        void Check()
        {
            if (sprites.All(sprite => sprite.IsReady))
                ready();
            else
                Mailbox.Post(Check);
        }
    }

    /// <summary>
    /// Lets go of a folder's sprites. Their pixels lie outside the managed heap, where the collector does not see them, so a
    /// collection in a later step frees those that nothing shows any more.
    /// </summary>
    public static void ReleaseFolder(string folder)
    {
        (Type, string)[] released =
            [.. Loaded.Keys.Where(key => key.Item1 == typeof(Sprite) && FolderOf(key.Item2) == folder)];
        if (released.Length == 0)
            return;

        Array.ForEach(released, key => Loaded.Remove(key));
        Mailbox.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false));
    }

    internal static void ForgetLoaded()
    {
        Loaded.Clear();
        Engine.Sprite.ForgetFiles();
    }

    private static string FolderOf(string address) => address[..Math.Max(address.IndexOf('/'), 0)];

    private static string Missing => "the content has no such asset";

    private static string Complaint<T>(string address, string reason) => $"Cannot load {typeof(T).Name} \"{address}\": {reason}";

    private static T? Read<T>(string address, ref string reason) where T : class
    {
        if (Loaded.TryGetValue((typeof(T), address), out object? asset))
            return (T)asset;

        try
        {
            asset = Readers[typeof(T)](address);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            reason = fault.Message;
        }

        if (asset is not (null or TextAsset or Template))
            Loaded[(typeof(T), address)] = asset;
        return (T?)asset;
    }

    private static TextAsset? ReadText(string address) => (
        from place in TextPlaces
        let name = string.Format(null, place, address)
        let path = ContentFiles.PathOf(name)
        where path is not null
        select new TextAsset(address, name, File.ReadAllBytes(path))).FirstOrDefault();

    private static Atlas? ReadAtlas(string address) =>
        ContentFiles.Names.Any(name => name.StartsWith($"art/{address}/", StringComparison.Ordinal)) ? new(address) : null;

    private static Rig? ReadRig(string address) =>
        ContentFiles.PathOf($"art/{address}/rig.json") is { } path ? Rig.Parse(address, File.ReadAllText(path)) : null;
}
