/*
 * Builds the tree of ReadyPanel: stars, goal, tools or a greeting, the price, the play button and
 * a hidden discount offer on top. The parts are made first and then gathered into the panel's
 * required members. The small helpers each build one group and return the piece that the panel
 * fills, switches or opens. ReadyPanel decides what is visible, so alternatives are built side by
 * side in the same place.
 */
namespace Progression;

internal static class ReadyPanelTemplate
{
    /// <summary>
    /// ReadyPanel walks the toggles, so a level with more props than this would show only the first
    /// four.
    /// </summary>
    private const int MostTools = 4;

    [Template(nameof(ReadyPanel))]
    public static void Build(SceneObject root)
    {
        // No title text is given, because ReadyPanel writes the level number into dialog.Title.
        Dialog dialog = root.AddDialog(null, 680, 960, Tone.Blue, y: -10);
        dialog.AddClose();
        root.AddWallet();
        SceneObject frame = dialog.Frame;
        Image[] stars = frame.AddStarArch(316, 112);
        // ReadyPanel.UpdateStars finds the spark by the name MaskLight and passes over a missing
        // one, so a renamed spark would stay lit on unearned stars without any error.
        foreach (Image star in stars)
            star.Object.AddIcon("MaskLight", "Effects/spark", -22, 26, 36)
                .Object.Add(new IdleMotion { pulse = 0.5f, period = 1.3f });

        SceneObject goal = frame.AddSlab("Goal", Kit.Well, 0, 160, 568, 164);
        // Holds both the row and its caption, so hiding it removes the two together.
        SceneObject toolsRoot = frame.AddBox("Boosters");
        SceneObject tools = toolsRoot.AddRow("Tools", 0, -72, spacing: 20);
        toolsRoot.AddText("Caption", TextStyle.Body, 0, 38, 540).Saying(Words.TakeBooster);

        // Buttons are built before the panel exists. Their lambdas read this variable on the
        // click, when it has been set; a direct method reference would be taken from null.
        ReadyPanel panel = null!;
        // The full price, the discount and the free entry share this spot, and UpdateCost shows
        // one of them.
        SceneObject price = frame.AddBox("Price", 0, -252);
        SceneObject cost = price.AddBox("Cost");
        SceneObject discount = price.AddBox("Discount");
        frame.AddButton("PlayBtn", Tone.Green, 0, -356, 340, () => panel.EnterLevel(), 120).Labelled(Words.Play)
            .Object.Add<WorldObject>();
        panel = root.Add(new ReadyPanel
        {
            levelText = dialog.Title,
            stars = stars,
            contenteObjs = goal.AddGoalPictures(-190, 0, 128),
            contentText = goal.AddText("GoalText", TextStyle.Heading with { Wraps = true }, 72, 0, 380, 130),
            toggles = [.. Enumerable.Range(1, MostTools).Select(number => tools.AddToolToggle($"Tool{number}Btn"))],
            toolsRoot = toolsRoot,
            noToolsRoot = AddGreeting(frame),
            costRoot = cost,
            costText = AddAmount(cost, 0),
            DiscountRoot = discount,
            struckPriceText = AddStruckPrice(discount),
            DisCountPriceLb = AddAmount(discount, -20),
            DisCountTimeText =
                discount.AddSlab("Timer", Kit.Pill, 170, 0, 132, 44).AddText("Time", TextStyle.Outlined(26), 0, 0, 110),
            freeText = price.AddText("Free", TextStyle.Body with { Color = Tone.Green.Dark() }, 0, 0, 560, 44),
            watchBtn = frame.AddButton("WatchBtn", Tone.Orange, 186, -250, 208, () => panel.OnOpenWatchAdPanel(), 72)
                .Labelled(Words.PayLess, "video").Object,
            rewardAdsImg = AddBonusBall(frame),
            watchAdPanel = AddDiscountOffer(root, () => panel.PlayAD()),
        });
        // Relies on MostTools being at least 1.
        panel.toggles[0].Object.Findable();
    }

    private static SceneObject AddGreeting(SceneObject frame)
    {
        // Lies at nearly the height of the tool row, whose place it takes.
        SceneObject greeting = frame.AddBox("Greeting", 0, -74);
        greeting.AddFigure("Juni", FlowKit.Juni, "point", 180, -128, 0.56f);
        SceneObject speech = greeting.AddSlab("Speech", "Kit/card@green", -104, 10, 352, 168);
        // The bubble is 352 wide, so its right edge is 176 from its middle; at 180 the tail sits
        // just on that edge, towards the figure.
        speech.AddImage("Tail", "Kit/speech_tail@green", 180, -10).Object.LocalRotation = 90;
        speech.AddText("Text", TextStyle.Body, 0, 4, 300, 130).Saying(Words.ReadyWhenYouAre);
        return greeting;
    }

    private static WatchAdPanel AddDiscountOffer(SceneObject root, Action watch)
    {
        SceneObject cover = root.AddCover("DiscountOffer").Hidden().Add(new Shade { Color = Palette.Dusk }).Object;
        // Keeps taps beside the sheet from reaching the panel underneath.
        cover.TakesPointer = true;
        SceneObject sheet = cover.AddSlab("Sheet", "Kit/panel", 0, 0, 580, 580);
        WatchAdPanel offer = cover.Add(new WatchAdPanel { canvasGroup = cover.Add(new Group { Alpha = 0 }), button = [sheet] });
        sheet.AddRibbon(Tone.Gold, 0, 270, 460).Saying(Words.PayLess);
        sheet.AddRays(0, 104, 320);
        sheet.AddIcon("Coins", "MainAtlas/coins_2", 0, 104, 170);
        sheet.AddText("Offer", TextStyle.Body, 0, -40, 460, 96).Saying(Words.DiscountOffer);
        // The action comes in as a parameter because the ready panel is still being put together
        // when this runs.
        sheet.AddButton("PlayAdBtn", Tone.Orange, 0, -166, 320, watch).Labelled(Words.Watch, "video");
        sheet.AddCloseButton(266, 258, offer.CloseSelf);
        return offer;
    }

    private static Label AddAmount(SceneObject parent, float x)
    {
        // Coin and number are set to either side of x: for -20 they land at -56 and 26.
        parent.AddIcon("Coin", Kit.Coin, x - 36, 0, 52);
        // ReadyPanel requires a CoinPrice on this label's object when it sets the price.
        return CoinPrice.On(parent.AddText("Amount", TextStyle.Heading.Left, x + 46, 0, 96));
    }

    private static Label AddStruckPrice(SceneObject parent)
    {
        Label price = parent.AddText("OldPrice", TextStyle.Note with { Size = 32 }, -140, 0, 90);
        // A child of the label, so the line moves and hides with the old price.
        price.Object.AddBox("Strike", 0, 0, 64, 4).Add(new Shade { Color = Palette.Red, CornerRadius = 2 })
            .Object.LocalRotation = 12;
        return price;
    }

    private static SceneObject AddBonusBall(SceneObject frame)
    {
        // One box for rays, ball and caption, so ReadyPanel can switch them all through
        // rewardAdsImg.
        SceneObject bonus = frame.AddBox("BonusBall", -236, -340);
        bonus.AddRays(0, 0, 170);
        bonus.AddIcon("Ball", "MainAtlas/wenhaodaoju", 0, 0, 92);
        bonus.AddText("Caption", TextStyle.Outlined(24, Tone.Purple), 0, -52, 124).Saying(Words.BonusBall);
        return bonus;
    }
}
