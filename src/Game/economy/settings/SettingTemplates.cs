/*
 * Builds the two settings dialogs from the kit's widgets. BuildMain makes the main screen's panel,
 * with a switch row for each sound setting above an account card; BuildInner makes the smaller one
 * used within a level, with two round buttons. The helpers add a group of widgets each and return
 * only the one that the panel must keep to update later.
 */
namespace Economy;

internal static class SettingTemplates
{
    private const int TitleText = 460;
    private const int MusicText = 461;
    private const int SoundText = 462;
    private const int InviteText = 463;
    private const int GoogleText = 464;
    private const int FacebookText = 465;
    private const int UploadText = 466;
    private const int DownloadText = 467;
    private const int UnbindText = 468;
    private const int BonusText = 469;

    [Template(nameof(SettingPanel))]
    internal static void BuildMain(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 664, 960, Tone.Blue);
        dialog.AddClose();
        SceneObject frame = dialog.Frame;
        frame.AddImage("Divider", "Kit/divider", 0, 108);
        SceneObject account = frame.AddSlab("Account", Kit.Well, 0, -136, 560, 432);
        // The guest and member boxes share one place on the card, so their contents overlap;
        // SettingPanel.ShowAccount keeps exactly one of them active.
        SceneObject guest = account.AddBox("UnSigned");
        SceneObject member = account.AddBox("Signed");
        SettingPanel panel = root.Add(new SettingPanel
        {
            signed = member,
            unSigned = guest,
            musicToggle = AddMuteRow(frame, "MusicToggle", "music", MusicText, 312),
            audioToggle = AddMuteRow(frame, "AudioToggle", "sound", SoundText, 192),
            rewardText = AddInvitation(guest),
            nameText = member.AddText("Name", TextStyle.Heading.Left, 60, 156, 380),
            accountIdText = member.AddText("AccountId", TextStyle.Note.Left with { Wraps = false }, 60, 110, 380),
            unbindObj = member.AddBox("Unbind"),
            VersionText = frame.AddText("Version", TextStyle.Note, -140, -392, 270, 40),
            PkgVersionText = frame.AddText("PkgVersion", TextStyle.Note, 140, -392, 270, 40),
        });
        (panel.musicToggle.Handler, panel.audioToggle.Handler) = (panel.MusicToggleSelect, panel.AudioToggleSelect);

        guest.AddButton("BindGoogleBtn", Tone.Blue, 0, -48, 480, panel.BindGoogleClick, 92).Labelled(GoogleText, "link");
        guest.AddButton("BindFacebookBtn", Tone.Blue, 0, -148, 480, panel.BindFaceBookClick, 92).Labelled(FacebookText, "link");
        member.AddImage("Portrait", "Characters/juni_portrait", -196, 136);
        member.AddButton("UploadBtn", Tone.Green, 0, 24, 480, panel.UpLoadData, 92).Labelled(UploadText, "cloud");
        member.AddButton("DownloadBtn", Tone.Blue, 0, -74, 480, panel.DownLoadData, 92).Labelled(DownloadText, "cloud");
        // The button goes inside unbindObj so that SettingPanel.Init can hide it through that box
        // without touching the other member buttons.
        panel.unbindObj.AddButton("UnbindBtn", Tone.Red, 0, -164, 240, panel.UnBindClick, 72).Labelled(UnbindText);
    }

    [Template(nameof(InnerSettingPanel))]
    internal static void BuildInner(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 620, 460, Tone.Blue);
        dialog.AddClose();
        root.Add(new InnerSettingPanel
        {
            soundBtn = AddMuteButton(dialog.Frame, "SoundBtn", "music", MusicText, -126),
            effectsBtn = AddMuteButton(dialog.Frame, "EffectsBtn", "sound", SoundText, 126),
        });
    }

    private static Toggle AddMuteRow(SceneObject frame, string name, string glyph, int textId, float y)
    {
        // At a height of 112, the row at 312 ends at 256 and the row at 192 begins at 248, which
        // leaves 8 between them.
        SceneObject row = frame.AddSlab($"{name}Row", Kit.Card, 0, y, 560, 112);
        row.AddIcon("Disc", "Kit/button_round@orange", -216, 0, 80).Object.AddIcon("Glyph", $"Kit/glyph_{glyph}", 0, 4, 46);
        row.AddText("Text", TextStyle.Heading.Left, -24, 2, 260).Saying(textId);

        // The switch looks on while the sound is heard, which is while muting is off.
        Toggle mute = row.AddSwitch(name, 192, 2);
        (mute.ShownWhenOn, mute.ShownWhenOff) = (mute.ShownWhenOff, mute.ShownWhenOn);
        // The caller sets the handler afterwards, because the panel whose method it calls is still
        // being built.
        return mute;
    }

    /// <summary>
    /// Returns only the reward label, which stays without a number until SettingPanel.ShowAccount
    /// writes the binding reward into it.
    /// </summary>
    private static Label AddInvitation(SceneObject guest)
    {
        guest.AddText("Invitation", TextStyle.Body with { Size = 30 }, 0, 148, 500, 88).Saying(InviteText);
        guest.AddText("Bonus", TextStyle.Body.Right, -120, 54, 220, 48).Saying(BonusText);
        guest.AddIcon("Coins", "MainAtlas/coins_2", 52, 58, 96);
        return guest.AddText("Reward", TextStyle.Golden(44).Left, 176, 54, 140);
    }

    /// <summary>
    /// Stacks two looks in one clickable area, of which SettingBtn shows one at a time.
    /// InnerSettingPanel passes the mute state as the button's state, so selectOn has to be the
    /// muted look.
    /// </summary>
    private static SettingBtn AddMuteButton(SceneObject frame, string name, string glyph, int textId, float x)
    {
        // With x at -126 and 126, cards 228 wide end 12 short of the centre on either side, a gap
        // of 24.
        SceneObject card = frame.AddSlab($"{name}Card", Kit.Card, x, -28, 228, 260);
        card.AddText("Text", TextStyle.Heading, 0, -78, 196).Saying(textId);
        SceneObject area = card.AddBox(name, 0, 32, 144, 144);
        SettingBtn button = area.Add(new SettingBtn
        {
            selectOn = AddLook("Muted", "wood"),
            selectOff = AddLook("Heard", "green"),
        });
        button.selectOn.AddIcon("Slash", "Kit/glyph_off", 0, 6, 104);
        // The area takes the click because it stays active, while each look is switched off in
        // turn.
        area.Clickable(button.OnButtonClick);
        return button;

        // The glyph is a child of the disc, so it is shown, hidden and scaled together with it.
        SceneObject AddLook(string look, string colour)
        {
            SceneObject disc = area.AddIcon(look, $"Kit/button_round@{colour}", 0, 0, 144).Object;
            disc.AddIcon("Glyph", $"Kit/glyph_{glyph}", 0, 7, 82);
            return disc;
        }
    }
}
