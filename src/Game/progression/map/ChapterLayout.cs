/*
 * Lists, for each chapter, where its level buttons and buildings stand on the painting.
 * ChapterTemplate.Build picks the entry at chapter id minus one, numbers levels and buildings by
 * their order here, and passes each point through ToLocal. With the size below, level 1 at (340,
 * 3220) becomes (-35, -1420).
 */
namespace Progression;

/// <summary>Where things stand on a chapter's painting, in its pixels from the top left.</summary>
internal sealed record ChapterLayout(Vector2[] Levels, (string Sprite, Vector2 Base)[] Buildings)
{
    public static readonly Vector2 Size = new(750, 3600);

    /// <summary>
    /// Order is meaning: moving a point renumbers levels. Numbers are reckoned from the chapter's
    /// own list length, so every chapter must keep the same counts, now 20 levels and 3 buildings,
    /// or numbers would clash or leave gaps. A further chapter also needs its name in the Template
    /// attribute of ChapterTemplate.Build.
    /// </summary>
    public static readonly ChapterLayout[] All =
    [
        new(
            [
                new(340, 3220), new(510, 3130), new(570, 2975), new(420, 2880), new(250, 2810), new(170, 2660), new(240, 2370),
                new(410, 2310), new(575, 2235), new(560, 1965), new(390, 1890), new(220, 1815), new(175, 1655), new(335, 1560),
                new(430, 1285), new(570, 1170), new(460, 1030), new(290, 955), new(235, 670), new(390, 540),
            ],
            [("windmill", new(595, 2770)), ("beehives", new(575, 1790)), ("bakery", new(200, 1265))]),
        new(
            [
                new(400, 3220), new(235, 3130), new(180, 2965), new(335, 2870), new(510, 2800), new(580, 2635), new(470, 2470),
                new(300, 2380), new(180, 2230), new(235, 2040), new(405, 1950), new(565, 1840), new(545, 1660), new(385, 1560),
                new(220, 1440), new(200, 1250), new(355, 1130), new(520, 1000), new(480, 770), new(350, 550),
            ],
            [("boathouse", new(190, 2745)), ("lantern_shop", new(215, 1890)), ("tea_house", new(500, 1430))]),
        new(
            [
                new(300, 3220), new(470, 3150), new(585, 3020), new(450, 2905), new(275, 2860), new(165, 2730), new(260, 2450),
                new(430, 2385), new(575, 2270), new(500, 1985), new(330, 1925), new(175, 1820), new(260, 1670), new(430, 1600),
                new(530, 1300), new(375, 1205), new(205, 1120), new(270, 965), new(450, 690), new(350, 545),
            ],
            [("lodge", new(570, 2790)), ("ice_forge", new(590, 1865)), ("observatory", new(570, 1120))]),
    ];

    /// <summary>The same point from the chapter's centre, with y up.</summary>
    public static Vector2 ToLocal(Vector2 point) => new(point.X - Size.X / 2, Size.Y / 2 - point.Y);
}
