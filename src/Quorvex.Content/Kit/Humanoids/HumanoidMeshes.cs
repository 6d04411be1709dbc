/*
 * Builds the four meshes a figure is made of, each around the joint it turns on: neck, waist,
 * shoulder or hip. Mesh.Shared looks each one up by a tuple of the look's values, so a value that
 * a builder newly reads must join its key, or two different looks would share one mesh.
 */
namespace Quorvex.Content.Kit.Humanoids;

/// <summary>The parts of a figure. Each is keyed by only what it shows, so that different kinds share arms and legs.</summary>
public static class HumanoidMeshes
{
    public static (Mesh Head, Mesh Torso, Mesh Arm, Mesh Leg) Of(HumanoidLook look) => (Head(look), Torso(look), Arm(look), Leg(look));

    public static Mesh Head(HumanoidLook look) =>
        Mesh.Shared(("Head", look.Headgear, look.Hat, look.Trim, look.Skin, look.Scowls, look.OnHead), head =>
        {
            head.Block(look.Skin, new(0, 0.26f, 0), new(0.6f, 0.52f, 0.54f), bevel: 0.11f)
                .Mirror(face => Eye(face, look.Scowls))
                .Headgear(look.Headgear, look.Hat, look.Trim);
            if (!look.Scowls)
                head.Plate(Palette.TheirsDark, new(0, 0.135f, 0.265f), [new(-0.07f, 0), new(0, -0.035f), new(0.07f, 0)], 0.02f);

            look.OnHead?.Invoke(head);
        });

    public static Mesh Torso(HumanoidLook look) =>
        Mesh.Shared(("Torso", look.Outfit, look.Backpack, look.Uniform, look.Gear, look.Trim, look.Bulk, look.OnTorso), torso => torso
            .Scaled(new(look.Bulk, 1, float.Lerp(1, look.Bulk, 0.7f)), body =>
            {
                // A Bulk of 1.4 widens the torso by 1.4 but deepens it only by 1.28. OnTorso runs
                // inside the same scaling, so its shapes widen too.
                body.Outfit(look.Outfit, look.Uniform, look.Gear, look.Trim).Backpack(look.Backpack, look.Gear, look.Trim);
                look.OnTorso?.Invoke(body);
            }));

    private static Mesh Arm(HumanoidLook look)
    {
        // The key holds the resolved hand colour and not the outfit, so a Vest and a Coat can
        // share an arm.
        var hand = look.Outfit is Outfit.Plates or Outfit.PowerArmor ? Palette.Rubber : look.Skin;
        return Mesh.Shared(("Arm", look.Uniform, hand, look.Bulk), arm => arm.Scaled(new(look.Bulk, 1, look.Bulk), limb => limb
            .Box(look.Uniform, new(0, -0.13f, 0), new(0.18f, 0.4f, 0.19f))
            .Box(hand, new(0, -Humanoid.ArmLength + 0.01f, 0), new(0.17f, 0.17f, 0.17f))));
    }

    /// <summary>
    /// The boot's sole lies at -0.5 (-0.41 less half of 0.18), which Humanoid.HipHeight lifts
    /// exactly to the ground.
    /// </summary>
    private static Mesh Leg(HumanoidLook look) =>
        Mesh.Shared(("Leg", look.Trousers, look.Bulk), leg => leg.Scaled(new(look.Bulk, 1, 1), limb => limb
            .Box(look.Trousers, new(0, -0.14f, 0), new(0.22f, 0.38f, 0.24f))
            .Taper(Palette.Rubber, new(0, -0.41f, 0.05f), new(0.25f, 0.18f, 0.38f), new(0.95f, 0.7f), new(0, -0.045f))));

    private static void Eye(MeshBuilder face, bool scowls)
    {
        // The head's front face is at 0.27, so the eyes sit just proud of it and are not hidden in
        // it.
        const float front = 0.274f;
        var slant = scowls ? 0.06f : 0;
        face.Quad(Palette.Ink, new(0.165f, 0.16f, front), new(0.165f, 0.3f, front), new(0.075f, 0.3f - slant, front),
            new(0.075f, 0.16f, front));
    }
}
