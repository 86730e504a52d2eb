namespace Board;

/// <summary>Marks an object as a box. It has no behaviour.</summary>
public sealed class Box : Component;
