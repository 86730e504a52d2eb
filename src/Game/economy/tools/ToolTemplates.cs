/*
 * Builds two scene trees in code and wires their parts to the components that drive them.
 * AddToolToggle hands a card's images and labels to a ToggleButton and routes taps to it;
 * BuildPanel does the same for ToolBuyPanel and its buy button. Tool icons, descriptions and
 * prices stay unset here, since SetCurrencyType and OnOpen fill them in.
 */
namespace Economy;

/// <summary>The tool toggle for the ready panel, and the panel that sells a tool.</summary>
public static class ToolTemplates
{
    /// <summary>A square card. Its description lies below it, hidden until <see cref="ToggleButton.ShowContent"/>.</summary>
    public static ToggleButton AddToolToggle(this SceneObject parent, string name, float x = 0, float y = 0, float side = 124)
    {
        SceneObject card = parent.AddSlab(name, Kit.Card, x, y, side, side);
        Image highlight = card.AddSlab("Chosen", "Kit/card@green", 0, 0, side, side).Require<Image>();
        // At the default side of 124 this is 62 - 14 = 48, so tick, badge and plus share the
        // centre (48, -48).
        float corner = side / 2 - 14;
        Image icon = card.AddIcon("Icon", null, 0, 4, side * 0.76f);

        // The badge covers the tick until the tool is chosen.
        card.AddIcon("Tick", "Kit/check", corner, -corner, 40);
        ToggleButton toggle = card.Add(new ToggleButton
        {
            selectImg = highlight,
            icon = icon,
            text = card.AddBadge("Badge", corner, -corner),
            addImg = card.AddImage("Add", "Kit/plus", corner, -corner),
            contentText = card.AddText("Content", TextStyle.Note, 0, -side / 2 - 48, side * 2, 72),
        });
        toggle.ShowContent(false);
        card.Clickable(toggle.OnButtonClick);
        return toggle;
    }

    [Template(nameof(ToolBuyPanel))]
    internal static void BuildPanel(SceneObject root)
    {
        // No title yet: OnOpen writes the item's name into dialog.Title.
        Dialog dialog = root.AddDialog(null, 620, 760, Tone.Purple);
        dialog.AddClose();
        root.AddResBar("ResBar", -212, 618);
        SceneObject stage = dialog.Frame.AddSlab("Stage", "Kit/card@blue", 0, 108, 500, 320);
        // The mask keeps the rays, sized 560, inside the 488 by 304 window.
        stage.AddBox("Window", 0, 2, 488, 304).Add(new Mask { CornerRadius = 28 }).Object.AddRays(0, 16, 560);
        RewardItem offer = stage.AddRewardItem("Offer", 0, 0, 248);
        offer.currencyIcon.Object.Add(new IdleMotion { bob = new(0, 6), rock = 3 });
        Button buy = dialog.Frame.AddButton("BuyBtn", Tone.Green, 0, -264, 320);
        // The panel component is created first, because the button's handler is a method of that
        // very instance.
        buy.Handler = root.Add(new ToolBuyPanel
        {
            title = dialog.Title,
            offer = offer,
            contentText = dialog.Frame.AddText("Content", TextStyle.Body, 0, -132, 500, 128),
            costText = CoinPrice.On(buy.AddPrice()),
        }).OnBuyClick;
    }
}
