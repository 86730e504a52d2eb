/*
 * Mirrors the sound and account state in its widgets and passes clicks on to the audio manager,
 * the login manager and the user module. Init registers the listeners once, while OnOpen reads the
 * state afresh. The account part is redrawn by ShowAccount, which runs on opening, when the user
 * is replaced and after each answer to binding or unbinding.
 */
namespace Economy;

/// <summary>The main screen's settings: sound, the account and its cloud copy, and the versions.</summary>
public sealed class SettingPanel : BasePanel
{
    private const int AccountIdText = 127;
    private const int VersionTextId = 476;
    private const int ContentVersionTextId = 477;

    public required SceneObject signed;
    public required SceneObject unSigned;
    public required SceneObject unbindObj;

    /// <summary>On means muted.</summary>
    public required Toggle musicToggle;

    /// <summary>On means muted.</summary>
    public required Toggle audioToggle;

    public required Label rewardText;
    public required Label nameText;
    public required Label accountIdText;
    public required Label VersionText;
    public required Label PkgVersionText;

    private static PelliwinSDK Sdk => PelliwinSDK.getInstance();

    private static UserModule Player => Modules.Instance.UserModule;

    public override void Init()
    {
        AddListener(EventType.EnterLevel, _ => CloseSelf());
        AddListener(EventType.UserReplaced, _ => ShowAccount());
        // Hidden in release runs. The box lies within the signed one, so in other runs it still
        // shows only while an account is bound.
        unbindObj.Active = DataManager.Setting.RunType != RunType.Release;
    }

    public override void OnOpen(object? arg)
    {
        // The settings within a level change the same two mutes, so the switches cannot keep their
        // state from the last opening.
        musicToggle.IsOn = AudioManager.Instance.MusicMute;
        audioToggle.IsOn = AudioManager.Instance.SoundMute;
        VersionText.SetLanText(VersionTextId, DataManager.Setting.AppVersion);
        PkgVersionText.SetLanText(ContentVersionTextId, DataManager.Setting.PkgVersion);
        ShowAccount();
    }

    public void BindGoogleClick() => LoginPaySDKManager.Instance.Bind(PelliwinSDK.GOOGLE, OnBindingAnswer);

    public void BindFaceBookClick() => LoginPaySDKManager.Instance.Bind(PelliwinSDK.FACEBOOK, OnBindingAnswer);

    /// <summary>
    /// With both accounts bound, a click asks to unbind Google; Facebook is chosen whenever Google
    /// is not bound.
    /// </summary>
    public void UnBindClick() =>
        LoginPaySDKManager.Instance.UnBind(Sdk.isBindGoogle() ? PelliwinSDK.GOOGLE : PelliwinSDK.FACEBOOK, OnBindingAnswer);

    public void MusicToggleSelect() => AudioManager.Instance.MusicMute = musicToggle.IsOn;

    public void AudioToggleSelect() => AudioManager.Instance.SoundMute = audioToggle.IsOn;

    public void UpLoadData() => Player.UpLoadUserData("");

    public void DownLoadData() => Player.DownLoadUserData();

    /// <summary>
    /// The outcome is not used: ShowAccount asks the SDK again, so after a failure the panel still
    /// shows what the SDK reports.
    /// </summary>
    private void OnBindingAnswer(bool success, string message) => ShowAccount();

    private void ShowAccount()
    {
        bool isBound = Sdk.isBindFacebook() || Sdk.isBindGoogle();
        (signed.Active, unSigned.Active) = (isBound, !isBound);
        nameText.Text = Player.GetUser().UserName;
        accountIdText.SetLanText(AccountIdText, LoginPaySDKManager.Instance.accountId ?? "");
        rewardText.Text = $"{Global.Instance.BindReward}";
    }
}
