/*
 * Describes every kind of soldier and turns a description into a figure. InfantryLooks.Of maps an
 * enemy type to a look, and the look's Build creates the humanoid, scales it and hangs the
 * separate gear on its bones. Build does not use Hold and StrideSeconds; InfantryClips.Machine
 * reads them to choose the clips. The private methods below draw what is carried with the hand at
 * the origin and the length along +z, and what is worn in the space of the head or torso.
 */
namespace Quorvex.Content.Models.Enemies;

/// <summary>What one kind of soldier looks like. The gear on head and torso is separate, so that it can go with a pooled ragdoll.</summary>
public sealed record InfantryLook(HumanoidLook Body, float Scale = 1)
{
    /// <summary>
    /// Null for kinds that carry nothing, such as Kami.
    /// </summary>
    public Mesh? Weapon { get; init; }
    /// <summary>
    /// Chooses clips as well as posture: with Club, the Shoot trigger plays a throw. Left unset, it
    /// is the enum's zero value.
    /// </summary>
    public WeaponHold Hold { get; init; }
    /// <summary>
    /// Meant for bodies that use Plain unchanged. Kinds with a hat of their own set Headgear or
    /// OnHead on the body instead, and then the hat is not in Build's gear list as a node.
    /// </summary>
    public Mesh? HeadGear { get; init; }
    public Mesh? TorsoGear { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public float StrideSeconds { get; init; } = 0.62f;

    /// <summary>
    /// A figure at scale 1 counts as 1.85 tall, so Lvl_3 at 1.4 comes to 2.59.
    /// </summary>
    public float Height => 1.85f * Scale;

    /// <summary>
    /// The caller gets the figure and, in gear, the nodes that can be taken off it: first what is
    /// in the grip, then the head's and the torso's gear where there is any.
    /// </summary>
    public Humanoid Build(out List<Node> gear)
    {
        var figure = new Humanoid(Body, Weapon);
        // Scaling the root also scales what is hung under the bones, so gear meshes are modelled
        // at scale 1.
        figure.Root.Scaled(Scale);
        // A new list, so adding gear to it does not touch the grip's own children.
        gear = [.. figure.Grip.Children];
        foreach (var (mesh, bone) in new[] { (HeadGear, figure.Head), (TorsoGear, figure.Torso) })
        {
            if (mesh is not null)
                gear.Add(Model.Of(mesh, Material.Outlined).Named("Gear").Under(bone));
        }

        return figure;
    }
}

/// <summary>The enemy's soldiers. Each is known by its outline from above: by its hat, its build and what it carries.</summary>
public static class InfantryLooks
{
    /// <summary>The body under the gear of the kinds that come in crowds, and so the look of their pooled ragdoll.</summary>
    public static readonly HumanoidLook Plain = HumanoidLook.Theirs with { Headgear = Headgear.Hair, Outfit = Outfit.Shirt };

    /// <summary>
    /// The base for kinds that bring their own headgear. Those built on Plain start with hair and a
    /// shirt instead.
    /// </summary>
    private static readonly HumanoidLook Theirs = HumanoidLook.Theirs;
    private static readonly Color Straw = Color.Hex(0xEBCB7A);
    private static readonly Color Fur = Color.Hex(0x8B7B70);

