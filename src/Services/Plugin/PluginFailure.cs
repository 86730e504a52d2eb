namespace Services;

/// <summary>The "code" of the plug-in's failure messages. The text that explains one has the id code x 1000.</summary>
internal enum PluginFailure
{
    Busy = 801,
    UnknownProduct = 802,
    AccountNotSaved = 803,
    NotBound = 804,
}
