namespace Presentation;

/// <summary>The sound of a panel coming and going.</summary>
public sealed class SoundUITween : AbstractUITween
{
    public override void ResetTween()
    {
    }

    public override void DoUITween() => AudioManager.Instance.PlayAudio("panel_open");

    protected override void DoInitTween()
    {
    }

    protected override void DoPanelBeforeClose() => AudioManager.Instance.PlayAudio("panel_close");
}