    /// <summary>
    /// Each call makes a new look, but the meshes come through shared keys. The first four kinds
    /// keep Plain as it is and differ by gear, scale and stride, which lets them share one ragdoll
    /// look. A type that is no soldier, such as Spider_Lvl_1, throws.
    /// </summary>
    public static InfantryLook Of(EnemyType type) => type switch
    {
        EnemyType.Default => new(Plain, 0.88f)
        {
            HeadGear = Hat(Headgear.Cap, Palette.Theirs),
            Weapon = Sidearms.Club,
            Hold = WeaponHold.Club,
        },
        EnemyType.Lvl_2 => new(Plain)
        {
            HeadGear = Hat(Headgear.Helmet, Palette.Theirs),
            TorsoGear = Pack(Backpack.Rucksack),
            Weapon = Sidearms.Rifle,
            Hold = WeaponHold.Rifle,
        },
        EnemyType.Kami => new(Plain, 0.88f)
        {
            HeadGear = Hat(Headgear.Bandana, Palette.Coin),
            TorsoGear = Pack(Backpack.Bomb),
            StrideSeconds = 0.38f,
        },
        EnemyType.Lvl_2_Armor => new(Plain, 1.1f)
        {
            HeadGear = Hat(Headgear.SpikedHelmet, Palette.Steel),
            TorsoGear = Mesh.Shared("Infantry/Shield", Shield),
            StrideSeconds = 0.78f,
        },
        EnemyType.Lvl_3 => new(Theirs with
        {
            Headgear = Headgear.HornedHelmet,
            Hat = Palette.Charcoal,
            Trim = Palette.Theirs,
            Outfit = Outfit.Plates,
            Bulk = 1.5f,
        }, 1.4f)
        {
            // The key alone names the mesh, so another shape needs another key.
            Weapon = Mesh.Shared("Infantry/Mace", Mace),
            Hold = WeaponHold.Club,
            StrideSeconds = 0.95f,
        },
        EnemyType.SWAT => new(Theirs with
        {
            Headgear = Headgear.Hood,
            Hat = Palette.Rubber,
            Uniform = Palette.Charcoal,
            Gear = Palette.Theirs,
            Trim = Palette.Theirs,
        }, 1.05f)
        {
            Weapon = Mesh.Shared("Infantry/Baton", Baton),
            Hold = WeaponHold.Club,
            StrideSeconds = 0.45f,
        },
        EnemyType.JetpackEnemy => new(Theirs with
        {
            Headgear = Headgear.GoggledHelmet,
            Hat = Palette.White,
            Trim = Palette.Theirs,
            Backpack = Backpack.Jetpack,
        }),
        EnemyType.GeneralEnemy => new(Theirs with
        {
            Headgear = Headgear.PeakedCap,
            Outfit = Outfit.Coat,
            Trim = Palette.Coin,
            Bulk = 1.15f,
            OnTorso = Cape,
        }, 1.25f)
        {
            Weapon = Mesh.Shared("Infantry/Sabre", Sabre),
            Hold = WeaponHold.Club,
            StrideSeconds = 0.72f,
        },
        EnemyType.VietcongEnemy => new(Plain with
        {
            Uniform = Palette.TheirsDark,
            Outfit = Outfit.Bandolier,
            Bulk = 0.85f,
            OnHead = LeafyHat,
        }, 0.92f)
        {
            // Held like a rifle, so InfantryClips gives this soldier the aim and fire clips and
            // not the club's throw.
            Weapon = Mesh.Shared("Infantry/Spear", Spear),
            Hold = WeaponHold.Rifle,
            StrideSeconds = 0.44f,
        },
        EnemyType.USSREnemy => new(Plain with
        {
            Uniform = Palette.Snow,
            Trim = Palette.Theirs,
            Outfit = Outfit.Coat,
            Bulk = 1.3f,
            OnHead = FurHat,
        }, 1.15f)
        {
            Weapon = Sidearms.Rifle,
            Hold = WeaponHold.Rifle,
            StrideSeconds = 0.75f,
        },
        EnemyType.EnemyTowerDestroyer => new(Theirs with { Headgear = Headgear.HardHat, Hat = Palette.Coin, Bulk = 1.35f }, 1.25f)
        {
            // No stride is set here, so the default of 0.62 seconds applies.
            Weapon = Mesh.Shared("Infantry/Hammer", Hammer),
            Hold = WeaponHold.Club,
        },
        EnemyType.EnemyTowerDestroyerLandMarks => new(Theirs with
        {
            Headgear = Headgear.HardHat,
            Hat = Palette.Theirs,
            Backpack = Backpack.Tanks,
            Bulk = 1.1f,
        }, 1.1f)
        {
            Weapon = Mesh.Shared("Infantry/Pick", Pick),
            Hold = WeaponHold.Club,
            StrideSeconds = 0.52f,
        },
        EnemyType.PistolEnemy => new(Plain with { Outfit = Outfit.Vest, OnHead = BrimmedHat })
        {
            // The hat belongs to the body through OnHead, so Build hangs no separate head gear for
            // this kind.
            Weapon = Sidearms.Pistol,
            Hold = WeaponHold.Pistol,
        },
        EnemyType.ShotgunEnemy => new(Theirs with
        {
            Headgear = Headgear.Beret,
            Outfit = Outfit.Bandolier,
            Uniform = Palette.Charcoal,
            Bulk = 1.25f,
        }, 1.1f)
        {
            Weapon = Sidearms.Shotgun,
            Hold = WeaponHold.Rifle,
        },
        EnemyType.GrenadeEnemy => new(Theirs with
        {
            Headgear = Headgear.GasMask,
            Hat = Palette.Olive,
            Trim = Palette.Theirs,
            OnTorso = GrenadeCrate,
        })
        {
            // The Club hold is what makes Shoot a throw; that clip's events hide the item in
            // mid-swing and show it again near the end.
            Weapon = Grenade,
            Hold = WeaponHold.Club,
        },
        EnemyType.MinigunEnemy => new(Theirs with
        {
            Headgear = Headgear.VisorHelmet,
            Outfit = Outfit.Plates,
            Bulk = 1.4f,
            OnTorso = AmmoDrum,
        }, 1.28f)
        {
            // This hold is not Club, so the soldier aims and fires. The stride of 0.9 is above the
            // 0.55 limit in InfantryClips and gets the smaller step of 0.8.
            Weapon = Sidearms.Minigun,
            Hold = WeaponHold.Heavy,
            StrideSeconds = 0.9f,
        },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Not a soldier."),
    };

