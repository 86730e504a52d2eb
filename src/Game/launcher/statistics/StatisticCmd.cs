namespace Launcher;

/// <summary>The score, the goal progress and the colours in play as they stood before a shot.</summary>
public sealed class StatisticCmd(int score, int curValue, int[] colorCountList) : ICommand
{
    public void DoCmd()
    {
    }

    public void UnDoCmd()
    {
        StatisticsModule module = Modules.Instance.StatisticsModule;
        module.SetScore(score);
        module.SetCurValue(curValue);
        module.GetStatistics().colorCountList = colorCountList;
    }
}
