/*
 * Lays out the comic's panel: a book of stacked pages, a caption sheet with a typewriter and an
 * arrow, and a cover button. Each press calls OpenCartoonPanel.ChangeNext, which types the next
 * caption and fades the page before it, or enters the first level after the last one. Presses
 * while a caption is being typed do nothing.
 */
namespace Tutorial;

internal static class OpenCartoonPanelTemplate
{
    /// <summary>The light of the scene behind the book, dimmer than the pages.</summary>
    private static readonly Color DimLight = Color.Hex(0x8C92B8);

    [Template(nameof(OpenCartoonPanel))]
    public static void Build(SceneObject root)
    {
        // Sets the number of pages too: a fifth caption would need an image Comic/page5.
        int[] captions = [GuideText.Comic1, GuideText.Comic2, GuideText.Comic3, GuideText.Comic4];
        root.Fading().AddImage("Backdrop", "Chapter1/backdrop").Tinted(DimLight).Object.Anchors = Anchors.Fill;

        // The meadow's bank hides the cannon's empty stand under the caption.
        root.AddImage("Ground", "Comic/ground", 0, -Global.OriginHeight / 2).Tinted(DimLight);
        root.AddImage("Logo", "LoadingAtlas/logo", 0, 520, 0.6f).Object.Add(new IdleMotion { bob = new(0, 5), period = 4 });

        SceneObject book = root.AddSlab("Book", Kit.Plank, 0, 110, 726, 564);
        Image[] pages = [.. captions.Select((_, index) => book.AddImage("Page", $"Comic/page{index + 1}", 0, 3))];
        // Sent back in turn, each page ends up behind the one before it, so page 1 lies on top and
        // its fading reveals page 2.
        Array.ForEach(pages, page => page.Object.SendToBack());

        SceneObject sheet = root.AddSlab("Caption", "Kit/panel", 0, -330, 702, 280);
        Label caption = sheet.AddText("Text", TextStyle.Body.Left with { Size = 34 }, 0, 4, 590, 170);
        Image arrow = sheet.AddImage("Arrow", "Kit/finger", 250, -70);
        OpenCartoonPanel panel = root.Add(new OpenCartoonPanel
        {
            existType = SceneType.Login | SceneType.Main,
            typeWriter = caption.Object.Add<TypeWriter>(),
            pages = pages,
            contents = captions,
            arrow = arrow,
        });
        root.AddCover("NextBtn").Add(new Button { Handler = panel.ChangeNext });
    }
}