    public static Mesh Grenade => Mesh.Shared("Infantry/Grenade", grenade => grenade
        .Ball(Palette.Olive, new(0, 0.05f, 0.08f), new Vector3(0.19f, 0.23f, 0.19f), 6)
        .Cylinder(Palette.Theirs, new(0, 0.3f, 0.08f), 0.08f, 0.12f, 5));

    /// <summary>Worn on event levels.</summary>
    public static Mesh Scarf => Mesh.Shared("Infantry/Scarf", scarf => scarf
        .Torus(Palette.Gem, new(0, 0.56f, 0), 0.3f, 0.1f, 8)
        .Box(Palette.Gem, new(0.16f, 0.45f, -0.42f), new(0.16f, 0.05f, 0.42f), new(-25, 0, 0)));

    /// <summary>
    /// The hat is enlarged by a tenth and lowered slightly, to fit over the hair that Plain already
    /// has. Kind and colour are both in the key because both change the mesh.
    /// </summary>
    private static Mesh Hat(Headgear kind, Color color) => Mesh.Shared(("Infantry/Hat", kind, color), hat => hat
        .At(new(0, -0.02f, 0), larger => larger.Headgear(kind, color, Palette.Charcoal), scale: 1.1f));

    /// <summary>
    /// The colours are fixed, so the kind is enough of a key. Were they to vary, they would have to
    /// join it.
    /// </summary>
    private static Mesh Pack(Backpack kind) =>
        Mesh.Shared(("Infantry/Pack", kind), pack => pack.Backpack(kind, Palette.Charcoal, Palette.Theirs));

    /// <summary>
    /// Held in front of the chest with its top leaning back towards the body. The dark slit is
    /// deeper than the plate, 0.17 against 0.14, so it shows on both faces.
    /// </summary>
    private static void Shield(MeshBuilder shield) => shield.At(new(0, 0.15f, 0.52f), plate => plate
        .Block(Palette.Steel, default, new(1, 1.1f, 0.14f))
        .Box(Palette.Theirs, new(0, -0.1f, 0.06f), new(0.3f, 0.8f, 0.06f))
        .Box(Palette.Ink, new(0, 0.38f, 0), new(0.55f, 0.09f, 0.17f)), new(-14, 0, 0));

    /// <summary>
    /// Around works about the upright axis, so the head is turned by 90 degrees to set the five
    /// spikes round the shaft.
    /// </summary>
    private static void Mace(MeshBuilder mace) => mace
        .Rod(Palette.Bark, new(0, 0, -0.15f), new(0, 0, 0.7f), 0.06f, 5)
        .At(new(0, 0, 0.82f), head => head.Ball(Palette.Gunmetal, default, 0.24f, 6).Around(5, spike => spike
            .Rod(Palette.Steel, new(0, 0, 0.18f), new(0, 0, 0.4f), 0.08f, 4, 0)), new(90, 0, 0));

    private static void Baton(MeshBuilder baton) => baton
        .Rod(Palette.Rubber, new(0, 0, -0.12f), new(0, 0, 0.3f), 0.06f, 5)
        .Glowing(tip => tip.Rod(Palette.Ember, new(0, 0, 0.3f), new(0, 0, 0.95f), 0.075f, 5));

    /// <summary>
    /// The blade's points are distance from the hand, then height; the last stretch curves up to a
    /// tip at 1.1.
    /// </summary>
    private static void Sabre(MeshBuilder sabre) => sabre
        .Box(Palette.Coin, new(0, 0, 0.1f), new(0.1f, 0.3f, 0.07f))
        .Silhouette(Palette.White, default, [new(0.1f, -0.06f), new(0.85f, -0.04f), new(1.1f, 0.12f), new(0.1f, 0.06f)], 0.05f);

    /// <summary>
    /// The steel point starts where the shaft ends, at 0.95, and narrows to nothing at 1.3.
    /// Lengthen one and the other has to move.
    /// </summary>
    private static void Spear(MeshBuilder spear) => spear
        .Rod(Straw, new(0, 0, -0.5f), new(0, 0, 0.95f), 0.045f, 4)
        .Rod(Palette.Steel, new(0, 0, 0.95f), new(0, 0, 1.3f), 0.1f, 4, 0);

