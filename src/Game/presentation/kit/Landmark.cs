namespace Presentation;

/// <summary>Marks a part of a panel that a guide over the panel leaves in sight, as it leaves its buttons: a title, a bar.</summary>
public sealed class Landmark : Component;
