namespace pelliwinsdk;

/// <summary>Makes each operation a call on the host activity. Without one, calls go nowhere and queries answer nothing.</summary>
public sealed class PelliwinAndroidBridge : PelliwinOperations
{
    private static PelliwinAndroidBridge? instance;

    private readonly IHostActivity? ao = Outside.Activity;

    private PelliwinAndroidBridge()
    {
    }

    public bool HasActivity => ao is not null;

    public static PelliwinAndroidBridge getInstance() => instance ??= new();

    public bool isChannelHasExitDialog() => Ask<bool>("isChannelHasExitDialog");

    public void guide(string stepId, string time, string rewards) => Call("guide", stepId, time, rewards);

    internal override void Call(string method, params string[] args) => ao?.Call(method, args);

    internal override T? Ask<T>(string method, params string[] args) where T : default =>
        ao is null ? default : ao.Ask<T>(method, args);
}
