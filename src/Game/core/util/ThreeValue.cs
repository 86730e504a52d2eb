/*
 * Holds three independently settable values; the parameterless constructor fills each with its
 * type's default, so a reference type starts as null.
 */
namespace Core;

/// <summary>Three values that belong together.</summary>
public sealed class ThreeValue<T1, T2, T3>(T1 value1, T2 value2, T3 value3)
{
    public ThreeValue() : this(default!, default!, default!)
    {
    }

    public T1 Value1 { get; set; } = value1;

    public T2 Value2 { get; set; } = value2;

    public T3 Value3 { get; set; } = value3;
}
