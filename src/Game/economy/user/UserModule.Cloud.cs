using System.Text.Json.Nodes;

namespace Economy;

// The record's copy on the game server. It is never overwritten by itself before the player has had the chance to take it.
public sealed partial class UserModule
{
    private const int WhichCopyTextId = 154;
    private const int KeepLocalTextId = 159;
    private const int TakeCloudTextId = 160;
    private const int CopyTextId = 155;

    private bool downloading;

    /// <summary>The server's copy while the player is choosing.</summary>
    private User? downLoadUser;

    /// <summary>In this run the server has said that it has no copy, or the player has asked for it to be replaced.</summary>
    private bool isCloudFree;

    /// <summary>The name of a binding that is waiting for a download to end.</summary>
    private string? bindingName;

    private static string? AccountId => LoginPaySDKManager.Instance.accountId is { Length: > 0 } id ? id : null;

    private bool IsConsultingCloud => downloading || downLoadUser is not null;

    private bool MayOverwriteCloud => !IsConsultingCloud && (isCloudFree || user is { DownLoadedUser: true });

    /// <param name="data">The text of a save. Empty when it is the player who asks for the upload.</param>
    public void UpLoadUserData(string? data)
    {
        bool isAskedFor = string.IsNullOrEmpty(data);
        if (user is null || AccountId is not { } account || !(isAskedFor || MayOverwriteCloud))
            return;

        HttpReqMessage request = new HttpReqMessage("savedata").Add("uid", account).Add("user", isAskedFor ? RecordText() : data);
        NetWorks.SendPostHttp(request, answer =>
        {
            isCloudFree |= isAskedFor && answer is not null && answer.IsSuccess();
            LogUtil.Log("upload user");
        });
    }

    public void DownLoadUserData()
    {
        if (IsConsultingCloud)
            return;

        downloading = true;
        if (AccountId is { } account)
            NetWorks.SendPostHttp(new HttpReqMessage("getsavedata").Add("uid", account), OnDownloaded);
        else
            Mailbox.Post(() => OnDownloaded(null));
    }

    public void OnBind(string name, string accountId)
    {
        if (AccountId is null)
            LoginPaySDKManager.Instance.accountId = accountId;

        // The reward is shown at once, so it goes on disk at once; up to the server too, unless there is a copy to ask about.
        RewardBinding(name);
        bool overwritesCloud = MayOverwriteCloud;
        Save();
        if (overwritesCloud)
            return;

        bindingName = name;
        DownLoadUserData();
    }

    // Not every server sends a "message", but one that does must say "ok": an error is no proof that there is no copy.
    private static bool SaysNoCopy(HttpResMessage? answer) => answer is not null && answer.GetString("Data").Length == 0
        && (answer.IsSuccess() || (answer.Error().Length == 0 && answer.jsonToken.At("data") is JsonObject));

    private string RecordText()
    {
        user?.SaveTime = TimeUtil.GetMilliTimeStamp();
        return ResManager.SerilizeEncrypt(WithPendingCredits(user));
    }

    /// <summary>Which copy it is, how far it has come and when it was saved, so that the player can tell the two apart.</summary>
    private static string Describe(int nameTextId, User record)
    {
        // A record saved before saves were dated was at least saved after it was last started.
        long saved = record.SaveTime > 0 ? record.SaveTime : record.LastLoginTime;

        // A player who has won the last level is still on it.
        int level = Math.Min((int)record.Level, Table<LevelContainer>().MaxLevel);
        return LanUtil.GetLanStr(CopyTextId, LanUtil.GetLanStr(nameTextId), level, TimeUtil.GetMilliTimeToDateTime(saved));
    }

    private void RewardBinding(string name)
    {
        if (user is null)
            return;

        user.UserName = name;
        AddCurrency(CurrencyType.Money, Global.Instance.BindReward, Reason.Bind);
    }

    private void OnDownloaded(HttpResMessage? answer)
    {
        downloading = false;
        isCloudFree |= SaysNoCopy(answer);
        User? copy = ResManager.DeserilizeDecrypt<User>(answer?.GetString("Data"));
        LogUtil.Log("downLoadUser");
        if (copy is not { Uid.Length: > 0 })
        {
            if (answer?.Error() is { Length: > 0 } refusal && !answer.IsSuccess())
                LogUtil.LogError($"The server refused the download: {refusal}");
            CreateUser();
            EndDownload();
        }
        else if (user is not { } local)
        {
            Keep(copy);
        }
        else
        {
            downLoadUser = copy;
            string question = string.Join(
                "\n", LanUtil.GetLanStr(WhichCopyTextId), Describe(KeepLocalTextId, local), Describe(TakeCloudTextId, copy));
            Alert.OpenYesNoPanel(
                question, LanUtil.GetLanStr(TakeCloudTextId), LanUtil.GetLanStr(KeepLocalTextId), "",
                takesCloud => Keep(takesCloud ? copy : local));
        }
    }

    private void Keep(User record)
    {
        bool dropsLocal = user is not null && user != record;

        // The saves have counted what was still on its way into the dropped record alone.
        if (dropsLocal)
            pendingCredits.Clear();
        (user, downLoadUser) = (record, null);
        record.DownLoadedUser = true;
        if (dropsLocal)
        {
            // The binding's reward was paid into the record that has just been dropped.
            if (bindingName is not null)
                RewardBinding(bindingName);
            GoOverToNewRecord();
        }

        EndDownload();
    }

    private void GoOverToNewRecord()
    {
        // After a crash the dropped record would otherwise come back, and go up over the copy that was chosen.
        Write(RecordText());
        if (!isReady)
            return;

        Schedules.ClearPriorityTimers();
        ClearDraws();
        (BoxIndexChange, UnLockBuildLevelId, Context.NextSelectLevel) = (false, 0, 0);
        if (!GetUser().IsReceivedBox)
            CheckRewardBox(login: true);
        Events.Dispatch(EventType.UserReplaced);
        foreach (CurrencyType kind in CurrencyType.Types)
            Events.Dispatch(EventType.CurrencyChange, new GameEvent<CurrencyType, int, bool>(kind, GetCurrency(kind), false));
    }

    private void EndDownload()
    {
        if (bindingName is not null)
            UpLoadUserData(RecordText());
        bindingName = null;
        OnUserReady();
    }
}
