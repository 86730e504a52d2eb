namespace Services;

/// <summary>Holds the running patch. The script engine is slow to start, so it is not touched until there is one.</summary>
internal sealed class PatchInterpreter : IPatchInterpreter
{
    private Func<string, Type, object?[], object?>? callHook;

    public bool Load(Stream patch, bool checkPatch)
    {
        using var reader = new StreamReader(patch);
        var script = new PatchScript();
        if (!script.Start(reader.ReadToEnd(), checkPatch))
            return false;

        callHook = script.CallHook;

        // The registry fills itself when first used, and the patch's panels need their templates before anyone opens them.
        _ = HotFixObjPool.Instance;
        return script.IsRunning;
    }

    public object? Call(string hook, Type resultType, object?[] args) => callHook?.Invoke(hook, resultType, args);
}
