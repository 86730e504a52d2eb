namespace Economy;

public sealed partial class UserModule
{
    private const float SignInCheckDelay = 0.1f;

    private DateTime LastSignDate => TimeUtil.GetMilliTimeToDateTime(GetUser().LastSignTime);

    /// <summary>Whether today's sign-in is still to be collected. Starts the cycle again after its last day.</summary>
    public bool GetIsLastSign()
    {
        if (GetUser().LastSignIndex >= Table<SignupContainer>().GetList().Count)
            GetUser().LastSignIndex = 0;
        return !TimeUtil.IsSameDay(LastSignDate, FirmTime.Instance.Now());
    }

    /// <summary>The day to collect, from 0. Whoever stays away for two days or more falls back by that many.</summary>
    public int GetDueSignIndex()
    {
        int daysAway = (FirmTime.Instance.Now() - LastSignDate).Days;
        return Math.Max(0, GetUser().LastSignIndex - (daysAway > 1 ? daysAway : 0));
    }

    /// <summary>Records today's sign-in, credits it and saves.</summary>
    /// <returns>The day collected, or none when nothing is due.</returns>
    public SignupBean? CollectSignIn()
    {
        if (!GetIsLastSign())
            return null;

        int dayIndex = GetDueSignIndex();
        if (Table<SignupContainer>().GetList().ElementAtOrDefault(dayIndex) is not { } day)
            return null;

        GetUser().LastSignIndex = dayIndex + 1;
        GetUser().LastSignTime = TimeUtil.GetMilliTimeStamp();
        RewardSignItem(day.rewards);
        return day;
    }

    public void RewardSignItem(int rewardId)
    {
        RewardItem(rewardId, Reason.Sign);
        Save();
    }

    private void OnEnterMain(object? payload)
    {
        if (!Modules.Instance.SystemOpenModule.IsOpen(SystemType.SignUp) || !GetIsLastSign())
            return;

        var step = new PriorityPanelTimer(
            typeof(SignInDailyPanel), TimerPriority.SignInPanel, () => UIManager.OpenPanel<SignInDailyPanel>(), 0);
        Schedules.AddPriorityTimer(step, SignInCheckDelay);
    }
}
