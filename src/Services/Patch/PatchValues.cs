/*
 * Converts in both directions between .NET values and script values. ToScript copies plain values
 * and wraps other objects in handles from PatchFacades, and ToGame turns a handle back into its
 * original or lets a script object implement an interface through PatchObject. The two weak tables
 * link each handle with its original. A value that does not fit the wanted type throws, which ends
 * the patch.
 */
using System.Runtime.CompilerServices;
using Jint;
using Jint.Native;
using Jint.Native.Object;
using Jint.Runtime;
using Jint.Runtime.Interop;

namespace Services;

/// <summary>Carries values between game and patch. Plain values are copied; anything else becomes a handle.</summary>
internal sealed class PatchValues(PatchScript script, Jint.Engine engine)
{
    /// <summary>
    /// Found by reference, so an object keeps the same handle for as long as it lives and the
    /// script can compare handles. The weak keys do not keep game objects alive.
    /// </summary>
    private readonly ConditionalWeakTable<object, ObjectInstance> handles = [];
    /// <summary>
    /// The way back from a handle. Objects that the script made itself are not in it, which is how
    /// ToGame tells the two apart.
    /// </summary>
    private readonly ConditionalWeakTable<ObjectInstance, object> originals = [];

    /// <summary>A script object with these functions and nothing else.</summary>
    public ObjectInstance Facade(params (string Name, Func<PatchArguments, object?> Run)[] functions)
    {
        var facade = new JsObject(engine);
        foreach ((string name, Func<PatchArguments, object?> run) in functions)
            facade.Set(name, new ClrFunction(engine, name, (_, args) => ToScript(run(new(args)))));
        return facade;
    }

    /// <summary>A new object with the same members.</summary>
    public ObjectInstance CopyOf(ObjectInstance source)
    {
        // The copy is shallow: nested objects are shared with the source, and a getter is copied
        // as its current value.
        var copy = new JsObject(engine) { Prototype = source.Prototype };
        foreach (JsValue key in source.GetOwnPropertyKeys())
            copy.Set(key, source.Get(key));
        return copy;
    }

    /// <summary>
    /// The order matters: script values pass unchanged, and a PatchObject is unwrapped to the
    /// patch's own object before the last case could make a handle for it. Numbers and enums become
    /// doubles, so a long above 2^53 can lose digits.
    /// </summary>
    public JsValue ToScript(object? value) => value switch
    {
        null => JsValue.Null,
        JsValue own => own,
        string text => text,
        bool flag => flag,
        Enum or int or long or float or double => Convert.ToDouble(value),
        object?[] items => new JsArray(engine, [.. items.Select(ToScript)]),
        PatchObject supplied => supplied.Source,
        _ => handles.GetValue(value, CreateHandle),
    };

    /// <summary>A script object becomes any interface of <see cref="PatchBridge"/> that is asked for.</summary>
    public object? ToGame(JsValue value, Type type) => value switch
    {
        _ when type == typeof(void) || value.IsUndefined() || value.IsNull() => null,
        ObjectInstance handle when originals.TryGetValue(handle, out object? original) =>
            type.IsInstanceOfType(original) ? original : throw Mismatch(type),
        ObjectInstance source when PatchBridge.bridge.Contains(type) => PatchObject.Implement(type, source, script),
        ObjectInstance => type == typeof(object) ? value : throw Mismatch(type),
        _ when type.IsEnum => Enum.ToObject(type, TypeConverter.ToInt32(value)),
        _ => Convert.ChangeType(value.ToObject(), type),
    };

    /// <summary>
    /// Null and undefined convert to null, which is no T, so a missing argument throws here.
    /// </summary>
    public T ToGame<T>(JsValue value) => ToGame(value, typeof(T)) is T converted ? converted : throw Mismatch(typeof(T));

    private static InvalidCastException Mismatch(Type type) => new($"the game expected a {type.Name}");

    private ObjectInstance CreateHandle(object original)
    {
        ObjectInstance handle = PatchFacades.Of(original, script);
        // Must be recorded before the handle reaches the script, or ToGame would take it for an
        // object of the patch's own.
        originals.Add(handle, original);
        return handle;
    }
}
