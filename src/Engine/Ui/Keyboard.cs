namespace Engine;

/// <summary>Typing, which goes to the input field that was clicked last.</summary>
public static class Keyboard
{
    /// <summary>Whether the host should collect text.</summary>
    public static bool WantsText => Focus is not null;

    internal static InputField? Focus { get; set; }

    public static void ReportText(string text) => Focus?.Type(text);

    public static void ReportBackspace() => Focus?.Erase();
}
