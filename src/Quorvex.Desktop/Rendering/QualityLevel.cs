namespace Quorvex.Desktop.Rendering;

/// <summary>What a graphics quality buys: the size and softness of the shadows.</summary>
internal sealed record QualityLevel(int ShadowSize, ShadowFilter Shadows)
{
    /// <summary>For a model shown on its own, whatever the quality.</summary>
    public static readonly QualityLevel Showcase = new(ShadowSize: 0, ShadowFilter.None);

    private static readonly QualityLevel Standard = new(ShadowSize: 1024, ShadowFilter.Plain);
    private static readonly QualityLevel Fine = new(ShadowSize: 2048, ShadowFilter.Soft);
    private static readonly QualityLevel Finest = new(ShadowSize: 4096, ShadowFilter.Soft);

    public static QualityLevel Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Fine => Fine,
        GraphicsQuality.Finest => Finest,
        _ => Standard,
    };
}

/// <summary>How the shadow map is read; the numbers are the shaders' SHADOWS.</summary>
internal enum ShadowFilter
{
    None = 0,
    Plain = 1,
    Soft = 2,
}
