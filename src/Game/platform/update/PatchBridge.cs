namespace Platform;

/// <summary>Where a hot patch meets the game: the interfaces it may implement and the operations it may stand in for.</summary>
public static class PatchBridge
{
    public static readonly IReadOnlyList<Type> bridge =
    [
        typeof(IModule), typeof(ICompBehavior), typeof(IBasePanel), typeof(IRecycleable), typeof(IBallBehavior), typeof(IAction),
        typeof(IBallAttach),
    ];

    public static readonly IReadOnlyList<string> Hooks =
    [
        "Modules.InitHotFix", "Modules.SaveHotFix", "Module.HandleModuleEvent", "Module.HandleModuleValueEvent",
        "ModuleUtil.CallModuleEvent", "ModuleUtil.CallModuleValueEvent",
        "HotFixObjPool.RegisterPanel", "HotFixObjPool.RegisterComp",
    ];

    /// <summary>Runs what the patch has put in the place of one of the <see cref="Hooks"/>; nothing without one.</summary>
    public static void Call(string hook, params object?[] args) => Call<object>(hook, args);

    public static T? Call<T>(string hook, params object?[] args) =>
        Outside.PatchInterpreter?.Call(hook, typeof(T), args) is T result ? result : default;
}
