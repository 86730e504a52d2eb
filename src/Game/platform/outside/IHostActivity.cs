namespace Platform;

/// <summary>The publisher's plug-in. It answers in a later step, through <see cref="PelliwinSDKListener.Receive"/>.</summary>
public interface IHostActivity
{
    void Call(string method, params string[] args);

    /// <summary>A query that is answered at once, with a bool, a text or an int.</summary>
    T? Ask<T>(string method, params string[] args);
}
