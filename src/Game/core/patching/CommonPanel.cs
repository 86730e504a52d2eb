namespace Core;

/// <summary>A panel whose logic a hot patch supplies.</summary>
public sealed class CommonPanel : BasePanel
{
    /// <summary>Must equal the address that the panel is opened by.</summary>
    public string panelName = "";

    private IBasePanel? iBasePanel;

    public override void Init()
    {
        iBasePanel = HotFixObjPool.Instance.GetPanel(panelName is "" ? Object.Name : panelName, false);
        iBasePanel?.Init(this);
    }

    public override void OnOpen(object? arg) => iBasePanel?.OnOpen(this, arg);

    public override void OnCLose() => iBasePanel?.OnCLose(this);

    public override string GetPanelType() => panelName;
}
