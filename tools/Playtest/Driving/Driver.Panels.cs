namespace Playtest;

public partial class Driver
{
    /// <summary>Game seconds that a visited panel is left open, and then closed, before the next.</summary>
    public const float PoseSeconds = 1.2f;

    /// <summary>Opens and closes, one after another, the map's panels that its pop-up queue leaves unseen.</summary>
    public void VisitPanels()
    {
        ReachMap();
        Visit<ShopPanel>(true);
        Visit<SettingPanel>();
        Visit<CirCleQuestPanel>();
        Visit<CollectPanel>();
        Visit<LevelAdsPanel>();
        Visit<GMPanel>();
        Visit<BoxPreviewPanel>(DataManager.Instance.GetContainer<LevelBoxContainer>().dataList[^1]);
        Visit<ToolBuyPanel>(new GameEvent<CurrencyType, int, LevelBean>(
            CurrencyType.Tool1, 0, DataManager.Instance.GetContainer<LevelContainer>().GetMaxBean()!));
    }

    /// <summary>Opens a panel, closes it, and then closes whatever pop-ups it left behind.</summary>
    public void Visit<T>(object? arg = null) where T : BasePanel
    {
        UIManager.OpenPanel<T>(arg);
        Wait(PoseSeconds);
        UIManager.ClosePanel<T>();
        Wait(PoseSeconds);
        foreach (BasePanel follower in Panels.PopUps)
            follower.CloseSelf();
        Wait(PoseSeconds);
    }
}
