using System.Reflection;
using Jint;
using Jint.Native;
using Jint.Native.Object;

namespace Services;

/// <summary>
/// One of the game's interfaces, implemented by a script object with members of the same names. An operation that the object
/// lacks does nothing, and so does every one once the patch has failed.
/// </summary>
internal class PatchObject : DispatchProxy
{
    private PatchScript script = null!;

    public ObjectInstance Source { get; private set; } = null!;

    public static object Implement(Type contract, ObjectInstance source, PatchScript script)
    {
        var proxy = (PatchObject)Create(contract, typeof(PatchObject));
        (proxy.Source, proxy.script) = (source, script);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? method, object?[]? args)
    {
        ArgumentNullException.ThrowIfNull(method);
        Type result = method.ReturnType;
        return script.Guard(() => Forward(method, args ?? []))
            ?? (result.IsValueType && result != typeof(void) ? Activator.CreateInstance(result) : null);
    }

    private object? Forward(MethodInfo method, object?[] args)
    {
        PatchValues values = script.Values;
        switch (method.IsSpecialName ? method.Name.Split('_', 2) : [])
        {
            case ["get", var property]:
                return values.ToGame(Source.Get(property), method.ReturnType);
            case ["set", var property]:
                Source.Set(property, values.ToScript(args[0]));
                return null;
        }

        JsValue function = Source.Get(method.Name);
        if (!function.IsUndefined())
            return script.Call(function, Source, method.ReturnType, args);

        return method.Name == nameof(IBasePanel.Clone) ? Implement(method.ReturnType, values.CopyOf(Source), script) : null;
    }
}
