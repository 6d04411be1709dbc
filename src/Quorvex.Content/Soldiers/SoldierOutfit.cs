/*
 * Defines the soldier's looks and builds the gear that hangs on his figure. Equip attaches a pack,
 * a hidden flag and the hidden upgrade pieces to the bones, then hands them to a PlayerEquipment
 * on the figure's root. Pieces yields the gear in the order in which PlayerEquipment receives it,
 * so moving a yield changes which piece stands at which index. Posed is a separate path that makes
 * a figure with a rifle and no upgrade gear.
 */
using static Quorvex.Content.Kit.Palette;

namespace Quorvex.Content.Soldiers;

/// <summary>What the soldier wears: his skins, and the gear that he earns, a piece for every upgrade stage.</summary>
public static class SoldierOutfit
{
    /// <summary>
    /// These counts set how many entries the loops in Pieces yield, so changing one shifts the
    /// index of the gear after it. With 5, 6 and 3 there are 29 pieces in all.
    /// </summary>
    private const int HelmetStars = 5;
    private const int Ribbons = 6;
    private const int Stripes = 3;

    /// <summary>
    /// The later skins are copies of HumanoidLook.Ours, so whatever they don't name follows that
    /// look. The first entry also serves as the soldier's portrait.
    /// </summary>
    public static IReadOnlyList<HumanoidLook> Skins { get; } =
    [
        HumanoidLook.Ours,
        HumanoidLook.Ours with { Headgear = Headgear.Beret, Outfit = Outfit.Bandolier, Hat = OursDark, Uniform = Olive,
            Trousers = Charcoal },
        HumanoidLook.Ours with { Headgear = Headgear.VisorHelmet, Outfit = Outfit.PowerArmor, Hat = White, Trim = Coin },
    ];

    public static HumanoidLook Clone { get; } =
        HumanoidLook.Ours with { Headgear = Headgear.VisorHelmet, Outfit = Outfit.Plates, Hat = White, Uniform = OursLight, Trim = Ours };

    /// <summary>A figure at ease with a rifle, for portraits.</summary>
    public static Node Posed(HumanoidLook look, WeaponType rifle)
    {
        var figure = new Humanoid(look);
        figure.Grip.Holding(WeaponModels.Of(rifle));
        return figure.Posed(HumanoidClips.Idle("Idle", WeaponHold.Rifle));
    }

    /// <summary>Puts every piece on the figure, switched off, with the pack on his back.</summary>
    public static PlayerEquipment Equip(Humanoid figure)
    {
        var pack = Model.Outlined("Soldier/Pack", back => back.Backpack(Backpack.Rucksack, OursLight, White));
        var flag = new Node("Flag").Inactive().At(0, 0.1f, -0.3f).Holding(
            Model.Outlined("Soldier/Flagpole", pole => pole
                .Block(OursDark, new(0, 0.2f, 0), new(0.36f, 0.36f, 0.18f))
                .Rod(Steel, new(0, 0, -0.18f), new(0, 2, -0.22f), 0.035f).Ball(Coin, new(0, 2.04f, -0.22f), 0.08f, 6)),
            Flags.Ours().At(0, 1.68f, -0.24f).Turned(0, 65, 0).Scaled(0.6f));
        // Both sit on the torso, but only the flag starts inactive, so the pack is what shows at
        // first.
        figure.Torso.Holding(pack, flag);
        // Spreading the iterator runs it to its end here, so the gear is built and attached before
        // Equip returns.
        return figure.Root.Add(new PlayerEquipment { wearingObjects = [.. Pieces(figure)], defaultBackItem = pack, flagBackItem = flag });
    }

