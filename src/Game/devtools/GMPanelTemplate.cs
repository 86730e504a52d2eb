/*
 * Builds the testers' drawer in code: a slab with a number field, a column of command buttons, a
 * speed slider and three readouts. The slab comes first because the panel component keeps
 * references to it and its widgets, and the panel comes before the buttons because some of their
 * commands are its instance methods. The slider works apart from the panel's fields, through a
 * SliderHandle that calls the panel's static speed setter.
 */
namespace DevTools;

/// <summary>No player sees this panel, so its words are not translated.</summary>
internal static class GMPanelTemplate
{
    private const float Width = 300;
    private const float Inner = 252;
    private const float TopSpeed = 5;

    [Template(nameof(GMPanel))]
    public static void Build(SceneObject root)
    {
        // The centre lies at x 225, so the slab ends at 375, the right edge of a 750 wide layout
        // centred on 0. The panel's slide offset equals Width; changing one alone would leave the
        // drawer partly in view or too far out.
        SceneObject body = root.AddSlab("Body", Kit.Card, (750 - Width) / 2, 0, Width, 980);
        body.TakesPointer = true;
        GMPanel panel = root.Add(new GMPanel
        {
            layer = UILayer.Test,
            existType = SceneType.Login | SceneType.Main,
            stastics = false,
            backTrans = body,
            inputFiled = body.AddInput("NumberInput", 0, 428, Inner),
            guideText = body.AddText("Guide", TextStyle.Note, 0, -364, Inner, 36),
            clockText = body.AddText("Clock", TextStyle.Note, 0, -402, Inner, 36),
            jobText = body.AddText("Jobs", TextStyle.Note, 0, -440, Inner, 36),
        });
        // Sits outside the slab's left edge, so that it can still be reached when the drawer is
        // aside.
        body.AddRoundButton("SlideBtn", Tone.Blue, "wrench", -Width / 2 - 38, 300, panel.SlideClick, 72);

        (string Name, string Caption, Action Command)[] commands =
        [
            ("JumpBtn", "Jump past level", panel.JumpLevel),
            ("CurrencyBtn", "Add currencies", panel.AddCurrencys),
            ("ClockBtn", "Shift clock (s)", panel.AddTimeOffset),
            ("BoxBtn", "Open box", panel.OpenBox),
            ("ReadyBtn", "Income ready", GMPanel.ReadyBtn),
            ("RefreshQuestBtn", "New quests", GMPanel.RefreshQuestBtn),
            ("FinishQuestsBtn", "Finish quests", GMPanel.FinishQuests),
        ];
        // Rows are 84 apart for buttons 76 high. The seventh lies at 340 - 6 * 84 = -164, just
        // above the speed caption; an eighth would cover it.
        foreach ((int row, (string name, string caption, Action command)) in commands.Index())
            body.AddButton(name, Tone.Blue, 0, 340 - row * 84, Inner, command, 76).AddCaption().Text = caption;
        AddSpeedSlider(body);
    }

    private static void AddSpeedSlider(SceneObject body)
    {
        Label caption = body.AddText("Speed", TextStyle.Note, 0, -240, Inner, 36);
        Slider slider = body.AddBar("SpeedSlider", Tone.Gold, 0, -292, Inner, 56);
        (slider.MaxValue, slider.Value, caption.Text) = (TopSpeed, Clock.Scale, $"Speed x{Clock.Scale}");
        // SliderHandle passes on values already rounded to 0.25 and held between 0.25 and
        // TopSpeed, so the slider cannot stop the clock. Halfway along the bar gives 2.5.
        slider.Object.Add(new SliderHandle
        {
            changed = speed =>
            {
                GMPanel.OnSliderChange(speed);
                caption.Text = $"Speed x{speed}";
            },
        });
    }
}
