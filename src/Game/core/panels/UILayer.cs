namespace Core;

/// <summary>A later layer draws over an earlier one.</summary>
public enum UILayer
{
    Low,
    Middle,
    High,
    Test,
}
