namespace Economy;

internal static class ShopPanelTemplate
{
    private const int TitleText = 470;
    private const int FreeCoinsText = 471;
    private const int SaleText = 472;
    private const int GiftShelfText = 473;
    private const int ItemShelfText = 474;
    private const int CoinShelfText = 475;
    private const float ShelfWidth = 632;
    private const float Gap = 12;

    [Template(nameof(ShopPanel))]
    internal static void Build(SceneObject root)
    {
        Dialog dialog = root.AddDialog(TitleText, 726, 1176, y: -56);
        dialog.AddClose().Object.LocalPosition += new Vector2(-16, 0);
        root.AddResBar("ResBar", -212, 618, allowClick: false);
        SceneObject window = dialog.Frame.AddBox("Window", 0, -18, 652, 1048).Add(new Mask { CornerRadius = 20 }).Object;
        ScrollView list = window.AddList("Shelves", 0, 0, 652, 1048, Gap);
        root.Add(new ShopPanel
        {
            Scrollview = list,
            freeShopItem = AddFreeItem(list.Content),
            giftBagItems = [AddGiftBag(AddShelf(list.Content, "GiftBags", GiftShelfText, columns: 1))],
            shopItems = [AddShopItem(AddShelf(list.Content, "ShopItems", ItemShelfText, columns: 2))],
            simpleShopItems = [AddSimpleItem(AddShelf(list.Content, "CoinPacks", CoinShelfText, columns: 3))],
        });
    }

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
        button.Handler = item.BuyItem;
        return item;
    }

    private static GiftBagItem AddGiftBag(SceneObject shelf)
    {
        SceneObject card = shelf.AddSlab("GiftBag", "Kit/card@gold", 0, 0, ShelfWidth, 344);
        card.AddRays(-204, 0, 224);
        Goods goods = AddGoods(card, new(-204, 0), 0.95f, new(190, -112), 216);
        SceneObject lines = card.AddSlab("Bundle", Kit.Card, 100, -4, 400, 112).Add<Layout>().Object;
        return Wired(card, new GiftBagItem
        {
            buyButton = goods.Buy,
            itemIcon = goods.Picture,
            effect = goods.Sparkle,
            costText = goods.Cost,
            tagImg = card.AddIcon("Tag", null, 278, 134, 64),
            discountObj = AddDiscount(card, -254, -112, out Label percent),
            discountPercentText = percent,
            saleObj = AddSaleMark(card, -144, -124),
            originCostText = AddStruckPrice(card, 8, -108),
            titleText = AddTitle(card, -140, 126, 320),
            timeText = card.AddText("Time", TextStyle.Outlined(26, Tone.Red), 134, 130, 210),
            contentText = card.AddText("Content", TextStyle.Body with { Size = 26, Wraps = false }, 100, 74, 396),
            saleItems = AddLines(lines, count: 5, side: 76),
        });
    }

    private static ShopItem AddShopItem(SceneObject shelf)
    {
        SceneObject card = shelf.AddSlab("ShopItem", "Kit/card@blue", 0, 0, (ShelfWidth - Gap) / 2, 428);
        Goods goods = AddGoods(card, new(0, 122), 1, new(0, -156), 240);
        SceneObject lines = card.AddSlab("Bundle", Kit.Card, 0, -54, 284, 104).Add<Layout>().Object;
        return Wired(card, new ShopItem
        {
            buyButton = goods.Buy,
            itemIcon = goods.Picture,
            effect = goods.Sparkle,
            costText = goods.Cost,
            tagImg = card.AddIcon("Tag", null, 116, 176, 64),
            discountObj = AddDiscount(card, -108, 164, out Label percent),
            discountPercentText = percent,
            saleObj = AddSaleMark(card, 96, 84),
            originCostText = AddStruckPrice(card, -92, 84),
            RewardText = card.AddText("Coins", TextStyle.Golden(44), 0, 30, 260),
            saleItems = AddLines(lines, count: 4, side: 68),
        });
    }

    private static SimpleShopItem AddSimpleItem(SceneObject shelf)
    {
        SceneObject card = shelf.AddSlab("CoinPack", Kit.Card, 0, 0, (ShelfWidth - 2 * Gap) / 3, 328);
        Goods goods = AddGoods(card, new(0, 52), 0.9f, new(0, -108), 180);
        return Wired(card, new SimpleShopItem
        {
            buyButton = goods.Buy,
            itemIcon = goods.Picture,
            effect = goods.Sparkle,
            costText = goods.Cost,
            tagImg = card.AddIcon("Tag", null, 70, 76, 48),
            discountObj = AddDiscount(card, -56, 76, out Label percent),
            discountPercentText = percent,
            saleObj = AddSaleMark(card, 44, 12),
            originCostText = AddStruckPrice(card, -44, 12),
            titleText = AddTitle(card, 0, 130, 184, height: 52),
            rewardText = card.AddText("Coins", TextStyle.Golden(40), 0, -38, 180),
        });
    }

    private static T Wired<T>(SceneObject card, T item) where T : ShopEntry
    {
        item.buyButton.Handler = item.BuyItem;
        return card.Add(item);
    }

    private static Goods AddGoods(SceneObject card, Vector2 pictureAt, float pictureScale, Vector2 buttonAt, float buttonWidth)
    {
        Image picture = card.AddIcon("Picture", null, pictureAt.X, pictureAt.Y, 176);
        picture.Object.Scaled(pictureScale).AddLightSweep();
        Button buy = card.AddButton("BuyBtn", Tone.Green, buttonAt.X, buttonAt.Y, buttonWidth, height: 84);
        return new(picture, card.AddSparkle(pictureAt.X, pictureAt.Y), buy, buy.AddCaption());
    }

    private static void AddLightSweep(this SceneObject picture) => picture.Add(new MaskSlideLight
    {
        mask = picture.Add(new Mask { FollowsImage = true }),
        slideImg = picture.AddImage("Shine", "Kit/shine", -600),
        offset = new(420, 0),
        speed = 320,
        delayTime = 3,
        autoStart = true,
    });

    private static SaleItem[] AddLines(SceneObject row, int count, float side) => [..
        from number in Enumerable.Range(1, count)
        let line = row.AddBox($"Line{number}", 0, 0, side, side + 8)
        select line.Add(new SaleItem { currencyIcon = line.AddRewardIcon(), countText = line.AddRewardAmount() })];

    private static Label AddTitle(SceneObject card, float x, float y, float width, float height = 64) => card
        .AddSlab("Plate", "Kit/bar_fill@purple", x, y, width, height - 8)
        .AddText("Title", TextStyle.Outlined(height / 2, Tone.Purple), 0, 1, width - 24);

    private static SceneObject AddDiscount(SceneObject card, float x, float y, out Label percent)
    {
        SceneObject seal = card.AddIcon("Discount", "Kit/sale_tag", x, y, 96).Object.Add(new IdleMotion { rock = 8 }).Object;
        percent = seal.AddText("Percent", TextStyle.Outlined(28, Tone.Red), 0, 2, 72);
        return seal;
    }

    private static SceneObject AddSaleMark(SceneObject card, float x, float y)
    {
        SceneObject mark = card.AddSlab("Sale", "Kit/bar_fill@red", x, y, 100, 40);
        mark.AddText("Text", TextStyle.Outlined(24, Tone.Red), 0, 1, 88).Saying(SaleText);
        return mark;
    }

    private static Label AddStruckPrice(SceneObject card, float x, float y)
    {
        Label price = card.AddText("FullPrice", TextStyle.Body with { Size = 28, Wraps = false }, x, y, 112);
        price.Object.AddBox("Stroke", 0, 0, 104, 4)
            .Add(new Shade { Color = Palette.Red, CornerRadius = 2 }).Object.LocalRotation = 8;
        return price;
    }

    private sealed record Goods(Image Picture, PlayEffect Sparkle, Button Buy, Label Cost);
}
