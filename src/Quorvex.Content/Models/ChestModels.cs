/*
 * Builds a chest as a node holding two models, the box and the lid. Of picks three colours by look
 * and uses them in both meshes, which are keyed by part and look. Whether the chest is open stays
 * out of the keys, since it changes only the turn of the lid's node.
 */
namespace Quorvex.Content.Models;

/// <summary>
/// The three chests: a wooden crate, a steel case and a golden coffer. They face +z, and the lid is a node that hinges at the back;
/// an open chest has it thrown back past upright, so that the box's dark inside shows.
/// </summary>
public static class ChestModels
{
    public const string LidName = "Lid";

    private const float Width = 1.5f;
    private const float Depth = 1;
    private const float Height = 0.7f;
    /// <summary>
    /// A turn about x, 25 degrees past upright: the closed lid's front edge, 1 ahead of the hinge,
    /// ends about 0.91 above it and 0.42 behind.
    /// </summary>
    private const float OpenLidDegrees = -115;

    public static Node Of(ChestVisualType look, bool open = false)
    {
        var (body, bands, gem) = look switch
        {
            ChestVisualType.ChestBox_1 => (Palette.Wood, Palette.Gunmetal, Palette.Steel),
            ChestVisualType.ChestBox_2 => (Palette.Ours, Palette.White, Palette.Glass),
            _ => (Palette.Violet.Darker(0.15f), Palette.Coin, Palette.Gem),
        };
        var box = Model.Of(("Chest/Box", look), mesh => mesh
            .Block(body, new(0, Height / 2, 0), new(Width, Height, Depth))
            .Box(Palette.Ink, new(0, Height, 0), new(Width - 0.25f, 0.02f, Depth - 0.25f))
            .Block(bands, new(0, 0.07f, 0), new(Width + 0.1f, 0.14f, Depth + 0.1f))
            .Mirror(side => side
                .Box(bands, new(0.5f, Height / 2 - 0.01f, 0), new(0.2f, Height, Depth + 0.07f))
                .Torus(bands, new(Width / 2 + 0.03f, 0.38f, 0), 0.15f, 0.04f, 8, new(0, 0, 90))));
        // Everything is shifted forward by half the depth, which puts the mesh's origin on the
        // hinge. The node then sits at the box's back edge, and turning it swings the lid instead
        // of spinning it about its middle.
        var lid = Model.Of(("Chest/Lid", look), mesh => mesh.At(new(0, 0, Depth / 2), top =>
        {
            top.Silhouette(body.Lighter(0.12f), default, Arch(Depth / 2, 0.45f), Width, bevel: 0.03f)
                .Block(bands, new(0, 0.03f, 0), new(Width + 0.1f, 0.12f, Depth + 0.1f))
                .Mirror(side => side.Silhouette(bands, new(0.5f, 0, 0), Arch(Depth / 2 + 0.04f, 0.5f), 0.2f))
                .Block(bands, new(0, -0.03f, Depth / 2 + 0.05f), new(0.38f, 0.44f, 0.12f))
                .Ball(gem, new(0, -0.03f, Depth / 2 + 0.11f), new Vector3(0.11f, 0.14f, 0.06f), 6);
            if (look != ChestVisualType.ChestBox_1)
                top.Star(bands, new(0, 0.46f, 0), 0.27f);
        }));
        return new Node("Chest").Holding(box, lid.Named(LidName).At(0, Height, -Depth / 2).Turned(open ? OpenLidDegrees : 0, 0, 0));
    }

    private static Vector2[] Arch(float half, float height) =>
        [new(-half, 0), new(half, 0), new(half * 0.85f, height * 0.6f), new(half * 0.45f, height), new(-half * 0.45f, height),
            new(-half * 0.85f, height * 0.6f)];
}
