namespace Playtest;

/// <summary>
/// Takes the bot along the map: follows the guides, accepts what is free, and plays each level until it is won.
/// </summary>
public sealed class Traveller(Driver game, int seed)
{
    private const int MostAttemptsAtALevel = 40;
    private const float Glance = 0.4f;
    private const float Patience = 180;

    private int attemptsHere;

    /// <summary>The highest level won.</summary>
    public int Won { get; private set; }

    public int Attempts { get; private set; }

    /// <summary>The wallet as each level was first entered.</summary>
    public List<int> Coins { get; } = [];

    private static UserModule Player => Modules.Instance.UserModule;

    /// <param name="level">None: the last.</param>
    public void PlayUntilWon(int? level)
    {
        game.WaitUntilLoaded();
        while (Won < (level ?? DataManager.Instance.GetContainer<LevelContainer>().MaxLevel))
        {
            FindNextLevel();
            if (attemptsHere++ == MostAttemptsAtALevel)
                game.Stall($"a win after {MostAttemptsAtALevel} attempts");
            if (Coins.Count < Context.CurLevel)
                Coins.Add(Player.GetCurrency(CurrencyType.Money));

            if (game.PlayLevel(new Bot(seed * 1000 + Attempts++)).Won && Context.CurLevel > Won)
                (Won, attemptsHere) = (Context.CurLevel, 0);
        }
    }

    private void FindNextLevel()
    {
        double giveUpTime = Clock.Time + Patience;
        while (!LevelState.Exists || Context.IsLevelFinish)
        {
            if (Clock.Time > giveUpTime)
                game.Stall("the way into the next level");

            if (Panels.PopUps.LastOrDefault() is { } popUp)
                Answer(popUp);
            else if (Panels.IsShown<MainPanel>() && !Schedules.HasPriorityTimers())
                ChooseLevel();
            game.Wait(Glance);
        }
    }

    private void Answer(BasePanel popUp)
    {
        string? way = popUp switch
        {
            SuccessPanel => "NextBtn",
            FailPanel => "RetryBtn",
            ReadyPanel when Context.CurLevel == Player.GetUser().Level => "PlayBtn",
            _ => null,
        };
        if (way is null)
            game.Answer(popUp);
        else
            game.TryClick(way);
    }

    /// <summary>An unopened star box holds the arrow back, so that comes before the level.</summary>
    private void ChooseLevel()
    {
        string target = Player.CanReceiveRewardBox(Chapter.FindBox()) ? "RewardBoxBtn" : $"{Player.GetUser().Level}";
        if (game.TryClick(target) || game.TryClick("NextChapterBtn"))
            return;

        bool isBelow = Chapters.INST.Chapter?.GetLevelBtn(Player.GetUser().Level) is { } button
            && Widgets.CentreOf(button.Object).Y > Screen.Size.Y / 2;
        game.Move(Screen.Size / 2);
        Pointer.ReportWheel(isBelow ? -1 : 1);
    }
}
