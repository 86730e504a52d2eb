namespace Services;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
internal static class DataFolderLock
{
    private const string FileName = "running.lock";

    /// <exception cref="HostException">The folder is taken or cannot be written.</exception>
    public static IDisposable Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new HostException($"Pipwood Pop is already running on the data folder \"{folder}\".");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new HostException($"Cannot use the data folder \"{folder}\": {fault.Message}", HostException.BadUsage);
        }
    }
}
