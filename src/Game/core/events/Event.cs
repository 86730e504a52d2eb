namespace Core;

/// <summary>Two values as one payload that its listeners share and may change.</summary>
public class Event<K, V>(K value1, V value2)
{
    public K Value1 = value1;
    public V Value2 = value2;
}

/// <summary>Three values as one payload that its listeners share and may change.</summary>
public sealed class Event<K, V, M>(K value1, V value2, M value3) : Event<K, V>(value1, value2)
{
    public M Value3 = value3;
}
