namespace Core;

/// <summary>The level from which a feature of <see cref="SystemType"/> is open.</summary>
public sealed class SystemOpenBean : DataBean
{
    [Range(0, Limits.Level)]
    public int openLevel;
}

/// <summary>Table SystemOpen.</summary>
public sealed class SystemOpenContainer : DataContainer<SystemOpenBean>;
