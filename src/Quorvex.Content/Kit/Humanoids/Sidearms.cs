/*
 * Builds simple weapon meshes, each shared under its own string key, which must stay unique or two
 * weapons would get one mesh. A Humanoid hangs the mesh on its Grip node, and the poses move that
 * node to the right hand, so a shape that strays from the origin or the +z axis would miss the
 * hand or point askew.
 */
namespace Quorvex.Content.Kit.Humanoids;

/// <summary>Plain weapons for crowds, of few triangles. The hand is at the origin and the barrel runs along +z.</summary>
public static class Sidearms
{
    public static Mesh Pistol => Mesh.Shared("Sidearms/Pistol", gun => Handle(gun)
        .Box(Palette.Gunmetal, new(0, 0.13f, 0.16f), new(0.13f, 0.15f, 0.46f)));

    public static Mesh Rifle => Mesh.Shared("Sidearms/Rifle", gun => Handle(gun)
        .Box(Palette.Gunmetal, new(0, 0.12f, 0.16f), new(0.14f, 0.18f, 0.52f))
        .Box(Palette.Wood, new(0, 0.09f, -0.2f), new(0.11f, 0.2f, 0.24f))
        .Rod(Palette.Rubber, new(0, 0.14f, 0.4f), new(0, 0.14f, 0.82f), 0.055f, 4));

    public static Mesh Shotgun => Mesh.Shared("Sidearms/Shotgun", gun => Handle(gun)
        .Box(Palette.Wood, new(0, 0.08f, 0.08f), new(0.16f, 0.16f, 0.66f))
        .Mirror(side => side.Rod(Palette.Gunmetal, new(0.06f, 0.18f, 0.05f), new(0.06f, 0.18f, 0.72f), 0.07f, 5)));

    public static Mesh Minigun => Mesh.Shared("Sidearms/Minigun", gun => gun
        .Block(Palette.Gunmetal, new(0, 0.08f, 0.1f), new(0.3f, 0.3f, 0.5f))
        .BarrelCluster(new(0, 0.08f, 0.3f), 0.7f, 0.15f, barrels: 4));

    public static Mesh Launcher => Mesh.Shared("Sidearms/Launcher", gun => Handle(gun)
        .Rod(Palette.Olive, new(0, 0.2f, -0.6f), new(0, 0.2f, 0.5f), 0.14f)
        .Missile(new(0, 0.2f, 0.4f), 0.55f, Palette.Gunmetal, Palette.Theirs, radius: 0.17f));

    /// <summary>
    /// The shaft starts 0.12 behind the hand and thickens towards the far end, where the slightly
    /// wider steel band still shows around it.
    /// </summary>
    public static Mesh Club => Mesh.Shared("Sidearms/Club", club => club
        .Rod(Palette.Wood, new(0, 0, -0.12f), new(0, 0, 0.8f), 0.05f, 6, 0.13f)
        .Rod(Palette.Steel, new(0, 0, 0.58f), new(0, 0, 0.7f), 0.14f));

    private static MeshBuilder Handle(MeshBuilder gun) => gun.Box(Palette.Rubber, default, new(0.1f, 0.22f, 0.12f), new(14, 0, 0));
}
