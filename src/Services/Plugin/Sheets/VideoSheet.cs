/*
 * Builds the video screen and measures in real time when the clip is over. Show adds an instance
 * to the sheet's root, and its OnFrame moves the bar and the countdown and closes the sheet with
 * true at the end. The skip button closes it with false; whichever comes first is the answer.
 */
namespace Services;

/// <summary>Plays the rewarded clip under a countdown, with a button to skip it.</summary>
internal sealed class VideoSheet(Sheet<bool> sheet, float length, Slider progress, Label countdown) : Component
{
    public const string ClipAddress = "RewardedVideo";

    private static readonly Color Night = Color.Hex(0x14102B);

    // The developer panel's game speed must not shorten the video.
    private readonly double startTime = Clock.RealTime;

    /// <param name="answered">Gets whether the clip was watched to its end.</param>
    public static void Show(VideoClip clip, Action<bool> answered)
    {
        var sheet = new Sheet<bool>(nameof(VideoSheet), Night, answered);
        SceneObject root = sheet.Root;
        root.AddIcon("Glow", "Kit/glow", 0, 40, 1500).Tinted(Palette.Violet.WithAlpha(0.35f));
        SceneObject frame = root.AddSlab("Frame", Kit.Plank, 0, 40, 702, 702);
        SceneObject screen = frame.AddBox("Screen", 0, 3, 654, 648).Add(new Mask { CornerRadius = 24 }).Object;
        screen.AddBox("Clip", 0, 0, 654, 654).Add(new ClipPlayer { Clip = clip, Loop = false }).Play();
        root.AddRibbon(Tone.Gold, 0, 424, 540).Saying(SheetText.VideoTitle);

        Slider progress = root.AddBar("Progress", Tone.Gold, 32, -384, 560);
        Label countdown = root.AddIcon("Countdown", "Kit/button_round@orange", -272, -384, 96).Object
            .AddText("Seconds", TextStyle.Outlined(48, Tone.Orange), 0, 5, 64);
        root.AddText("Notice", TextStyle.Outlined(32), 0, -472, 680).Saying(SheetText.VideoNotice);
        root.AddButton("SkipBtn", Tone.Blue, 251, 599, 200, () => sheet.Close(false), 88).Labelled(SheetText.Skip);
        // Added last because it needs the finished bar and label; its creation also sets the start
        // time.
        root.Add(new VideoSheet(sheet, clip.Length, progress, countdown));
    }

    protected override void OnFrame()
    {
        float watched = (float)(Clock.RealTime - startTime);
        progress.Value = watched / length;
        // Rounds up and stops at 1: with 7.5 seconds left it shows 8, and the last frame shows 1,
        // not 0.
        countdown.Text = $"{Math.Max((int)MathF.Ceiling(length - watched), 1)}";
        // Frames that still arrive during the fade may call this again; Close ignores repeated
        // answers.
        if (watched >= length)
            sheet.Close(true);
    }
}
