/*
 * Builds the tray at the foot of the level screen: three tools on the left, the streak in the
 * middle, and tips, undo and power on the right. The regular controls share one box, so a loaded
 * tool can hide them together while the cancel button, which lies outside it, takes their place.
 * AddTool and AddAid assemble sockets, faces, badges and prices, and AddStreak the pips and
 * rewards. The parts are returned as a Tray for the panel to be wired with.
 */
namespace Launcher;

internal static partial class LevelPanelTemplate
{
    /// <summary>
    /// Decides how many pips are built and how they are centred; a longer streak also needs room on
    /// the plate.
    /// </summary>
    private const int StreakLength = 5;
    private const int CancelText = 352;
    private const float SocketSide = 88;
    private const float BadgeOffset = 28;

    /// <summary>How far the three sockets of either side lie from the middle.</summary>
    private const float Inner = 134, Middle = 226, Outer = 318;

    private static readonly Color Faint = Color.White.WithAlpha(0.35f);
    private static readonly Color Unlit = new(0.75f, 0.68f, 1, 0.35f);
    /// <summary>
    /// The order counts: the panel shows the icon at the reward's id minus 1, so the first entry
    /// belongs to id 1.
    /// </summary>
    private static readonly string[] StreakRewards = ["MainAtlas/extra_balls", "Balls/bomb", "Balls/power", Kit.Coin];

    private static Tray AddTray(SceneObject foot)
    {
        SceneObject tray = foot.AddBox("Tray", 0, -614);
        tray.AddSlab("Plank", Kit.Plank, 0, -16, BarWidth, 152).Add<Landmark>();

        SceneObject regular = tray.AddBox("Buttons");
        // This socket and the ones below are a backdrop at the same places as the live controls,
        // added first. When a control is hidden, its lock or faint glyph is left to be seen.
        AddSocket(regular, "PowerSocket", Outer).AddIcon("Lock", "Kit/glyph_lock", 0, 0, 40);
        regular.AddSlab("StreakSocket", "Launcher/streak_plate", 0, 0, 164, 88).AddIcon("Icon", "InnerAtlas/streak", 0, 0, 60)
            .Tinted(Faint);
        AddSocket(regular, "TipsSocket", Inner).AddIcon("Glyph", "Kit/glyph_info", 0, 0, 40).Tinted(Faint);
        AddSocket(regular, "RepealSocket", Middle).AddIcon("Glyph", "Kit/glyph_undo", 0, 0, 44).Tinted(Faint);
        return new(
            regular,
            tray.AddButton("CancelBtn", Tone.Red, 0, -2, 280, height: 88).Labelled(CancelText),
            [
                AddTool(regular, "BoomToolBtn", -Outer, CurrencyType.BoomTool, "Balls/tool_bomb"),
                AddTool(regular, "RowToolBtn", -Middle, CurrencyType.RowTool, "Balls/tool_row"),
                AddTool(regular, "LazerToolBtn", -Inner, CurrencyType.LazerTool, "Balls/tool_laser"),
            ],
            AddAid(regular, "Power", Outer, "Balls/power"),
            AddAid(regular, "Repeal", Middle, "MainAtlas/undo"),
            AddStreak(regular));
    }

    private static SceneObject AddSocket(SceneObject parent, string name, float x) =>
        parent.AddIcon(name, "Launcher/socket", x, 0, SocketSide).Object;

    private static SceneObject AddFace(SceneObject parent, string name, string icon)
    {
        SceneObject face = parent.AddIcon(name, "Launcher/tool_face", 0, 0, SocketSide).Object.Findable();
        face.AddIcon("Icon", icon, 0, 2, 72);
        return face;
    }

