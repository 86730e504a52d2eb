namespace Playtest;

/// <summary>The driver could not do what it was asked. The game goes on.</summary>
public sealed class DriveException(string message) : Exception(message);
