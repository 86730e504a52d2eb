namespace Services;

internal static class WholeFile
{
    /// <summary>Replaces a file in one move, so that a crash leaves either the old text or the new.</summary>
    public static void Write(string path, string text)
    {
        var draft = new FileInfo($"{path}.tmp");
        draft.Directory?.Create();
        using (FileStream stream = draft.Create())
        {
            stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        draft.MoveTo(path, overwrite: true);
    }
}
