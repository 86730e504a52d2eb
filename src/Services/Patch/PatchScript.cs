using Jint;
using Jint.Native;

namespace Services;

/// <summary>
/// A patch's JavaScript, run within limits of time, statements and depth. It is handed no .NET object, only the functions of
/// <see cref="PatchFacades"/>. The first time it throws, it is switched off for the rest of the run.
/// </summary>
internal sealed class PatchScript
{
    private const int StatementsPerCall = 200_000;
    private const int DeepestRecursion = 64;
    private const long BytesPerCall = 64 << 20;

    private static readonly TimeSpan TimePerCall = TimeSpan.FromSeconds(5);

    private readonly Dictionary<string, JsValue> hooks = [];
    private readonly Jint.Engine engine = new(options => options
        .Strict()
        .DisableStringCompilation()
        .TimeoutInterval(TimePerCall)
        .MaxStatements(StatementsPerCall)
        .LimitRecursion(DeepestRecursion)
        .LimitMemory(BytesPerCall));

    private int depth;

    public PatchScript() => Values = new(this, engine);

    public bool IsRunning { get; private set; } = true;

    public PatchValues Values { get; }

    /// <summary>Runs the script's top level, where it can only say which operations it replaces.</summary>
    public bool Start(string source, bool checkPatch) => Guard(() =>
    {
        engine.SetValue("patch", Values.Facade(("replace", args => Replace(args.Text(0), args.Function(1), checkPatch))));
        engine.Execute(source, SignedPatch.Address);

        // Only now, so that a patch which throws while it loads has changed nothing.
        engine.SetValue("game", PatchFacades.Game(this));
        return true;
    });

    public object? CallHook(string hook, Type resultType, object?[] args) =>
        hooks.TryGetValue(hook, out JsValue? function) ? Call(function, JsValue.Undefined, resultType, args) : null;

    /// <summary>None when the patch has failed, now or before.</summary>
    public object? Call(JsValue function, JsValue self, Type resultType, params object?[] args) => Guard(() =>
        Values.ToGame(engine.Invoke(function, self, [.. args.Select(Values.ToScript)]), resultType));

    public T? Guard<T>(Func<T> work)
    {
        // The game can call back into the patch from within one of its calls, which starts the limits anew.
        if (++depth > DeepestRecursion)
            Stop("it calls itself through the game without end");

        try
        {
            return IsRunning ? work() : default;
        }
        catch (Exception fault)
        {
            Stop(fault.Message);
            return default;
        }
        finally
        {
            depth--;
        }
    }

    private void Stop(string reason)
    {
        if (IsRunning)
            Log.Warning($"The patch is switched off: {reason.ReplaceLineEndings(" ")}");
        IsRunning = false;
    }

    private JsValue Replace(string hook, JsValue function, bool mustExist) => mustExist && !PatchBridge.Hooks.Contains(hook)
        ? throw new ArgumentException($"the game has no operation \"{hook}\" to replace")
        : hooks[hook] = function;
}
