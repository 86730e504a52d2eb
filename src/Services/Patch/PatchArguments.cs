using Jint;
using Jint.Native;
using Jint.Runtime;

namespace Services;

/// <summary>The arguments of a call from the patch. One of the wrong kind is the patch's fault, and ends it.</summary>
internal readonly struct PatchArguments(JsValue[] values)
{
    public JsValue this[int index] => index < values.Length ? values[index] : JsValue.Undefined;

    public string Text(int index) => TypeConverter.ToString(this[index]);

    public bool Flag(int index) => TypeConverter.ToBoolean(this[index]);

    public float Number(int index) => this[index].IsNumber() && float.IsFinite((float)this[index].AsNumber())
        ? (float)this[index].AsNumber()
        : throw Wrong(index, "a number");

    public int Whole(int index) => this[index].IsNumber() ? checked((int)this[index].AsNumber()) : throw Wrong(index, "a number");

    public JsValue Function(int index) =>
        this[index] is Jint.Native.Function.Function ? this[index] : throw Wrong(index, "a function");

    private static ArgumentException Wrong(int index, string kind) => new($"argument {index + 1} must be {kind}");
}
