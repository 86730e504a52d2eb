namespace Presentation;

/// <summary>What a panel asks of the things that move when it opens and closes.</summary>
public interface IUITween
{
    float GetDurationTime();

    float GetDelayTime();

    float GetCloseDelayTime();

    bool IsOpenPlay();

    bool IsClosePlay();

    /// <summary>Records the resting state, once.</summary>
    void InitTween();

    /// <summary>Puts the object into its state before the opening.</summary>
    void ResetTween();

    void OnPanelOpen();

    void OnPanelBeforeClose();

    /// <summary>Plays the tween's own animation, which for most kinds is the opening.</summary>
    void DoUITween();
}
