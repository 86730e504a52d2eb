namespace Services;

/// <summary>Asks for a display name for the demo account, and for nothing else.</summary>
internal static class BindSheet
{
    private const int LongestName = 16;

    /// <param name="answered">Gets the name, or none when the player cancels.</param>
    public static void Show(Action<string?> answered)
    {
        var sheet = new Sheet<string?>(nameof(BindSheet), Palette.Dusk, answered);
        SceneObject frame = sheet.AddFrame(SheetText.BindTitle, 760);
        SceneObject notice = frame.AddSlab("Notice", Kit.Well, 0, 144, 536, 256);
        notice.AddFigure("Owl", "Characters/Owl", "idle", -172, -96, 0.7f);
        notice.AddText("Text", TextStyle.Body.Left with { Size = 28 }, 84, 0, 328, 224).Saying(SheetText.BindNotice);

        frame.AddText("NameLabel", TextStyle.Heading with { Size = 32 }, 0, -40, 480).Saying(SheetText.NameLabel);
        InputField input = frame.AddInput("NameInput", 0, -112, 456);
        (input.MaxLength, input.Accepts) = (LongestName, letter => letter is not ('<' or '>'));

        // Someone without a keyboard at hand can still go on.
        string suggestion = LanUtil.GetLanStr(SheetText.DefaultName);
        Label placeholder = input.Object.AddText("Placeholder", TextStyle.Note.Left with { Size = 32 }, 0, 0, 416);
        (placeholder.Text, input.Placeholder) = (suggestion, placeholder.Object);

        frame.AddButton("CancelBtn", Tone.Blue, -136, -256, 248, () => sheet.Close(null)).Labelled(SheetText.Cancel);
        frame.AddButton("BindBtn", Tone.Green, 136, -256, 248, Accept).Labelled(SheetText.Bind);

        void Accept() => sheet.Close(input.Text.Trim() is { Length: > 0 } name ? name : suggestion);
    }
}
