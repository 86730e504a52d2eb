namespace Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    public static Wait Frame => default;

    internal double EndTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { EndTime = Clock.Time + seconds };

    /// <summary>Checked at once and then every step.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine, from this very moment, to its end.</summary>
    public static Wait For(IEnumerable<Wait> routine) => new() { Nested = routine };
}
