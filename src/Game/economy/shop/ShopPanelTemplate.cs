/*
 * Builds the shop's scene and hands its parts to a ShopPanel. Build sets up the dialog, the two
 * coin bars and a scrolling list, then adds the free item and three headed shelves with one sample
 * card apiece, which ShopPanel.Fill copies. The three kinds of card get their common parts from
 * AddCard, placed by a CardPlan, then add their own texts and reward lines and pass through Wired,
 * which connects the buy button. Pictures, prices and most texts stay blank here, because
 * ShopEntry.UpdateItem sets them from a row.
 */
namespace Economy;

internal static class ShopPanelTemplate
{
    private const int TitleText = 470;
    private const int FreeCoinsText = 471;
    private const int SaleText = 472;
    private const int GiftShelfText = 473;
    private const int ItemShelfText = 474;
    private const int CoinShelfText = 475;
    /// <summary>
    /// The window is 652 wide, which leaves 10 on either side of a shelf.
    /// </summary>
    private const float ShelfWidth = 632;
    private const float Gap = 12;

    [Template(nameof(ShopPanel))]
    internal static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 726, 1176, y: -56);
        dialog.AddClose().Object.LocalPosition += new Vector2(-16, 0);
        SceneObject mapWallet = root.AddWallet();
        // The order in the wallets array matters: ShopPanel.OnOpen shows entry 1 while the level
        // panel is open and entry 0 otherwise.
        SceneObject levelWallet = root.AddWallet(overLevel: true);
        SceneObject window = dialog.Frame.AddBox("Window", 0, -18, 652, 1048).Add(new Mask { CornerRadius = 20 }).Object;
        ScrollView list = window.AddList("Shelves", 0, 0, 652, 1048, Gap);
        // The initialisers run from top to bottom and add their objects to the list as they go, so
        // their order is the order of the shelves. Moving one of these lines moves its shelf.
        root.Add(new ShopPanel
        {
            Scrollview = list,
            wallets = [mapWallet, levelWallet],
            freeShopItem = AddFreeItem(list.Content),
            giftBagItems = [AddGiftBag(AddShelf(list.Content, "GiftBags", GiftShelfText, columns: 1))],
            shopItems = [AddShopItem(AddShelf(list.Content, "ShopItems", ItemShelfText, columns: 2))],
            simpleShopItems = [AddSimpleItem(AddShelf(list.Content, "CoinPacks", CoinShelfText, columns: 3))],
        });
    }

    /// <summary>
    /// Adds the heading to the list first and the shelf after it, and returns only the shelf. Its
    /// height follows its cards, so ShopPanel arranges the shelf before it arranges the list around
    /// it.
    /// </summary>
    private static SceneObject AddShelf(SceneObject content, string name, int textId, int columns)
    {
        SceneObject heading = content.AddBox($"{name}Heading", 0, 0, ShelfWidth, 76);
        heading.AddText("Text", TextStyle.Heading, 0, 10, 480).Saying(textId);
        heading.AddImage("Divider", "Kit/divider", 0, -28);
        return content.AddBox(name, 0, 0, ShelfWidth)
            .Add(new Layout { Columns = columns, Spacing = new(Gap), FitsHeight = true }).Object;
    }

    private static FreeShopItem AddFreeItem(SceneObject content)
    {
        SceneObject card = content.AddSlab("FreeCoins", "Kit/card@green", 0, 0, ShelfWidth, 156);
        card.AddIcon("Picture", "MainAtlas/coins_2", -226, 6, 140);
        card.AddText("Title", TextStyle.Body.Left with { Wraps = false }, -40, 32, 220).Saying(FreeCoinsText);
        Button button = card.AddButton("FreeBtn", Tone.Orange, 184, 0, 228, height: 96);
        FreeShopItem item = card.Add(new FreeShopItem
        {
            button = button,
            timeText = button.AddCaption("Kit/glyph_video"),
            rewardTextl = card.AddText("Coins", TextStyle.Golden(48).Left, -40, -22, 220),
        });
        // Set last, because the item needs the button when it is created and the handler needs the
        // item.
        button.Handler = item.BuyItem;
        return item;
    }

    /// <summary>
    /// Offsets count from the centre of a card of 632 by 344, with y pointing up. The tag at 278,
    /// 134 with a side of 64 reaches 310 and 166, just inside the edges at 316 and 172.
    /// </summary>
    private static readonly CardPlan GiftBagPlan = new(
        Picture: new(-204, 0), PictureScale: 0.95f, Button: new(190, -112), ButtonWidth: 216,
        Tag: new(278, 134), TagSide: 64, Discount: new(-254, -112), Sale: new(-144, -124), FullPrice: new(8, -108));

    /// <summary>
    /// For a card of 310 by 428. The button's top edge lies at -156 + 42 = -114, just under the
    /// bundle slab, which ends at -54 - 52 = -106.
    /// </summary>
    private static readonly CardPlan ShopItemPlan = new(
        Picture: new(0, 122), PictureScale: 1, Button: new(0, -156), ButtonWidth: 240,
        Tag: new(116, 176), TagSide: 64, Discount: new(-108, 164), Sale: new(96, 84), FullPrice: new(-92, 84));

    /// <summary>
    /// For a card about 203 wide and 328 high, so the button of 180 nearly fills its width and the
    /// tag is smaller than on the other shelves.
    /// </summary>
    private static readonly CardPlan CoinPackPlan = new(
        Picture: new(0, 52), PictureScale: 0.9f, Button: new(0, -108), ButtonWidth: 180,
        Tag: new(70, 76), TagSide: 48, Discount: new(-56, 76), Sale: new(44, 12), FullPrice: new(-44, 12));

    private static GiftBagItem AddGiftBag(SceneObject shelf)
    {
        SceneObject card = shelf.AddSlab("GiftBag", "Kit/card@gold", 0, 0, ShelfWidth, 344);
        // Added before the shared parts, so that the rays lie behind the picture they are centred
        // on.
        card.AddRays(GiftBagPlan.Picture.X, GiftBagPlan.Picture.Y, 224);
        ShopCard shared = AddCard(card, GiftBagPlan);
        SceneObject lines = card.AddSlab("Bundle", Kit.Card, 100, -4, 400, 112).Add<Layout>().Object;
        return Wired(shared, new GiftBagItem
        {
            card = shared,
            titleText = AddTitle(card, -140, 126, 320),
            timeText = card.AddText("Time", TextStyle.Outlined(26, Tone.Red), 134, 130, 210),
            contentText = card.AddText("Content", TextStyle.Body with { Size = 26, Wraps = false }, 100, 74, 396),
            saleItems = AddLines(lines, count: 5, side: 76),
        });
    }

    private static ShopItem AddShopItem(SceneObject shelf)
    {
        // Two cards and the gap between them fill the shelf: (632 - 12) / 2 = 310.
        SceneObject card = shelf.AddSlab("ShopItem", "Kit/card@blue", 0, 0, (ShelfWidth - Gap) / 2, 428);
        ShopCard shared = AddCard(card, ShopItemPlan);
        SceneObject lines = card.AddSlab("Bundle", Kit.Card, 0, -54, 284, 104).Add<Layout>().Object;
        return Wired(shared, new ShopItem
        {
            card = shared,
            RewardText = card.AddText("Coins", TextStyle.Golden(44), 0, 30, 260),
            saleItems = AddLines(lines, count: 4, side: 68),
        });
    }

    private static SimpleShopItem AddSimpleItem(SceneObject shelf)
    {
        // Three cards leave two gaps: (632 - 24) / 3 is about 202.7.
        SceneObject card = shelf.AddSlab("CoinPack", Kit.Card, 0, 0, (ShelfWidth - 2 * Gap) / 3, 328);
        ShopCard shared = AddCard(card, CoinPackPlan);
        return Wired(shared, new SimpleShopItem
        {
            card = shared,
            titleText = AddTitle(card, 0, 130, 184, height: 52),
            rewardText = card.AddText("Coins", TextStyle.Golden(40), 0, -38, 180),
        });
    }

    /// <summary>
    /// Puts the entry on the same object as its ShopCard, so that ShopPanel.Fill hides the whole
    /// card by switching off the entry's object. The handler is set here because the entry is
    /// created with a card whose button already exists.
    /// </summary>
    private static T Wired<T>(ShopCard card, T item) where T : ShopEntry
    {
        card.buyButton.Handler = item.BuyItem;
        return card.Object.Add(item);
    }

    /// <summary>The parts that every card has, where its plan puts them.</summary>
    private static ShopCard AddCard(SceneObject card, CardPlan plan)
    {
        // No sprite is named for the picture, nor for the tag below, because both come from the
        // row.
        Image picture = card.AddIcon("Picture", null, plan.Picture.X, plan.Picture.Y, 176);
        picture.Object.Scaled(plan.PictureScale).AddLightSweep();
        Button buy = card.AddButton("BuyBtn", Tone.Green, plan.Button.X, plan.Button.Y, plan.ButtonWidth, height: 84);
        PlayEffect sparkle = card.AddSparkle(plan.Picture.X, plan.Picture.Y);
        // discountObj has to stay ahead of discountPercentText, which takes the label that
        // AddDiscount hands out.
        return card.Add(new ShopCard
        {
            buyButton = buy,
            itemIcon = picture,
            effect = sparkle,
            costText = buy.AddCaption(),
            tagImg = card.AddIcon("Tag", null, plan.Tag.X, plan.Tag.Y, plan.TagSide),
            discountObj = AddDiscount(card, plan.Discount, out Label percent),
            discountPercentText = percent,
            saleObj = AddSaleMark(card, plan.Sale),
            originCostText = AddStruckPrice(card, plan.FullPrice),
        });
    }

    /// <summary>
    /// The mask takes the shape of the picture, so the shine, which starts 600 to the left, shows
    /// only where it crosses it.
    /// </summary>
    private static void AddLightSweep(this SceneObject picture) => picture.Add(new MaskSlideLight
    {
        mask = picture.Add(new Mask { FollowsImage = true }),
        slideImg = picture.AddImage("Shine", "Kit/shine", -600),
        offset = new(420, 0),
        speed = 320,
        delayTime = 3,
        autoStart = true,
    });

    /// <summary>
    /// Makes a fixed number of lines, numbered from 1, each 8 higher than it is wide. A bundle's
    /// rewards are later filled into these, so count is the room that a card has for them.
    /// </summary>
    private static SaleItem[] AddLines(SceneObject row, int count, float side) => [..
        from number in Enumerable.Range(1, count)
        let line = row.AddBox($"Line{number}", 0, 0, side, side + 8)
        select line.Add(new SaleItem { currencyIcon = line.AddRewardIcon(), countText = line.AddRewardAmount() })];

    /// <summary>
    /// The label has to be a direct child of its plate, because ShopEntry.UpdateItem hides a
    /// missing title through the label's parent. Height sets both plate and letters: 64 gives a
    /// plate of 56 and a text size of 32, while 52 gives 44 and 26.
    /// </summary>
    private static Label AddTitle(SceneObject card, float x, float y, float width, float height = 64) => card
        .AddSlab("Plate", "Kit/bar_fill@purple", x, y, width, height - 8)
        .AddText("Title", TextStyle.Outlined(height / 2, Tone.Purple), 0, 1, width - 24);

    /// <summary>
    /// Returns the seal to be shown or hidden and hands out the label inside it, which goes with
    /// it.
    /// </summary>
    private static SceneObject AddDiscount(SceneObject card, Vector2 at, out Label percent)
    {
        SceneObject seal = card.AddIcon("Discount", "Kit/sale_tag", at.X, at.Y, 96).Object.Add(new IdleMotion { rock = 8 }).Object;
        percent = seal.AddText("Percent", TextStyle.Outlined(28, Tone.Red), 0, 2, 72);
        return seal;
    }

    private static SceneObject AddSaleMark(SceneObject card, Vector2 at)
    {
        SceneObject mark = card.AddSlab("Sale", "Kit/bar_fill@red", at.X, at.Y, 100, 40);
        mark.AddText("Text", TextStyle.Outlined(24, Tone.Red), 0, 1, 88).Saying(SaleText);
        return mark;
    }

    /// <summary>
    /// The stroke is a child of the label, so switching off the label hides both. On a gift bag the
    /// 112 wide price spans -48 to 64 and so fits between the sale mark, which ends at -94, and the
    /// button, which starts at 82.
    /// </summary>
    private static Label AddStruckPrice(SceneObject card, Vector2 at)
    {
        Label price = card.AddText("FullPrice", TextStyle.Body with { Size = 28, Wraps = false }, at.X, at.Y, 112);
        price.Object.AddBox("Stroke", 0, 0, 104, 4)
            .Add(new Shade { Color = Palette.Red, CornerRadius = 2 }).Object.LocalRotation = 8;
        return price;
    }

    /// <summary>Where the parts that every card has stand on one shelf's card, from its centre.</summary>
    private sealed record CardPlan(
        Vector2 Picture, float PictureScale, Vector2 Button, float ButtonWidth,
        Vector2 Tag, float TagSide, Vector2 Discount, Vector2 Sale, Vector2 FullPrice);
}
