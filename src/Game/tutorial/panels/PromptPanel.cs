namespace Tutorial;

/// <summary>Points at the object whose registered name is its argument, without getting in the player's way.</summary>
public sealed class PromptPanel : BasePanel
{
    public const string PointerEffect = "eff_unicersal_guide";

    public required SceneObject effPos;

    private SceneObject? effObj;

    public override void OnOpen(object? arg)
    {
        if (WorldObjects.INST.GetObj($"{arg}") is not { } target)
            return;

        effPos.Position = target.Position;
        EffectManager.Instance.CreateEffect(PointerEffect).SetParent(effPos).OnLoadComplete(Hold).Play();
    }

    public override void OnCLose() => Hold(null);

    // An effect may arrive after the panel has closed, or after another has been asked for.
    private void Hold(SceneObject? effect)
    {
        if (effObj is not null)
            EffectManager.Instance.ReturnEffect(effObj);
        effObj = effect;
    }
}
