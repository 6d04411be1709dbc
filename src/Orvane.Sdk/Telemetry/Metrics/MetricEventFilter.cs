namespace Orvane.Sdk.Metrics;

/// <summary>Which metrics an output takes. A new ruleset blocks everything.</summary>
public sealed class FilterRuleset
{
    public List<MetricFilteringRule> MetricFilteringRules { get; set; } = [];

    public FilteringRule DefaultRule { get; set; } = new();
}

/// <summary>The rule for the metrics at and below one dotted name.</summary>
public sealed class MetricFilteringRule
{
    public string? MetricBaseName { get; set; }

    public FilteringRule FilteringRule { get; set; } = new();
}

/// <summary>A verdict.</summary>
public sealed class FilteringRule
{
    public bool Allowed { get; set; }
}

/// <summary>Applies a ruleset: the longest matching base name decides, and the earliest among equals.</summary>
public static class MetricEventFilter
{
    public static bool Blocks(FilterRuleset? ruleset, MetricEvent metricEvent)
    {
        if (ruleset is null)
            return false;

        var best = ruleset.MetricFilteringRules.Where(rule => Matches(rule, metricEvent)).MaxBy(rule => rule.MetricBaseName!.Length);
        return !(best is null ? ruleset.DefaultRule : best.FilteringRule).Allowed;
    }

    public static bool Matches(MetricFilteringRule filteringRule, MetricEvent metricEvent)
    {
        var name = metricEvent.Metric.Name;
        return filteringRule.MetricBaseName is { } baseName
            && name.StartsWith(baseName, StringComparison.OrdinalIgnoreCase)
            && (name.Length == baseName.Length || name[baseName.Length] == '.');
    }
}
