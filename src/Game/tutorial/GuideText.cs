/*
 * Names the ids that the guides and the comic pass on to get their wording, as OpenCartoonPanel
 * does through LanUtil.GetLanStr. An id has to match its row in the text table, so a number can't
 * be changed here alone.
 */
namespace Tutorial;

/// <summary>The tutorial's rows of the text table.</summary>
public static class GuideText
{
    /// <summary>
    /// Caption of the page with the same number: the comic's template lists these four in order and
    /// derives the page images from their positions.
    /// </summary>
    public const int Comic1 = 900;
    public const int Comic2 = 901;
    public const int Comic3 = 902;
    public const int Comic4 = 903;
    public const int TapToContinue = 904;
    public const int TipTitle = 905;
    public const int HowToPlay = 906;
    public const int GotIt = 907;

    public const int Aim = 910;
    public const int Swap = 911;
    public const int Bounce = 912;
    public const int Birds = 913;
    public const int Streak = 914;
    public const int PowerTargets = 915;
    public const int PowerGift = 916;
    public const int PowerShot = 917;
    public const int StarBox = 918;
    public const int StarBoxPreview = 919;
    public const int NextLevel = 920;
    public const int Quests = 921;
    public const int QuestList = 922;
    public const int ReadyTool = 923;
    public const int BombTool = 924;
    public const int BombToolUse = 925;
    public const int Skill = 926;
    public const int Income = 927;
    public const int Undo = 928;
    /// <summary>
    /// Ids don't follow the order of the lessons: this one belongs to level 1, before Swap and
    /// Bounce.
    /// </summary>
    public const int Goal = 929;
    public const int Drop = 930;

    /// <summary>
    /// From here on, the rows go with picture lessons made by GuideTemplate.Picture, as does Bounce
    /// above.
    /// </summary>
    public const int Bee = 940;
    public const int Boss = 941;
    public const int Bomb = 942;
    public const int Stone = 943;
    public const int Ice = 944;
    public const int Web = 945;
    public const int ColourChange = 946;
    public const int Row = 947;
    public const int Worm = 948;
    public const int Thorn = 949;
    public const int Bat = 950;
    public const int ElfBall = 951;
}
