/*
 * Delivers reports through two collections: sendingMsgList holds those in flight, failMsgQueue
 * those that wait. SendLog posts a report while there is room in flight and queues it otherwise,
 * or when the post fails. Once the game is initialised, a timer takes a few from the queue at a
 * time and posts them again. Both collections are written to a file on pause, resume and quit, and
 * the first frame reads that file back into the queue. Until that frame has set Instance, IsOn is
 * false and new reports are dropped.
 */
namespace Platform;

/// <summary>Sends analytics reports, fire and forget. Those that fail are queued, sent again and kept over a restart.</summary>
public sealed partial class Reporter : Component
{
    private const int CacheCount = 100;
    /// <summary>
    /// With a run every 10 seconds, at most 30 queued reports are sent again in a minute.
    /// </summary>
    private const int tickDequeueCount = 5;
    private const float ResendSeconds = 10;

    /// <summary>Reports beyond this many in flight wait in the queue, so that a burst of them cannot use up the sockets.</summary>
    private const int MostInFlight = 16;

    private readonly Queue<HttpReqMessage> failMsgQueue = [];
    private readonly List<HttpReqMessage> sendingMsgList = [];
    private bool running;
    private Timer? timer;
    private double onlineTime;

    public static Reporter Instance { get; private set; } = null!;

    /// <summary>
    /// Also false while there is no setting or its game id is null, since the pattern fails on
    /// null.
    /// </summary>
    private static bool IsOn => Instance is not null && DataManager.Setting is { ReportGameId.Length: > 0 };

    private bool HasRoomInFlight => sendingMsgList.Count < MostInFlight;

    /// <summary>Writes the queue, and behind it the reports in flight, whose fate may never be known.</summary>
    public static void Save() => ResManager.SaveLocalFile(
        Global.CACHE_MSG_PATH, Instance.failMsgQueue.Concat(Instance.sendingMsgList).ToArray(), false);

    protected override void OnFirstFrame()
    {
        if (Instance.IsAlive())
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        Object.SurvivesSceneLoads = true;
        // A missing file counts as an empty queue.
        foreach (HttpReqMessage? report in ResManager.LoadLocalFile<HttpReqMessage?[]>(Global.CACHE_MSG_PATH, false) ?? [])
        {
            // Non-null types do not bind the deserializer, so an entry, its path or its body can
            // still be null here.
            if (report is { jsonObj: not null, extendUrl: not null })
                failMsgQueue.Enqueue(report);
        }

        Events.AddListener(EventType.GameInited, StartResending);
        App.Paused += OnPaused;
        App.Resumed += OnResumed;
        App.Quitting += Save;
    }

    protected override void OnFrame() => onlineTime += Clock.Delta;

    protected override void OnDestroyed()
    {
        // A duplicate that destroyed itself must stop here. Save is static, so removing it would
        // unhook the live instance's handler as well.
        if (Instance != this)
            return;

        Schedules.CancelTimer(ref timer);
        Events.RemoveListener(EventType.GameInited, StartResending);
        App.Paused -= OnPaused;
        App.Resumed -= OnResumed;
        App.Quitting -= Save;
    }

    private static void SendLog(HttpReqMessage report)
    {
        LogUtil.Log($"msg-------------:{report.extendUrl}{LogMask.Request(report)}");
        if (!Instance.HasRoomInFlight)
        {
            // Nothing has failed yet, but with 16 in flight the report has to wait for the timer.
            // It is lost if the queue is full.
            Instance.Keep(report);
            return;
        }

        Instance.Post(report, (address, outcome) =>
        {
            if (!outcome.Succeeded)
                Instance.Keep(report);
            LogUtil.Log($"{address} report result = {outcome.LogText}");
        });
    }

    /// <summary>Queues a report that has not arrived, while the queue has room.</summary>
    private void Keep(HttpReqMessage report)
    {
        if (failMsgQueue.Count < CacheCount)
            failMsgQueue.Enqueue(report);
    }

    private void StartResending(object? arg)
    {
        running = true;
        timer = Schedules.AddTimer(0, ResendSome).SetLoop(-1, ResendSeconds);
    }

    private void ResendSome()
    {
        // The limit on sent also ends the loop when failed reports come back to the queue.
        for (int sent = 0; running && IsOn && sent < tickDequeueCount && failMsgQueue.Count > 0 && HasRoomInFlight; sent++)
            Resend(failMsgQueue.Dequeue());
    }

    private void Resend(HttpReqMessage report) => Post(report, (address, outcome) =>
    {
        if (!outcome.Succeeded)
        {
            // Goes back without the limit in Keep, so newer reports cannot push out one already
            // accepted. With 100 queued, 5 taken out, 5 new ones kept and 5 failures, the queue
            // holds 105.
            failMsgQueue.Enqueue(report);
            LogUtil.Log($"{address}fail cache {failMsgQueue.Count}");
        }

        LogUtil.Log($"{address} report cache result {failMsgQueue.Count}= {outcome.LogText}");
    });

    private void Post(HttpReqMessage report, Action<string, HttpOutcome> ended)
    {
        // Worked out at each attempt, so a report read from the file goes to the address now in
        // the settings.
        string address = report.AddressOn(DataManager.Setting.ReportUrl);
        sendingMsgList.Add(report);
        HttpPost.Send(address, report, outcome =>
        {
            // Leaves the list before a failure can put it in the queue, so that Save, which joins
            // the two, does not write it twice.
            sendingMsgList.Remove(report);
            ended(address, outcome);
        });
    }

    private void OnPaused()
    {
        if (!IsOn || Modules.Instance.UserModule is null)
            return;

        // Must come before Save, so that this report is in the file if the game is ended while
        // paused.
        SendOnlineTimeLog();
        Save();
    }

    private void OnResumed()
    {
        if (!IsOn || Modules.Instance.UserModule is null)
            return;

        onlineTime = 0;
        // Rewrites the file without the reports that have arrived since the pause, which would
        // otherwise be sent again after a restart.
        Save();
    }
}
