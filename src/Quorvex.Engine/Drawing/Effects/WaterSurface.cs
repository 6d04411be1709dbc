namespace Quorvex.Engine.Drawing.Effects;

/// <summary>The settings that the sea and its shores are drawn with.</summary>
public readonly record struct WaterLook(Color Color, float FoamOpacity, float FoamSpeed, float WaveSpeed, Vector4 WaveDirection,
    bool DepthShading)
{
    public static readonly WaterLook Calm = new(Color.Hex(0x2FA8D8), 0.9f, 1, 1, new Vector4(1, 0.4f, -0.5f, 0.8f), false);
}

/// <summary>The sea: a level sheet round its node. Changed settings show after <see cref="Apply"/>.</summary>
public sealed class WaterSurface : MeshRenderer
{
    private const float HalfWidth = 3000;
    private const int Tiles = 12;

    public WaterSurface() : base(Mesh.Shared(nameof(WaterSurface), Sheet), Material.Water)
    {
    }

    public Color Color { get; set; } = WaterLook.Calm.Color;
    public float FoamOpacity { get; set; } = WaterLook.Calm.FoamOpacity;
    public float FoamSpeed { get; set; } = WaterLook.Calm.FoamSpeed;
    public float WaveSpeed { get; set; } = WaterLook.Calm.WaveSpeed;

    /// <summary>Where the two layers of waves travel: (x, z) of the first, then (x, z) of the second.</summary>
    public Vector4 WaveDirection { get; set; } = WaterLook.Calm.WaveDirection;

    /// <summary>Makes the shallows along the shores stand out, as they should from high above.</summary>
    public bool DepthShading { get; set; }

    public WaterLook Applied { get; private set; } = WaterLook.Calm;

    public void Apply() => Applied = new WaterLook(Color, FoamOpacity, FoamSpeed, WaveSpeed, WaveDirection, DepthShading);

    public override void Submit(DrawList list)
    {
        list.Water = Applied;
        base.Submit(list);
    }

    protected override void OnCreated() => Apply();

    // Tiled, because one huge triangle loses the precision that the ripples need.
    private static void Sheet(MeshBuilder mesh)
    {
        const float size = HalfWidth * 2 / Tiles;
        mesh.At(new Vector3(-HalfWidth, 0, -HalfWidth), sheet => sheet
            .Repeat(Tiles, Vector3.UnitX * size, row => row
                .Repeat(Tiles, Vector3.UnitZ * size, tile => tile
                    .Polygon(Color.White, [new(0, 0), new(size, 0), new(size, size), new(0, size)]))));
    }
}
