using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Platform;

/// <summary>What the game asks of its device. The device stands in for a phone, with the mouse as its one finger.</summary>
public static class PlatformUtil
{
    private static IVibrator? Jo;

    public static bool IsMobliePlatform() => true;

    public static string GetAdvertisingID() => "none";

    /// <summary>The device's first IPv4 address, or the empty text.</summary>
    public static string GetIP()
    {
        try
        {
            return NetworkInterface.GetAllNetworkInterfaces()
                .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
                .FirstOrDefault(unicast => unicast.Address.AddressFamily == AddressFamily.InterNetwork)?.Address.ToString() ?? "";
        }
        catch (NetworkInformationException)
        {
            return "";
        }
    }

    /// <summary>Whether a finger is on the UI. A finger is still there in the step in which it lifts.</summary>
    public static bool IsPointOverSceneObject() => (Pointer.IsDown || Pointer.WentUp) && Pointer.IsOverUi;

    /// <param name="time">Milliseconds.</param>
    public static void MonitorShake(long time) => GetAndroidObject()?.StartVibrate(time);

    public static IVibrator? GetAndroidObject() => Jo ??= Outside.Vibrator;

    /// <summary>Marks a change worth saving. A player's build saves only when it pauses or quits.</summary>
    public static void SaveDataInEditor()
    {
    }

    public static string GetPlayformStr() =>
        OperatingSystem.IsWindows() ? "WINDOWS"
        : OperatingSystem.IsIOS() ? "IPHONE"
        : OperatingSystem.IsAndroid() ? "ANDROID"
        : "";
}
