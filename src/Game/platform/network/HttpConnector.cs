/*
 * Sends each message as one HTTP POST through HttpPost and turns the outcome into callbacks. State
 * is Connecting while the exchange runs, Connected while an answer is being delivered, and
 * DisConnect afterwards. A failed exchange goes to failCallBack and then to the ConnectFail event.
 */
using System.Net.Http.Headers;

namespace Core.NetWork;

/// <summary>A connector over HTTP. It connects anew for every message, so there is nothing to open, close or restore.</summary>
public sealed class HttpConnector(string addressFormat) : GameConnector
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    private readonly CachePool<HttpResMessage> msgCache = new(0, null);

    public override void SendMessage(IMessage message, Action<HttpResMessage>? callBack, Action<IMessage>? failCallBack)
    {
        // Only an HttpReqMessage can be sent; another kind of message fails on this cast.
        var request = (HttpReqMessage)message;
        State = NetState.Connecting;
        HttpPost.Send(request.AddressOn(addressFormat), request, Patience, AddHeaders, outcome =>
        {
            if (outcome.Succeeded)
            {
                Deliver(outcome.Text, callBack);
                return;
            }

            State = NetState.DisConnect;
            failCallBack?.Invoke(request);
            // The callback is stored in the request before the event goes out, so that a listener
            // has all it needs to send the message again.
            request.callBack = callBack;
            Events.Dispatch(EventType.ConnectFail, request);
        });
    }

    public override void SendMessage(IMessage message, Action<HttpResMessage>? callBack)
    {
    }

    public override void Connect()
    {
    }

    public override void CloseConnect()
    {
    }

    public override void ReConnect()
    {
    }

    private static void AddHeaders(HttpRequestHeaders headers)
    {
        headers.Accept.ParseAdd("application/json;odata=verbose");
        // Asks for the connection to be closed after the answer instead of being kept for the next
        // message.
        headers.ConnectionClose = true;
    }

    private void Deliver(string answer, Action<HttpResMessage>? callBack)
    {
        State = NetState.Connected;
        // The response is borrowed from a pool and goes back right after the callback, so a
        // callback must copy what it needs and not keep the object.
        HttpResMessage response = msgCache.Get();
        response.SetData(answer);
        // An answer that reports an error is only logged. failCallBack is for exchanges that
        // failed, not for answers like this.
        if (response.IsSuccess())
            callBack?.Invoke(response);
        else
            LogUtil.LogError($"error message {response.Error()}");
        msgCache.ReturnObj(response);
        State = NetState.DisConnect;
    }
}
