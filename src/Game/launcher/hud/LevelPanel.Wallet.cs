namespace Launcher;

public sealed partial class LevelPanel
{
    /// <summary>As quick as the dimmer that comes over the bar.</summary>
    private const float WalletFadeSeconds = 0.15f;

    /// <summary>The open panels that show a coin bar of their own.</summary>
    private readonly HashSet<BasePanel> walletPanels = [];

    // A panel that pays or charges shows its own balance over the dimmer, where the pause button is, and a second, dimmed
    // bar beside it reads as a fault, so both step aside until the last such panel has closed.
    private Group[] WalletSide => [resBar.Object.Require<Group>(), pauseBtn.Object.Require<Group>()];

    private void WatchWallets()
    {
        Events.AddListener(EventType.OpenPanel, payload => ShowWallet(payload, opened: true));
        Events.AddListener(EventType.ClosePanel, payload => ShowWallet(payload, opened: false));
    }

    private void ResetWallet()
    {
        walletPanels.Clear();
        foreach (Group part in WalletSide)
        {
            part.Object.StopTweens();
            part.Alpha = 1;
        }
    }

    private void ShowWallet(object? payload, bool opened)
    {
        if (payload is not BasePanel panel || panel == this)
            return;
        bool changed = opened && panel.Object.FindInChildren<ResBar>() is not null
            ? walletPanels.Add(panel)
            : !opened && walletPanels.Remove(panel);
        if (!changed)
            return;

        foreach (Group part in WalletSide)
        {
            part.Object.StopTweens();
            part.FadeTo(walletPanels.Count == 0 ? 1 : 0, WalletFadeSeconds);
        }
    }
}
