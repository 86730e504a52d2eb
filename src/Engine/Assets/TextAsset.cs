namespace Engine;

/// <param name="File">Where it lies in the content, for messages about it.</param>
public sealed record TextAsset(string Name, string File, byte[] Bytes)
{
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}
