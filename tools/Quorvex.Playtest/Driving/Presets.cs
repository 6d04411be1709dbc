namespace Quorvex.Playtest.Driving;

/// <summary>The names of the shipped configuration bundles.</summary>
public static class Presets
{
    public const string Default = "Default";
    public const string Classic = "Classic";
    public const string Variants = "Variants";
}