    /// <summary>
    /// The band is 0.03 larger than the head in width and depth, so it stands out instead of
    /// sharing its faces.
    /// </summary>
    private static void Hammer(MeshBuilder hammer) => hammer
        .Rod(Palette.Wood, new(0, 0, -0.2f), new(0, 0, 1.05f), 0.06f, 5)
        .Block(Palette.Gunmetal, new(0, 0, 1.1f), new(0.42f, 0.8f, 0.42f))
        .Box(Palette.Coin, new(0, 0, 1.1f), new(0.45f, 0.2f, 0.45f));

    /// <summary>
    /// Both points start at 1 on the handle and bend back to 0.82, one up and one down.
    /// </summary>
    private static void Pick(MeshBuilder pick) => pick
        .Rod(Palette.Wood, new(0, 0, -0.2f), new(0, 0, 1.05f), 0.055f, 5)
        .Rod(Palette.Steel, new(0, 0, 1), new(0, -0.62f, 0.82f), 0.11f, 4, 0)
        .Rod(Palette.Steel, new(0, 0, 1), new(0, 0.62f, 0.82f), 0.11f, 4, 0);

    /// <summary>
    /// The turn of 20 degrees brings the top in towards the shoulders and swings the hem out
    /// behind.
    /// </summary>
    private static void Cape(MeshBuilder torso) => torso
        .Taper(Palette.Rubber, new(0, 0.12f, -0.36f), new(0.95f, 0.9f, 0.08f), new(0.62f, 1), turn: new(20, 0, 0));

    /// <summary>
    /// Three grenades sit 0.21 apart, centred on the crate. Its top is at 0.51 and their undersides
    /// at 0.46, so they look half packed in and do not float.
    /// </summary>
    private static void GrenadeCrate(MeshBuilder torso) => torso
        .Block(Palette.Wood, new(0, 0.28f, -0.42f), new(0.68f, 0.46f, 0.38f))
        .Repeat(3, new(0.21f, 0, 0), row => row.Ball(Palette.Olive, new(-0.21f, 0.58f, -0.46f), 0.12f, 5));

    /// <summary>
    /// Both cylinders are turned to lie across the back. The inner one is thinner but 0.08 longer,
    /// so it shows as a hub at each end.
    /// </summary>
    private static void AmmoDrum(MeshBuilder torso) => torso
        .Cylinder(Palette.Brass, new(0, 0.38f, -0.48f), 0.32f, 0.5f, 8, new(0, 0, 90))
        .Cylinder(Palette.Charcoal, new(0, 0.38f, -0.48f), 0.2f, 0.58f, 6, new(0, 0, 90));

    /// <summary>
    /// Five leaves stand 72 degrees apart, and starting at half a step, 36, leaves a gap in front
    /// of the face and puts one leaf straight behind.
    /// </summary>
    private static void LeafyHat(MeshBuilder head) => head.At(new(0, 0.5f, -0.04f), hat => hat
        .Cylinder(Palette.Olive, default, 0.52f, 0.1f, 8, topRadius: 0.42f)
        .Lump(Palette.Leaf, new(0, 0.14f, 0), new(0.36f, 0.22f, 0.36f), 3)
        .Around(5, leaf => leaf.Rod(Palette.PineNeedles, new(0, 0.1f, 0.2f), new(0, 0.36f, 0.62f), 0.12f, 3, 0), 36), new(-11, 0, 0));

    /// <summary>
    /// The badge has the same tilt of -8 degrees as the hat, so it lies flat on the top; change
    /// both together.
    /// </summary>
    private static void FurHat(MeshBuilder head) => head
        .Block(Fur, new(0, 0.58f, -0.03f), new(0.76f, 0.42f, 0.72f), new(-8, 0, 0), 0.13f)
        .Mirror(side => side.Block(Fur, new(0.38f, 0.24f, -0.02f), new(0.14f, 0.44f, 0.36f), new(0, 0, 10)))
        .Cylinder(Palette.Theirs, new(0, 0.8f, -0.06f), 0.24f, 0.06f, 6, new(-8, 0, 0))
        .Block(Palette.Snow, new(0, 0.04f, 0.24f), new(0.46f, 0.22f, 0.14f));

    /// <summary>
    /// The first lathe makes the brim's upper side and the crown, the second the brim's underside.
    /// They meet at the same rim point, (0.62, 0.08), and would leave a gap if only one moved. The
    /// band, at 0.345, is just wider than the crown's foot of 0.34.
    /// </summary>
    private static void BrimmedHat(MeshBuilder head) => head.At(new(0, 0.5f, -0.04f), hat => hat
        .Lathe(Palette.Rubber, default, [new(0.62f, 0.08f), new(0.34f, 0.02f), new(0.28f, 0.36f), new(0, 0.32f)], 8)
        .Lathe(Palette.Rubber, default, [new(0.3f, -0.02f), new(0.62f, 0.08f)], 8)
        .Cylinder(Palette.Theirs, new(0, 0.11f, 0), 0.345f, 0.12f), new(-14, 0, 0));
}
