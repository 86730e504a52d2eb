/*
 * Gives names to the numbers by which captions, buttons and dialogs look up their text. The number
 * alone picks the text, so changing one changes what the player reads. Ids 612 to 644 run on
 * without a gap; the later ones jump.
 */
namespace Progression;

/// <summary>The text ids of the map and the panels around a level.</summary>
internal static class Words
{
    public const int Play = 612;
    /// <summary>
    /// Heads the tool row of ReadyPanel; a level without tools shows ReadyWhenYouAre in its place.
    /// </summary>
    public const int TakeBooster = 613;
    public const int ReadyWhenYouAre = 614;
    public const int Score = 615;
    public const int WellDone = 616;
    public const int SpareBalls = 617;
    public const int LevelPrize = 618;
    public const int Next = 619;
    public const int SoClose = 620;
    public const int Consolation = 621;
    public const int TryAgain = 622;
    public const int Paused = 623;
    public const int Resume = 624;
    public const int Shop = 625;
    public const int Settings = 626;
    public const int QuitLevel = 627;
    public const int OutOfBalls = 628;
    public const int FewMoreShots = 629;
    public const int GiveUp = 630;
    public const int BossName = 631;
    public const int BossThreat = 632;
    public const int Quests = 633;
    public const int QuestsPayOnMap = 634;
    public const int QuestComplete = 635;
    public const int VillageIncome = 636;
    public const int VillagersSaved = 637;
    public const int Free = 638;
    public const int PayLess = 639;
    public const int DiscountOffer = 640;
    public const int Watch = 641;
    public const int Total = 642;
    public const int NewRecord = 643;
    public const int FirstChapterName = 644;
    public const int BonusBall = 647;
    public const int NoQuests = 690;
    /// <summary>
    /// The yes answer to the question in PausePanel.QuitClick; Leave is the no.
    /// </summary>
    public const int KeepPlaying = 970;
    public const int Leave = 971;
    /// <summary>
    /// Follows LanID instead of holding a number of its own.
    /// </summary>
    public const int Collect = LanID.ID_24;
}
