/*
 * Builds the star box panel in code: the box on its stage, a tray of nine balls, a shelf for the
 * picks, the coin counter and the receive button. The parts come first, because the panel takes
 * them as required members, and the panel's own handlers are set last, because they need the
 * finished panel. A ball's click goes to the ball itself, which is handed the panel when OnOpen
 * calls UpdateBtn.
 */
namespace Economy;

internal static class RewardBoxPanelTemplate
{
    private const int ReceiveText = 451;
    private const int Columns = 3;
    private const int EndSlots = 5;

    private static readonly Vector2 Cell = new(184, 156);

    [Template(nameof(RewardBoxPanel))]
    internal static void Build(SceneObject root)
    {
        root.AddDimmer().Color = Palette.Dusk.WithAlpha(0.92f);
        SceneObject stage = root.AddBox("Stage", 0, 410).SlidingIn(0, 200);
        stage.AddRays(0, 0, 640);
        RewardBox box = stage.AddRewardBox("Box", 0, 0, 270);
        box.starText.Object.Parent?.Hidden();

        SceneObject tray = root.AddSlab("Tray", "Kit/panel", 0, -70, 680, 660).PoppingUp();
        SceneObject grid = tray.AddBox("Balls", 0, -42);
        // The nests hang on the tray, not on the grid, so the grid's offset of -42 is repeated
        // here.
        for (int index = 0; index < Columns * Columns; index++)
            tray.AddSlab($"Nest{index}", Kit.Well, PlaceOf(index).X, PlaceOf(index).Y - 42, Cell.X - 12, Cell.Y - 8);
        // The grid was added before the nests and would otherwise lie beneath them, with its balls
        // covered.
        grid.BringToFront();

        SceneObject shelf = root.AddSlab("Shelf", Kit.Plank, 0, -456, 560, 112).SlidingIn(0, -200);
        // Over the map's own coin bar, which the dimmer only darkens.
        SceneObject counter = root.AddSlab("ShopBtn", Kit.Pill, -200, 618, 208, 56);
        counter.AddIcon("Coin", Kit.Coin, -92, 0, 76);
        counter.AddImage("Plus", "Kit/plus", 78, 0);
        RewardBoxPanel panel = root.Add(new RewardBoxPanel
        {
            box = box,
            plate = tray.AddBoxPlate(0, 322, 1.5f),
            playEffect = stage.AddSparkle(),
            remainText = tray.AddText("PicksLeft", TextStyle.Heading, 0, 232, 560),
            ballBtns = [.. Enumerable.Range(0, Columns * Columns).Select(index => AddBall(grid, index))],
            endPosTrans = [.. Enumerable.Range(0, EndSlots).Select(index => AddEndSlot(shelf, index))],
            moneyText = counter.AddText("Coins", TextStyle.Outlined(32), 0, 1, 108).Object.Add<TweenValueText>(),
            receiveBtn = root.AddButton("ReceiveBtn", Tone.Green, 0, -584, 360).Labelled(ReceiveText),
            iconRoot = root.AddBox("Icons"),
            itemIcon = AddIcon(root),
        });
        panel.receiveBtn.Handler = panel.ReceiveAllBox;
        counter.Clickable(panel.OnOpenShopPanel);
    }

    /// <summary>
    /// Counts row by row from the top left, with the middle at zero: 0 gives (-184, 156), 4 gives
    /// (0, 0) and 8 gives (184, -156).
    /// </summary>
    private static Vector2 PlaceOf(int index) => new Vector2(index % Columns - 1, 1 - index / Columns) * Cell;

    private static BoxBallButton AddBall(SceneObject grid, int index)
    {
        SceneObject area = grid.AddBox($"BallBtn{index + 1}", PlaceOf(index).X, PlaceOf(index).Y, 176, 176);
        Image picture = area.AddIcon("Ball", "MainAtlas/box_ball", 0, 0, 176);
        // The rocking belongs to the picture and the flight to the area around it, so the two do
        // not drive the same object.
        picture.Object.Add(new IdleMotion { rock = 4, period = 1.6f });
        BoxBallButton ball = area.Add(new BoxBallButton
        {
            ballImg = picture,
            button = area.Clickable(),
            flight = area.Add(new TweenSin { curveHeight = 0.6f }),
        });
        ball.button.Handler = ball.RewardClick;
        return ball;
    }

    private static SceneObject AddEndSlot(SceneObject shelf, int index)
    {
        // The integer half of 5 is 2, so the slots lie at -192, -96, 0, 96 and 192, centred on the
        // shelf.
        float x = (index - EndSlots / 2) * 96;
        shelf.AddBox("Hollow", x, 2, 72, 72).Add(new Shade { Color = Palette.Brown.WithAlpha(0.4f), CornerRadius = 36 });
        return shelf.AddBox($"End{index + 1}", x, 6).Scaled(0.5f);
    }

    private static ItemIcon AddIcon(SceneObject root)
    {
        SceneObject icon = root.AddBox("ItemIcon", 0, 0, 116, 116).Hidden();
        return icon.Add(new ItemIcon
        {
            glowImg = icon.AddRays(0, 6, 170).Require<Image>(),
            image = icon.AddRewardIcon(),
            amountText = icon.AddRewardAmount(),
            group = icon.Add<Group>(),
            playEffect = icon.AddSparkle(),
        });
    }
}
