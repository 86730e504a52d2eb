/*
 * Runs two start-up steps as iterators that yield waits. UpdateResource checks the catalog,
 * installs an update if one is found and then mounts the content; LoadPatchBytes finds the patch
 * asset, checks its signature and gives the script to the interpreter. Asynchronous work is joined
 * to the iterators by Until. The byte counts kept here are read each frame by ResUpdatePanel,
 * which learns of the end through the ResUpdateFinish event.
 */
namespace Platform;

/// <summary>The two things that start-up does before it reads the tables: update the content, and load the hot patch.</summary>
public sealed class ResUpdateManager : Component
{
    private const string StepPrefix = "---------------[udpate] ";
    private const string ProgressPrefix = "------------[update] ";
    /// <summary>
    /// Holds the panel open after a successful install, so that its closing text can be read.
    /// </summary>
    private const float LingerSeconds = 2;

    public static ResUpdateManager Instance { get; private set; } = null!;

    /// <summary>In bytes.</summary>
    public long totalSize { get; private set; }

    /// <summary>
    /// The last count that NoteProgress saw, not a live reading of the download.
    /// </summary>
    public long curLoadSize { get; private set; }

    public IEnumerable<Wait> UpdateResource()
    {
        GameSetting setting = DataManager.Setting;
        // Without a catalog address there is no store, so the check, the install and the mount
        // below are all skipped.
        IContentStore? store = setting.CatalogUrl is { Length: > 0 } ? Outside.Content : null;
        LogUtil.Log($"{StepPrefix}init");
        LogUtil.Log($"{StepPrefix}checkcatalog");
        IContentUpdate? update = null;
        if (store is not null)
            yield return Until(store.Check(setting.CatalogUrl, setting.AppVersion), found => update = found);

        LogUtil.Log($"{StepPrefix}start={(update is null ? 0 : 1)}");
        if (update is not null)
            yield return Wait.For(Install(update));
        // Mounting follows the install, and also happens when no update was found or the install
        // failed.
        store?.Mount(setting.AppVersion, DataManager.Instance.Check);
    }

    public IEnumerable<Wait> LoadPatchBytes()
    {
        // Taken now, from the shipped settings: downloaded content must not be able to name its own key.
        string publicKey = DataManager.Setting.PatchPublicKey;
        LogUtil.Log("loading patch...");
        yield return Wait.Frame;

        // A missing or empty asset is the ordinary case of having no patch, so it ends without a
        // warning.
        if (Catalog.Find<TextAsset>(SignedPatch.Address) is not { Bytes.Length: > 0 } asset)
            yield break;

        if (!SignedPatch.TryOpen(asset.Text, publicKey, out byte[] script, out string refusal))
        {
            LogUtil.LogWarning($"The patch \"{asset.File}\" is not used: {refusal}");
            yield break;
        }

        LogUtil.Log("load patch start");
        // The comparison with true also covers a missing interpreter, where the call yields null
        // and nothing is logged.
        if (Outside.PatchInterpreter?.Load(new MemoryStream(script), checkPatch: true) == true)
            LogUtil.Log("load patch success");
    }

    protected override void OnCreated()
    {
        // A second manager, as when a scene is loaded again, removes itself and leaves the first
        // with its counts.
        if (Instance.IsAlive())
        {
            Remove();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
    }

    /// <summary>
    /// Turns a task into a wait that ends once its result has been handed to take. The optional
    /// meanwhile action runs at each check of the condition.
    /// </summary>
    private static Wait Until<T>(Task<T> work, Action<T> take, Action? meanwhile = null)
    {
        bool hasEnded = false;
        Mailbox.Await(work, result =>
        {
            // The result is stored before the flag is set, so the iterator never resumes without
            // it.
            take(result);
            hasEnded = true;
        });
        return Wait.Until(() =>
        {
            // Runs before the flag is returned, so the check that ends the wait still notes the
            // final byte count.
            meanwhile?.Invoke();
            return hasEnded;
        });
    }

    private IEnumerable<Wait> Install(IContentUpdate update)
    {
        LogUtil.Log($"{StepPrefix}catalogs");
        // Set before the panel opens, because the panel divides by it.
        totalSize = update.Size;
        LogUtil.Log($"{ProgressPrefix}totalSize={totalSize}");
        // An update of size 0 is still installed, but opens no panel and sends no finish event.
        bool hasDownload = totalSize > 0;
        if (hasDownload)
        {
            // A download that fails at once could not close a panel that is still loading.
            UIManager.OpenPanel<ResUpdatePanel>();
            yield return Wait.Until(UIManager.IsOpen<ResUpdatePanel>);
        }

        bool isInstalled = false;
        yield return Until(update.Install(), result => isInstalled = result, () => NoteProgress(update));
        if (isInstalled && hasDownload)
        {
            LogUtil.Log($"{ProgressPrefix}download end curLoadSize={curLoadSize}");
            Events.Dispatch(EventType.ResUpdateFinish);
        }

        // A failed install skips this pause and closes the panel at once.
        if (isInstalled)
            yield return Wait.Seconds(LingerSeconds);
        LogUtil.Log($"{StepPrefix}end={(isInstalled ? "Succeeded" : "Failed")}");
        UIManager.ClosePanel<ResUpdatePanel>();
    }

    private void NoteProgress(IContentUpdate update)
    {
        // Polled far more often than the count moves; returning early keeps the log to one line
        // per change.
        if (curLoadSize == update.DownloadedBytes)
            return;

        curLoadSize = update.DownloadedBytes;
        LogUtil.Log($"{ProgressPrefix}download curLoadSize={curLoadSize}");
    }
}
