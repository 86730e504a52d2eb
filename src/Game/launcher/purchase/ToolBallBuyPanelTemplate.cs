/*
 * Builds the shop dialog: a stage with picture, name and text, and below it a row with a card for
 * each entry in Offered. AddCard makes both the open and the locked look of a card, and
 * ToolBallBuyItem later switches between them. The name label is shared: a card writes it when
 * selected, and the panel clears it on closing.
 */
namespace Launcher;

/// <summary>A picture of what the selected ball does, above a card for each pack.</summary>
internal static class ToolBallBuyPanelTemplate
{
    private const int TitleText = 354;
    private const float CardWidth = 144;
    private const float CardHeight = 288;
    private const float LockedInset = 12;
    private const float LockedWash = 0.16f;

    /// <summary>
    /// The cards stand from left to right in this order. The 1.5 used in Build is the middle index
    /// of four, so another number of entries needs another offset, half of the count less one.
    /// </summary>
    private static readonly CurrencyType[] Offered =
        [CurrencyType.Power, CurrencyType.BoomTool, CurrencyType.RowTool, CurrencyType.LazerTool];

    [Template(nameof(ToolBallBuyPanel))]
    public static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 702, 980, Tone.Purple);
        dialog.AddClose();
        root.AddWallet(overLevel: true);
        SceneObject stage = dialog.Frame.AddSlab("Stage", $"{Kit.Card}@blue", 0, 146, 600, 488);
        Image picture = stage.AddBox("Picture", 0, 76, 568, 304).Add<Image>();
        Label name = stage.AddText("Name", TextStyle.Heading, 0, -112, 540);

        // With a step of 152 the cards sit at -228, -76, 76 and 228. The outer edges then fall at
        // -300 and 300, in line with the stage, which is 600 wide.
        root.Add(new ToolBallBuyPanel
        {
            contentImg = picture,
            nameText = name,
            contentText = stage.AddText("About", TextStyle.Body with { Size = 28 }, 0, -180, 540, 88),
            items = [.. Offered.Select((kind, index) => AddCard(dialog.Frame, kind, (index - 1.5f) * (CardWidth + 8), name))],
        });
    }

    private static ToolBallBuyItem AddCard(SceneObject frame, CurrencyType kind, float x, Label name)
    {
        SceneObject card = frame.AddSlab($"Item{kind.TypeValue}", Kit.Card, x, -276, CardWidth, CardHeight);
        // The gold slab has the full size of the card and comes before the offer and the lock, so
        // that it serves as their background.
        SceneObject selected = card.AddSlab("Selected", $"{Kit.Card}@gold", 0, 0, CardWidth, CardHeight);
        SceneObject offer = card.AddBox("Offer");
        SceneObject locked = card.AddBox("Locked");

        // A locked card sinks into the sheet, so that it reads as not yet open rather than empty.
        locked.AddBox("Wash", 0, 0, CardWidth - LockedInset, CardHeight - LockedInset)
            .Add(new Shade { Color = Palette.SoftBrown.WithAlpha(LockedWash), CornerRadius = 20 });
        locked.AddIcon("Lock", "Kit/glyph_lock", 0, 44, 80).Tinted(Palette.SoftBrown);
        Button buy = offer.AddButton($"BuyBtn{kind.TypeValue}", Tone.Green, 0, -92, CardWidth - 8, height: 76);

        // The icon is built at height 50, the place of an unselected card, and originIconPos puts
        // it at 70 when selected, a rise of 20 pixels. The first value has to agree with
        // UnselectPos in ToolBallBuyItem, or the icon would shift the first time the card is
        // deselected.
        ToolBallBuyItem item = card.Add(new ToolBallBuyItem
        {
            currencyValue = kind.TypeValue,
            icon = offer.AddIcon("Icon", null, 0, 50, 120),
            originIconPos = new(0, 70),
            countText = offer.AddText("Count", TextStyle.Outlined(36), 0, -24, 120),
            costText = CoinPrice.On(buy.AddPrice()),
            unlockText = locked.AddText("Level", TextStyle.Note, 0, -48, 120),
            lockObj = locked,
            unlockObj = offer,
            selectObj = selected,
            ToolNameLb = name,
        });
        // The handlers are set last because they are methods of the item, which itself needs the
        // finished controls.
        card.Clickable(item.SelectItem);
        buy.Handler = item.BuyItem;
        return item;
    }
}
