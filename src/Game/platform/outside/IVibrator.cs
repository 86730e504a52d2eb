namespace Platform;

/// <summary>The device's vibration motor.</summary>
public interface IVibrator
{
    void StartVibrate(long milliseconds);
}
