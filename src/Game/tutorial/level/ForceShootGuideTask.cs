namespace Tutorial;

/// <summary>Once the guide before it has closed, lets the player aim only at one named object on the board.</summary>
public sealed class ForceShootGuideTask : ForceGuideTask
{
    private const float PlaceDelay = 1;
    private const float HoldSeconds = 0.5f;

    /// <summary>Stands for the target in the main camera's world.</summary>
    private SceneObject? targetObj;

    public override void ChangeListeners(bool add)
    {
        Events.ChangeListener(EventType.ClosePanel, OnPanelClose, add);
        Events.ChangeListener(EventType.BeginShootBall, OnBeginShoot, add);
    }

    public override void InitOtherForceGuideData(ForceGuidData data) => (data.AutoClose, data.MaskScale) = (false, 0.9f);

    protected override void OnActived() => ShootLine.CanShoot = false;

    protected override void OnFinish()
    {
        targetObj?.Destroy();
        targetObj = null;
    }

    private void OnPanelClose(object? closed)
    {
        if (closed is ForceGuidePanel panel && IsPlayingLevel)
            Delay(PlaceDelay, () => Place(panel));
    }

    private void Place(ForceGuidePanel panel)
    {
        ShootLine.CanShoot = true;
        if (Scene.Find(targetName) is not { } target)
        {
            LogUtil.LogError($"can't find targetObj={targetName}");
            FinishTask();
            return;
        }

        targetObj = Scene.Create(targetName);
        targetObj.Position = MathUtil.TransVectorInCameras(MapCreator.Instance.Camera, Camera.Main, target.Position);
        targetObj.Add<WorldObject>();
        OpenForceGuildPanel();
        panel.SetRevertEventMask();
        ShootLine.Inst.allowRectTrans = panel.guildBtnTrans;
    }

    private void OnBeginShoot(object? payload)
    {
        // First, or the closing of this task's own guide would be taken for its cue.
        ChangeListeners(false);
        LogUtil.LogDebug("shoot step6");
        UIManager.ClosePanel<ForceGuidePanel>();
        ShootLine.Inst.allowRectTrans = null;

        // The shot waits for the shade to lift, so that the player sees what it does.
        ShootLine.Inst.SetPause(true);
        Delay(HoldSeconds, () =>
        {
            LogUtil.LogDebug("shoot step7");
            ShootLine.Inst.SetPause(false);
        });
        LogUtil.LogDebug("shoot step8");
        FinishTask();
    }
}
