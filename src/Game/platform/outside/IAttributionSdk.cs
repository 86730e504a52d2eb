namespace Platform;

/// <summary>The service that tells the publisher where an installation came from.</summary>
public interface IAttributionSdk
{
    void SetDebug(bool isDebug);

    void Init(string devKey, string appId, Component? conversionReceiver);

    void Start();

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}
