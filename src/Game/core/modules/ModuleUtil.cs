/*
 * Passes a module's event, with its key and arguments, to PatchBridge under a fixed call name,
 * either without a result or with a typed one.
 */
namespace Core;

/// <summary>Entry points that only a hot patch implements.</summary>
public static class ModuleUtil
{
    public static void CallModuleEvent(object module, ModuleKey moduleKey, ModuleEvent eventType, object?[] args) =>
        PatchBridge.Call("ModuleUtil.CallModuleEvent", module, moduleKey, eventType, args);

    public static T? CallModuleValueEvent<T>(object module, ModuleKey moduleKey, ModuleEvent eventType, object?[] args) =>
        PatchBridge.Call<T>("ModuleUtil.CallModuleValueEvent", module, moduleKey, eventType, args);
}
