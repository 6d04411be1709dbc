using System.Diagnostics;

namespace Orvane.Sdk.Logging;

/// <summary>One call to a logger, on its way through the pipeline.</summary>
/// <param name="SourceCategories">The logger's category, then each of its dotted prefixes, longest first.</param>
public sealed record LogMessage(
    LogLevel Level,
    string? Message,
    IReadOnlyList<string> SourceCategories,
    DateTime Timestamp,
    Exception? Exception = null,
    object? Context = null)
{
    public StackTrace? StackTrace { get; set; }

    public bool IsDiscarded { get; set; }

    public string? Category => SourceCategories.Count > 0 ? SourceCategories[0] : null;
}
