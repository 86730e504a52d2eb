/*
 * Builds the main screen: the top bar with its currencies, four corner buttons, and the MainPanel
 * that drives them. AddCorner returns button and caption separately, because the panel hides the
 * one and rewrites the other. The click handlers are static, so they can be attached before the
 * panel exists.
 */
namespace Progression;

internal static class MainPanelTemplate
{
    [Template(nameof(MainPanel))]
    public static void Build(SceneObject root)
    {
        SceneObject top = root.AddSlab("TopBar", Kit.Plank, 0, 632, 800, 150);
        top.Add<Landmark>();
        // Plant looks this bar up by name as the target of its coin flights, and sends none if it
        // is not found.
        top.AddResBar(MainPanel.CoinBar, -212, -14).Object.Add<WorldObject>();
        top.AddResBar("TicketBar", 84, -14, CurrencyType.Ticket);
        top.AddRoundButton("SettingBtn", Tone.Blue, "gear", 304, -16, MainPanel.OpenSettingClick, 88);

        AddCorner(root, "ShopBtn", "MainAtlas/shop", -284, -560, MainPanel.OpenShopClick).Caption.Saying(Words.Shop);
        var quests = AddCorner(root, MainPanel.QuestButton, "MainAtlas/quest", -290, 470, MainPanel.OpenQuestClick);
        var gift = AddCorner(root, "FreeShopBtn", "MainAtlas/gift", 290, 470, MainPanel.OpenShopClick);
        gift.Caption.Saying(Words.Free);
        var income = AddCorner(root, MainPanel.CollectButton, "MainAtlas/basket_full", 284, -560, MainPanel.CollectClick);
        SceneObject light = income.Button.AddBox("MaskLight", 0, 12);
        light.AddRays(0, 0, 260);
        // Added after the disc and the icon, the light would cover them, so it is moved behind.
        // The panel also hangs the ready effects on it.
        light.SendToBack();

        root.Add(new MainPanel
        {
            layer = UILayer.Low,
            questBtn = quests.Button,
            questTimeText = quests.Caption,
            FreeShopBtn = gift.Button,
            collectBtn = income.Button,
            upText = income.Caption,
            // On the basket itself: above the button it stood over the map, where it read as the label of a level beside it.
            timeText = income.Button.AddText("Time", TextStyle.Outlined(28), 0, -10, 104),
            MaskLight = light,
        });
    }

    /// <summary>A picture on a wooden disc with a caption beneath, which the tutorial can point at by name.</summary>
    private static (SceneObject Button, Label Caption) AddCorner(
        SceneObject root, string name, string icon, float x, float y, Action onClick)
    {
        SceneObject button = root.AddBox(name, x, y, 136, 152).Clickable(onClick).Object.Add<WorldObject>().Object;
        button.AddIcon("Disc", "Kit/button_round@wood", 0, 8, 128);
        button.AddIcon("Icon", icon, 0, 18, 104);
        // The plate is 44 high around -54, so it reaches down to -76, the lower edge of the 152
        // high box, and overlaps the foot of the disc.
        return (button, button.AddSlab("Plate", Kit.Pill, 0, -54, 136, 44).AddText("Caption", TextStyle.Outlined(26), 0, 0, 122));
    }
}