    private static ToolButton AddTool(SceneObject parent, string name, float x, CurrencyType kind, string icon)
    {
        // The box holds the ToolButton itself, with the face and the locked look side by side in
        // it, so one can be hidden without taking the other or the component along.
        SceneObject place = parent.AddBox($"{name}Place", x);
        SceneObject face = AddFace(place, name, icon);
        Label count = face.AddBadge("Badge", BadgeOffset, -BadgeOffset + 4, Tone.Green);
        SceneObject locked = AddSocket(place, "Locked", 0);
        // Grey material and low opacity together mark the tool as locked, while the lock added
        // next keeps its full colour.
        locked.AddIcon("Icon", icon, 0, 0, 68).Tinted(Faint).Material = Material.Gray;
        locked.AddIcon("Lock", "Kit/glyph_lock", 0, 0, 40);
        return place.Add(new ToolButton
        {
            currencyValue = kind.TypeValue,
            button = face.Clickable(),
            lockObj = locked,
            curCountText = count.Object.Add<TweenValueText>(),
            unlimitImg = (count.Object.Parent ?? face).AddIcon("Unlimited", "Launcher/unlimited", 0, 1, 40).Object,
            emptyImg = face.AddIcon("Empty", "Kit/plus", BadgeOffset, -BadgeOffset + 4, 48).Object,
        });
    }

    private static Aid AddAid(SceneObject parent, string name, float x, string icon)
    {
        SceneObject place = parent.AddBox(name, x);
        AddSocket(place, "Socket", 0);
        SceneObject glow = place.AddIcon("Glow", "Kit/glow", 0, 0, 128).Tinted(Palette.Gold.WithAlpha(0.5f)).Object;
        SceneObject face = AddFace(place, $"{name}Btn", icon);
        // SetInteract requires this Group on the power button to dim it.
        face.Add<Group>();
        // Badge and price hang on the place and not on the face. The undo button slides across the
        // board by its face alone, and these two wait at home.
        Label count = place.AddBadge("Badge", BadgeOffset, -BadgeOffset + 4, Tone.Green);
        return new(place, face.Clickable(), glow, count, place.AddCostBar("Price", 0, -30, 88));
    }

    private static Streak AddStreak(SceneObject parent)
    {
        SceneObject place = parent.AddBox("Streak").Findable();
        SceneObject plate = place.AddSlab("Plate", "Launcher/streak_plate", 0, 0, 164, 88);
        plate.AddIcon("Then", "Kit/glyph_arrow", 18, 14, 20).Tinted(Faint);
        // All current rewards lie on one spot and all next ones on another, smaller, to the right
        // of the arrow. The panel must therefore show at most one of each set.
        return new(
            place,
            place.AddRoundButton("TipsBtn", Tone.Blue, "info", Inner, -1, LevelPanel.OpenTipsPanel, SocketSide),
            [.. Enumerable.Range(0, StreakLength).Select(AddPip)],
            [.. StreakRewards.Select(icon => plate.AddIcon("Reward", icon, -24, 15, 58).Object)],
            [.. StreakRewards.Select(icon => plate.AddIcon("NextReward", icon, 46, 14, 36).Object)]);

        // Spaced 26 apart around the middle: with five pips, index 0 lands at -52, index 2 at 0
        // and index 4 at 52. The hidden lit pip is returned, and its unlit parent stays in view as
        // the empty slot.
        SceneObject AddPip(int index) => plate
            .AddIcon($"Pip{index}", "Launcher/pip", (index - (StreakLength - 1) / 2f) * 26, -24, 20).Tinted(Unlit).Object
            .AddIcon("Lit", "Launcher/pip", 0, 0, 24).Object.Hidden();
    }

    /// <summary>
    /// Regular holds Tools, Power, Undo and Streak, so hiding it hides them all; Cancel is its
    /// sibling and is switched the opposite way.
    /// </summary>
    private sealed record Tray(SceneObject Regular, Button Cancel, ToolButton[] Tools, Aid Power, Aid Undo, Streak Streak);

    /// <summary>A button that is paid with an item, or else with coins.</summary>
    private sealed record Aid(SceneObject Place, Button Button, SceneObject Glow, Label Count, ResCostBar Price);

    /// <summary>
    /// Rewards and NextRewards follow the order of StreakRewards, and Pips run from left to right,
    /// as the panel's count expects.
    /// </summary>
    private sealed record Streak(
        SceneObject Place, Button Tips, SceneObject[] Pips, SceneObject[] Rewards, SceneObject[] NextRewards);
}
