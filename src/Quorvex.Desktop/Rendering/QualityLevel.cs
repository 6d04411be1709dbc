namespace Quorvex.Desktop.Rendering;

/// <summary>What a graphics quality buys. <paramref name="Samples"/> is 0 where edges are not smoothed.</summary>
internal sealed record QualityLevel(int Samples, int ShadowSize, ShadowFilter Shadows, bool Outlines)
{
    private static readonly QualityLevel Low = new(Samples: 0, ShadowSize: 512, ShadowFilter.Plain, Outlines: false);
    private static readonly QualityLevel Default = new(Samples: 4, ShadowSize: 1024, ShadowFilter.Plain, Outlines: true);
    private static readonly QualityLevel High = new(Samples: 4, ShadowSize: 2048, ShadowFilter.Soft, Outlines: true);

    public static QualityLevel Of(GraphicsQuality quality) => quality switch
    {
        GraphicsQuality.Low => Low,
        GraphicsQuality.High => High,
        _ => Default,
    };
}

/// <summary>How the shadow map is read; the numbers are the shaders' SHADOWS.</summary>
internal enum ShadowFilter
{
    None = 0,
    Plain = 1,
    Soft = 2,
}