    /// <summary>
    /// Lazy: the nodes are created and attached as the sequence is read. Reading it a second time
    /// would build a second set on the same bones, so it must be read once per figure.
    /// </summary>
    private static IEnumerable<Node> Pieces(Humanoid figure)
    {
        var (head, torso) = (figure.Head, figure.Torso);
        var stage = 0;
        // The running number gives each piece its own model name, from 0 for the lenses on the hat
        // to 28 for the golden belt. It follows yield order, so inserting a piece renumbers those
        // after it.
        Node Piece(Node bone, Action<MeshBuilder> shapes) => Model.Outlined(("Soldier/Gear", stage++), shapes).Inactive().Under(bone);

        yield return Piece(head, hat => hat.Mirror(side => side
            .Cylinder(Rubber, new(0.13f, 0.61f, 0.27f), 0.12f, 0.1f, 6, new(52, 0, 0))
            .Glowing(lens => lens.Cylinder(Glass, new(0.13f, 0.63f, 0.29f), 0.08f, 0.09f, 6, new(52, 0, 0)))));
        yield return Piece(torso, neck =>
            neck.Torus(Coin, new(0, 0.54f, 0), 0.25f, 0.07f, 8).Box(Coin, new(0.1f, 0.43f, 0.26f), new(0.1f, 0.2f, 0.04f)));
        yield return Piece(torso, Pauldron(1));
        yield return Piece(torso, Pauldron(-1));
        yield return Piece(torso, belt => belt.Cylinder(Olive, new(-0.33f, 0.02f, -0.06f), 0.1f, 0.2f, 6, bevel: 0.03f));
        yield return Piece(torso, radio =>
            radio.Box(Olive, new(-0.28f, 0.36f, -0.3f), new(0.14f, 0.26f, 0.14f)).Antenna(new(-0.3f, 0.48f, -0.38f), 0.95f, Coin));
        yield return Piece(figure.RightLeg, Greave);
        yield return Piece(figure.LeftLeg, Greave);
        yield return Piece(head, hat => hat.Mirror(side => side.Cylinder(Gunmetal, new(0.34f, 0.27f, 0), 0.13f, 0.1f, 6, new(0, 0, 90)))
            .Rod(Gunmetal, new(0.35f, 0.22f, 0.05f), new(0.17f, 0.1f, 0.33f), 0.025f, 4));
        yield return Piece(figure.RightArm, Bracer);
        yield return Piece(figure.LeftArm, Bracer);
        yield return Piece(torso, belt =>
            belt.Ball(Olive, new(0.32f, 0.02f, 0.1f), 0.1f, 6).Ball(Olive, new(0.34f, 0.02f, -0.1f), 0.1f, 6));
        yield return Piece(torso, chest => chest.Block(Steel, new(0, 0.38f, 0.23f), new(0.46f, 0.22f, 0.1f), bevel: 0.03f));
        // The three bars lie side by side along z, at -0.08, 0 and 0.08, and are mirrored onto
        // both shoulders.
        foreach (var i in Enumerable.Range(0, Stripes))
            yield return Piece(torso, rank =>
                rank.Mirror(side => side.Box(Coin, new(0.43f, 0.62f, -0.08f + i * 0.08f), new(0.2f, 0.04f, 0.05f), new(0, 0, -20))));

        // Ribbons fill rows of three from the top. Number 4, for example, lands in column 1 of row
        // 1, at x = 0 and y = 0.34. The array holds six colours, so a larger Ribbons would add
        // none without more colours.
        foreach (var (i, color) in new[] { Theirs, Gem, Coin, Ours, Violet, Flame }.Take(Ribbons).Index())
            yield return Piece(torso, chest =>
                chest.Box(color, new(-0.12f + i % 3 * 0.12f, 0.42f - i / 3 * 0.08f, 0.285f), new(0.1f, 0.06f, 0.02f)));

        // The stars are turned about the hat at 70, 125, 180, 235 and 290 degrees, evenly round
        // 180. The outer tilt of -11 leans the whole ring, and the crest below uses the same
        // angle.
        foreach (var i in Enumerable.Range(0, HelmetStars))
            yield return Piece(head, hat => hat.At(new(0, 0.37f, -0.02f), tilted => tilted.At(default,
                turned => turned.Star(Coin, new(0, 0.2f, 0.385f), 0.1f, new(76, 0, 0)), new(0, 70 + i * 55, 0)), new(-11, 0, 0)));

        yield return Piece(head, hat => hat.Block(Coin, new(0, 0.8f, -0.12f), new(0.1f, 0.16f, 0.5f), new(-11, 0, 0)));
        yield return Piece(torso, belt =>
            belt.Box(Coin, new(0, 0.05f, 0), new(0.6f, 0.1f, 0.44f)).Star(White, new(0, 0.05f, 0.23f), 0.1f, new(90, 0, 0)));
    }

    /// <summary>
    /// The side is 1 or -1 and flips both the offset and the tilt, so the two shoulders mirror each
    /// other while remaining separate pieces.
    /// </summary>
    private static Action<MeshBuilder> Pauldron(int side) =>
        armour => armour.Dome(White, new(0.4f * side, 0.46f, 0), new(0.2f, 0.17f, 0.21f), 6, new(0, 0, -22 * side));

    private static void Greave(MeshBuilder leg) => leg.Block(White, new(0, -0.22f, 0.11f), new(0.22f, 0.2f, 0.1f), bevel: 0.03f);

    private static void Bracer(MeshBuilder arm) => arm.Box(White, new(0, -0.27f, 0), new(0.22f, 0.12f, 0.23f));
}
