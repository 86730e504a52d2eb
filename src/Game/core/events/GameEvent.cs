namespace Core;

/// <summary>Two values as one payload or panel argument.</summary>
public readonly record struct GameEvent<K, V>(K Value1, V Value2);

/// <summary>Three values as one payload or panel argument.</summary>
public readonly record struct GameEvent<K, V, T>(K Value1, V Value2, T Value3);
