namespace Economy;

/// <summary>What a dialog says, and whom it tells the answer.</summary>
public readonly record struct AlertParams(
    string title,
    string content,
    string yesStr,
    string noStr = "",
    Action? callBack = null,
    Action<bool>? argCallBack = null);
