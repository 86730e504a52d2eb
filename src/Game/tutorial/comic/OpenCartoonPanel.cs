namespace Tutorial;

/// <summary>The comic that tells a new player the story, and then takes them straight into the first level.</summary>
public sealed class OpenCartoonPanel : BasePanel
{
    private const string Art = "Comic";
    private const string Music = "manhua";
    private const float FadeSeconds = 1;
    private const int FirstLevel = 1;

    public required TypeWriter typeWriter;

    /// <summary>Stacked, so that each one reveals the next as it fades.</summary>
    public required Image[] pages;

    /// <summary>The text id of each page's caption.</summary>
    public required int[] contents;

    public required Image arrow;

    private int playIndex = -1;
    private bool playing;

    /// <summary>Only a new player sees the comic, and only once: its pages are made when it is about to show.</summary>
    public static void LoadArtOnDemand() => Catalog.LoadOnDemand(Art);

    /// <summary>Opens the comic once its pages can be shown without a wait.</summary>
    public static void Open() => Catalog.Prepare(Art, () => UIManager.OpenPanel<OpenCartoonPanel>());

    public override void Init()
    {
        AddListener(EventType.ClosePanel, OnPanelClose);
        arrow.Object.Active = false;
    }

    public override void OnOpen(object? arg) => AudioManager.Instance.PlayeMusic(Music, Global.Instance.MusicVolume1);

    public override void OnCLose()
    {
        RemoveListener(EventType.ClosePanel, OnPanelClose);
        Catalog.ReleaseFolder(Art);
    }

    public void ChangeNext()
    {
        if (playing || playIndex == contents.Length)
            return;

        if (++playIndex == contents.Length)
        {
            StartPlaying();
            return;
        }

        if (playIndex > 0)
            pages[playIndex - 1].FadeTo(0, FadeSeconds);
        (playing, arrow.Object.Active) = (true, false);
        typeWriter.PlayText(LanUtil.GetLanStr(contents[playIndex]), () =>
        {
            (playing, arrow.Object.Active) = (false, true);
            arrow.Blink(FadeSeconds);
        });
    }

    private void OnPanelClose(object? panel)
    {
        if (panel is LoadingPanel)
            ChangeNext();
    }

    private void StartPlaying()
    {
        Chapters.INST.Object.Active = false;
        if (!Modules.Instance.UserModule.EnterLevel(FirstLevel))
        {
            Chapters.INST.Object.Active = true;
            UIManager.OpenPanel<MainPanel>();
        }

        CloseSelf();
    }
}
