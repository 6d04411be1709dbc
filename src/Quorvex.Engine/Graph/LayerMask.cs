/*
 * Packs layers 0 to 31 into one int, so that testing or removing a layer takes only bit
 * operations.
 */
namespace Quorvex.Engine.Graph;

/// <summary>A set of node layers, one bit each.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static implicit operator LayerMask(int bits) => new(bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 1 and 3 give 2 | 8 = 10; no layers give 0, which equals None.
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;

    public LayerMask Without(int layer) => new(Bits & ~(1 << layer));
}
