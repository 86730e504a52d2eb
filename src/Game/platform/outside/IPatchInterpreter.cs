namespace Platform;

/// <summary>Runs a hot patch whose signature has been verified.</summary>
public interface IPatchInterpreter
{
    /// <summary>False, after one line in the log, when the patch is refused.</summary>
    /// <param name="checkPatch">Refuses a patch that replaces an operation which this build does not have.</param>
    bool Load(Stream patch, bool checkPatch);

    /// <summary>Runs what stands in for an operation. None when nothing does, or when it fails.</summary>
    object? Call(string hook, Type resultType, object?[] args);
}
