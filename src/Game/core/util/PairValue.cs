namespace Core;

/// <summary>Two values that belong together, such as a reward's kind and amount.</summary>
public sealed class PairValue<T1, T2>(T1 value1, T2 value2)
{
    public T1 Value1 { get; set; } = value1;

    public T2 Value2 { get; set; } = value2;

    public void Deconstruct(out T1 first, out T2 second) => (first, second) = (Value1, Value2);
}
