namespace Quorvex.Engine.Hosting;

/// <summary>What the host tells the engine about the machine.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Where saves, preferences and caches go.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only data that ships with the program.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Data");
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public bool Offline { get; init; }
    public bool Debug { get; init; }
    public string? LiveOpsHost { get; init; }

    /// <summary>The user's language as a two-letter code.</summary>
    public string SystemLanguage { get; init; } = "en";
}
