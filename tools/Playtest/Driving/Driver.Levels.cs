namespace Playtest;

public partial class Driver
{
    /// <summary>No level takes this many shots; a player who does is going round in circles.</summary>
    private const int MostTurns = 600;

    private const float SwapSeconds = 0.4f;

    /// <summary>Lets a player play the running level, turning down extra balls, until its result panel is open.</summary>
    public LevelResult PlayLevel(IPlayer player)
    {
        for (int turn = 0; !Panels.IsShown<SuccessPanel>() && !Panels.IsShown<FailPanel>(); turn++)
        {
            if (turn == MostTurns)
                Stall("the level to end");

            WaitForTurn();
            if (Panels.PopUps.LastOrDefault() is { } popUp && !CanAim())
                Answer(popUp);
            else if (player.Choose() is { } move)
                Make(move);
            else
                Wait(1);
        }

        int score = Modules.Instance.StatisticsModule.GetStatistics().CurScore;
        int stars = Context.IsSuccess ? Context.CurLevelBean!.starScores.Count(needed => score >= needed) : 0;
        return new(Context.IsSuccess, score, stars, Context.FinalRemainBallCount);
    }

    /// <summary>Takes the way on that costs nothing, or gives the panel a moment to offer one.</summary>
    public void Answer(BasePanel popUp)
    {
        SceneObject[] buttons = [.. Widgets.Reachable.Where(widget => widget.IsWithin(popUp.Object))];
        if (popUp is not (SuccessPanel or FailPanel) && buttons.MinBy(button => Reluctance(popUp, button.Name)) is { } way)
            Click(way);
        Wait(SwapSeconds);
    }

    /// <summary>Clicks the widget of a name if a click would reach it.</summary>
    public bool TryClick(string name)
    {
        SceneObject? widget = Widgets.Reachable.FirstOrDefault(widget => widget.Name == name);
        if (widget is not null)
            Click(widget);
        return widget is not null;
    }

    private static int Reluctance(BasePanel popUp, string button) => (popUp, button) switch
    {
        (_, "GiveUpBtn" or "ReceiveBtn") => 0,
        (ShopPanel or ReadyPanel or LevelAdsPanel or BoxPreviewPanel or ToolBuyPanel, "CloseBtn") => 0,
        (_, "CloseBtn" or "WatchBtn" or "ShopBtn") => 2,
        _ => 1,
    };

    public void Make(Shot move)
    {
        for (int i = 0; i < move.Swaps && TryClick("ExchangeBtn"); i++)
            Wait(SwapSeconds);

        // A guide may confine the aim to a place of its own choosing.
        Aim? aim = FingerFor(move.Aim.Angle) is null ? Aim.All().Find(other => FingerFor(other.Angle) is not null) : move.Aim;
        if (aim is null || !TryFire(aim))
            Wait(SwapSeconds);
    }
}

public sealed record LevelResult(bool Won, int Score, int Stars, int ShotsLeft);
