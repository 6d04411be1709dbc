/*
 * Builds landmarks out of simple solids, each public method adding one whole landmark to the mesh
 * builder it is given. The methods are independent and share only the colours, so they can be
 * called in any order. Parts that belong together are built around a local origin and placed with
 * At, as Crown and President are. Positions are worked out by hand from the parts next to them, so
 * moving or resizing one part usually means moving its neighbours.
 */
namespace Quorvex.Content.Landmarks;

/// <summary>The landmarks of the first map. Each is about five wide and shows its front to -z, towards the camera.</summary>
public static class AmericanLandmarks
{
    private static readonly Color RedRock = Color.Hex(0xD9683A);
    private static readonly Color Granite = Color.Hex(0xD8D3CB);
    private static readonly Color Verdigris = Color.Hex(0x6CCBB0);

    public static void DelicateArch(MeshBuilder arch)
    {
        arch.Lump(RedRock.Lighter(0.15f), new(0, 0.05f, 0), new(2.7f, 0.45f, 1.7f), 4, 8);
        (Vector3 At, float Radius)[] spine =
        [
            (new(-1.55f, 0.2f, 0), 0.8f), (new(-1.55f, 1.4f, 0), 0.58f), (new(-1.4f, 2.6f, 0), 0.62f), (new(-0.9f, 3.75f, 0), 0.6f),
            (new(0, 4.3f, 0), 0.56f), (new(0.95f, 4, 0), 0.55f), (new(1.4f, 2.9f, 0), 0.46f), (new(1.45f, 1.7f, 0), 0.28f),
            (new(1.6f, 0.9f, 0), 0.5f), (new(1.7f, 0.1f, 0), 0.72f),
        ];
        // Pairs each point with the next, so ten points make nine segments. The points must stay
        // in order along the arch, from the left foot over the top to the right foot.
        foreach (var (index, (from, to)) in spine.Zip(spine.Skip(1)).Index())
        {
            // The sum is twice the height of the segment's middle, so the darker band covers
            // middles between 1.25 and 2.8. On the left leg 1.4 + 2.6 = 4 falls inside, while 2.6
            // + 3.75 = 6.35 does not.
            var stratum = from.At.Y + to.At.Y is > 2.5f and < 5.6f ? RedRock.Darker(0.1f) : RedRock;
            // Each rod ends at the radius the next one starts with, and a lump 8% wider covers the
            // joint where they meet at an angle.
            arch.Rod(stratum, from.At, to.At, from.Radius, 7, to.Radius).Lump(stratum, to.At, new(to.Radius * 1.08f), index, 6, 0.1f);
        }

        arch.Lump(RedRock, new(-2.3f, 0.3f, -1), new(0.5f, 0.4f, 0.45f), 7)
            .Lump(Palette.Olive, new(0.3f, 0.5f, -1), new(0.3f, 0.25f, 0.3f), 2);
    }

    public static void MountRushmore(MeshBuilder mountain)
    {
        // The main mass lies behind, its front near z -0.1, so that the heads stand out of it and
        // the rock rises above them.
        mountain.Lump(Palette.Stone, new(0, 1.2f, 0.95f), new(3, 2.4f, 1.05f), 5, 10, 0.08f)
            .Lump(Palette.Stone.Darker(0.1f), new(-1.7f, 0.5f, -0.1f), new(1.3f, 1.2f, 1.1f), 8)
            .Lump(Palette.Stone.Darker(0.06f), new(1.4f, 0.4f, -0.1f), new(1.6f, 1.1f, 1.15f), 9)
            .Lump(Palette.Stone, new(-0.2f, 0.3f, -0.5f), new(1.3f, 1, 1), 11);
        // The order counts: President gives index 2 a thicker bar at the mouth and index 3 a block
        // under the chin.
        Vector3[] heads = [new(-1.68f, 2.25f, -0.3f), new(-0.55f, 2.35f, -0.42f), new(0.56f, 2.1f, -0.45f), new(1.68f, 2, -0.35f)];
        // All tilt by 28, and their turns of -9, -3, 3 and 9 are even about the middle.
        foreach (var (index, place) in heads.Index())
            mountain.At(place, head => President(head, index), new(28, index * 6 - 9, 0));

        // A cone is placed by its middle, so 0.6 stands one of height 1.2 on the ground, its tip
        // below the faces.
        foreach (var x in new[] { -2.4f, -1.2f, 0.9f, 2.3f })
            mountain.Cone(Palette.PineNeedles, new(x, 0.6f, -1.45f), 0.4f, 1.2f, 6);
    }

