namespace Core.NetWork;

public enum NetState
{
    DisConnect,
    Connecting,
    Connected,
    Droped,
}

/// <summary>A connection to a server that keeps a state between its messages.</summary>
public abstract class GameConnector
{
    public NetState State { get; protected set; }

    public abstract void Connect();

    public abstract void SendMessage(IMessage message, Action<HttpResMessage>? callBack);

    public abstract void SendMessage(IMessage message, Action<HttpResMessage>? callBack, Action<IMessage>? failCallBack);

    public abstract void CloseConnect();

    public abstract void ReConnect();
}
