/*
 * Gives game code one shared object on which to call the inherited operations. Each operation
 * arrives at Call or Ask below, which pass its name and arguments unchanged to PelliwinSDKImp.
 */
namespace pelliwinsdk;

/// <summary>The face of the publisher's SDK that game code calls.</summary>
public sealed class PelliwinSDK : PelliwinOperations
{
    public const string FACEBOOK = "facebook";
    public const string GOOGLE = "google";
    public const string TOURIST = "tourist";

    public const string LOADING = "loading";
    public const string LOADED = "loaded";
    public const string LOAD_FAILED = "load_failed";

    public const string PLAY_CLOSE = "play_close";
    public const string PLAY_END = "play_end";
    public const string PLAY_FAILED = "play_failed";
    public const string PLAY_SUCCESS = "play_success";

    public const string RELEASE = "Release";
    public const string BETA = "Beta";
    public const string FORMAL = "formal";

    private static PelliwinSDK? instance;

    private PelliwinSDK()
    {
    }

    /// <summary>
    /// Created on the first request and reused afterwards; the private constructor keeps other
    /// classes from making a second.
    /// </summary>
    public static PelliwinSDK getInstance() => instance ??= new();

    internal override void Call(string method, params string[] args) => PelliwinSDKImp.getInstance().Call(method, args);

    /// <summary>
    /// The default constraint is needed in an override: without it T? would mean Nullable and match
    /// no base method.
    /// </summary>
    internal override T? Ask<T>(string method, params string[] args) where T : default =>
        PelliwinSDKImp.getInstance().Ask<T>(method, args);
}