    /// <summary>
    /// The slab's top is at 0.4, where both groups have their origin. The tower's arm ends at about
    /// x 0.05, right by the flank of the tank centred on 0.5, so moving either group opens a gap or
    /// sinks the arm in. The five braces on each side climb 0.9 apiece to 4.5, just short of the
    /// posts' 4.6.
    /// </summary>
    public static void LaunchPad(MeshBuilder pad) => pad
        .Block(Palette.Concrete, new(0, 0.2f, 0), new(4.6f, 0.4f, 3.2f))
        .HazardBar(new(0, 0.3f, -1.55f), new(4.4f, 0.24f, 0.2f), 13)
        .At(new(0.5f, 0.4f, 0.2f), stack => stack
            .Lathe(Palette.Terracotta, default, [new(0.5f, 0.5f), new(0.55f, 0.7f), new(0.55f, 4), new(0.35f, 4.6f), new(0, 5)], 10)
            .Mirror(side => side
                .Lathe(Palette.White, new(0.82f, 0, 0), [new(0.34f, 0), new(0.25f, 0.45f), new(0.25f, 3.6f), new(0, 4.15f)])
                .Cylinder(Palette.Rubber, new(0.82f, 2.9f, 0), 0.26f, 0.12f)
                .Plate(Palette.White, new(0, 0, -0.72f),
                    [new(0.2f, 0.55f), new(1.3f, 0.55f), new(1.3f, 0.8f), new(0.5f, 1.6f), new(0.2f, 2.7f)], 0.12f))
            .Lathe(Palette.White, new(0, 0, -0.85f), [new(0.36f, 0.45f), new(0.36f, 2.8f), new(0.22f, 3.3f)])
            .Cone(Palette.Rubber, new(0, 3.45f, -0.85f), 0.22f, 0.3f)
            .Box(Palette.Ours, new(0, 2.95f, -1.1f), new(0.34f, 0.16f, 0.18f))
            .Silhouette(Palette.Rubber, new(0, 0.5f, -1.15f), [new(-0.65f, -0.1f), new(0, 0.1f), new(0, 0.9f), new(-0.65f, 0.2f)], 0.08f))
        .At(new(-1.5f, 0.4f, 0.4f), tower => tower
            .Around(4, corner => corner
                .Box(Palette.Theirs, new(0.4f, 2.3f, 0.4f), new(0.12f, 4.6f, 0.12f))
                .Repeat(5, new(0, 0.9f, 0), storey => storey.Rod(Palette.Theirs, new(-0.4f, 0, 0.4f), new(0.4f, 0.9f, 0.4f), 0.045f, 4)))
            .Repeat(3, new(0, 1.4f, 0), deck => deck.Box(Palette.Gunmetal, new(0, 1.8f, 0), new(1.05f, 0.1f, 1.05f)))
            .Box(Palette.Gunmetal, new(0.9f, 4.3f, 0), new(1.3f, 0.14f, 0.3f)));

