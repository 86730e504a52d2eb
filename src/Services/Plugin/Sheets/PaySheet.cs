/*
 * Builds the purchase sheet for one product and returns at once; the answer comes later through
 * the callback. Both buttons end in Sheet.Close, which passes on only the first answer, so a
 * second click cannot buy twice.
 */
namespace Services;

/// <summary>Shows what is being bought and its price, and says that nothing is charged.</summary>
internal static class PaySheet
{
    /// <param name="answered">Gets whether the player buys.</param>
    public static void Show(DemoProduct product, Action<bool> answered)
    {
        var sheet = new Sheet<bool>(nameof(PaySheet), Palette.Dusk, answered);
        SceneObject frame = sheet.AddFrame(SheetText.PayTitle, 800);
        SceneObject goods = frame.AddSlab("Goods", Kit.Well, 0, 104, 536, 376);
        goods.AddRays(0, 56, 256);
        goods.AddIcon("Icon", $"MainAtlas/{product.Row.icon}", 0, 64, 200).Object.Add(new IdleMotion { bob = new(0, 5) });
        // Title and price are finished strings and are set directly, whereas Saying takes the id
        // of a text.
        goods.AddText("Title", TextStyle.Heading, 0, -72, 480).Text = product.Title;
        goods.AddText("Price", TextStyle.Golden(56), 0, -132, 480).Text = product.Price;

        frame.AddText("Notice", TextStyle.Body with { Size = 28 }, 0, -152, 520, 96).Saying(SheetText.PayNotice);
        frame.AddButton("CancelBtn", Tone.Blue, -136, -276, 248, () => sheet.Close(false)).Labelled(SheetText.Cancel);
        frame.AddButton("BuyBtn", Tone.Green, 136, -276, 248, () => sheet.Close(true)).Labelled(SheetText.Buy);
    }
}
