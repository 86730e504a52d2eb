namespace Core;

/// <summary>A module that a hot patch can address. Its handlers do nothing until a patch stands in for them.</summary>
public interface IKeyedModule : IModule
{
    ModuleKey GetModuleKey();

    void HandleModuleEvent(ModuleEvent eventType, object?[] args) =>
        PatchBridge.Call("Module.HandleModuleEvent", GetModuleKey(), eventType, args);

    object? HandleModuleValueEvent(ModuleEvent eventType, object?[] args) =>
        PatchBridge.Call<object>("Module.HandleModuleValueEvent", GetModuleKey(), eventType, args);
}

public enum ModuleKey
{
    User,
    Login,
    Statistics,
    Task,
    Guide,
    CircleQuest,
    SystemOpen,
    Recommend,
}

/// <summary>A hot patch numbers its own events.</summary>
public enum ModuleEvent;