    /// <summary>
    /// The base is stacked by hand: its stages top out at 0.4, 0.9, 1.9 and 2.05, and the figure
    /// stands on the last. A change to one height must shift all that is above it. The flame starts
    /// at 3.55, slightly inside the torch's top at 3.575, so that no gap shows.
    /// </summary>
    public static void StatueOfLiberty(MeshBuilder statue) => statue
        .Extrude(Palette.Stone, Outline.Star(2.3f), 0, 0.4f)
        .Taper(Palette.Canvas, new(0, 0.65f, 0), new(2.2f, 0.5f, 2.2f), new(0.85f, 0.85f))
        .Taper(Palette.Canvas, new(0, 1.4f, 0), new(1.6f, 1, 1.6f), new(0.82f, 0.82f))
        .Block(Palette.Plaster, new(0, 1.95f, 0), new(1.6f, 0.2f, 1.6f))
        .At(new(0, 2.05f, 0), lady => lady
            .Lathe(Verdigris, default, [new(0.66f, 0), new(0.5f, 1.1f), new(0.56f, 1.9f), new(0.2f, 2.2f)], 9)
            .Rod(Verdigris.Darker(0.15f), new(0.42f, 2, -0.2f), new(-0.45f, 1, -0.35f), 0.17f, 5)
            .Ball(Verdigris.Lighter(0.15f), new(0, 2.5f, -0.03f), 0.38f)
            .Torus(Verdigris.Darker(0.15f), new(0, 2.68f, 0), 0.34f, 0.08f, 8)
            .At(new(0, 2.68f, -0.05f), Crown)
            .Rod(Verdigris, new(-0.45f, 1.9f, 0), new(-0.9f, 3.15f, 0), 0.24f, 6, 0.13f)
            .Cylinder(Verdigris.Darker(0.15f), new(-0.93f, 3.35f, 0), 0.1f, 0.45f, 6, topRadius: 0.28f)
            .Glowing(torch => torch.Lathe(Palette.Coin, new(-0.93f, 3.55f, 0), [new(0.12f, 0), new(0.24f, 0.2f), new(0, 0.68f)], 6))
            .Rod(Verdigris, new(0.5f, 1.9f, 0), new(0.72f, 1.25f, -0.25f), 0.2f)
            .Block(Verdigris.Lighter(0.25f), new(0.74f, 1.6f, -0.38f), new(0.5f, 0.75f, 0.12f), new(15, 0, -14)));

    private static void Crown(MeshBuilder crown)
    {
        // Seven rays, with ray 0 upright in the middle.
        for (var ray = -3; ray <= 3; ray++)
        {
            // Steps of half a radian reach 1.5 on each side, about 86 degrees, so the outer rays
            // lie almost flat.
            var (sin, cos) = MathF.SinCos(ray * 0.5f);
            // The sine spreads a ray sideways and the cosine lifts it and leans it back. Ray 0
            // runs from height 0.12 to 0.67, and the end radius of 0 makes it a spike.
            crown.Rod(Verdigris.Lighter(0.2f), new(sin * 0.25f, cos * 0.12f, 0), new(sin * 0.85f, cos * 0.62f + 0.05f, cos * 0.25f), 0.09f,
                4, 0);
        }
    }

    /// <summary>
    /// Builds a head around its own centre with the face to -z, so that At can tilt and turn it in
    /// place. Indices 0 and 1 come out alike.
    /// </summary>
    private static void President(MeshBuilder head, int index)
    {
        var shade = Palette.Stone.Darker(0.3f);
        // The face's front is at z -0.5. The shaded boxes, 0.05 deep and centred on -0.49, reach
        // -0.515: any further back and the face would hide them.
        head.Block(Granite, default, new(0.98f, 1.3f, 1), bevel: 0.22f)
            .Block(Granite.Darker(0.1f), new(0, 0.5f, 0.08f), new(1.1f, 0.48f, 1.1f), bevel: 0.18f)
            .Taper(Granite.Lighter(0.3f), new(0, -0.03f, -0.56f), new(0.24f, 0.38f, 0.24f), new(0.5f, 0.3f), new(0, 0.07f))
            .Box(shade, new(0, -0.36f, -0.49f), index == 2 ? new(0.5f, 0.14f, 0.1f) : new(0.32f, 0.05f, 0.05f))
            .Mirror(side => side.Box(shade, new(0.22f, 0.12f, -0.49f), new(0.2f, 0.08f, 0.05f)));
        if (index == 3)
            head.Block(Granite.Darker(0.15f), new(0, -0.62f, -0.25f), new(0.75f, 0.4f, 0.6f), bevel: 0.14f);
    }
}
