namespace Services;

/// <summary>How a host wants the game started.</summary>
public sealed record HostOptions(string DataFolder)
{
    /// <summary>Files that are added to the shipped content or replace parts of it.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>None: as the settings say.</summary>
    public RunType? RunType { get; init; }

    /// <summary>None: as the settings say.</summary>
    public LanguageType? Language { get; init; }

    /// <summary>None: every run is different.</summary>
    public int? Seed { get; init; }
}
