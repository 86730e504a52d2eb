/*
 * Schedules keeps queued steps in ascending order of these numbers, so the place in this list
 * decides which runs first, and equal ones replace each other.
 */
namespace Core;

/// <summary>The order in which pop-ups get the player's attention.</summary>
public enum TimerPriority
{
    ShowStars,
    BoxSlider,
    BoxUpGradePanel,
    SignInPanel,
    Compensation,
    RecommendPanel,
    CircleRewardQuestPanel,
    CircleQuestPanel,
    BoxGuide,
    CircleGuide1,
    CircleGuide2,
    MoveArrow,
    CollectMoveIcon,
    BuildGrow,
    Collect,
    LevelConditionPanel,
    Guide,
    GuideCount,
    BoxSureOpenPanel,
    RewardBoxPanel,
    OpenReadyPanel,
}
