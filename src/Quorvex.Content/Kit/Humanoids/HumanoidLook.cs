namespace Quorvex.Content.Kit.Humanoids;

/// <summary>What a figure wears on its head. From the game's camera this is most of what is seen of it.</summary>
public enum Headgear
{
    Hair,
    Helmet,
    GoggledHelmet,
    VisorHelmet,
    SpikedHelmet,
    HornedHelmet,
    Cap,
    PeakedCap,
    Beret,
    Bandana,
    Hood,
    GasMask,
    HardHat,
    SantaHat,
}

/// <summary>What a figure wears over its uniform.</summary>
public enum Outfit
{
    Shirt,
    Vest,
    Bandolier,
    Coat,
    Plates,
    PowerArmor,
}

/// <summary>What a figure carries on its back.</summary>
public enum Backpack
{
    None,
    Rucksack,
    Radio,
    Tanks,
    Jetpack,
    Bomb,
    MedicBag,
}

/// <summary>The dress of one kind of figure. Derive one from <see cref="Ours"/> or <see cref="Theirs"/> with <c>with</c>.</summary>
public sealed record HumanoidLook
{
    public static readonly HumanoidLook Ours = new();

    public static readonly HumanoidLook Theirs = new()
    {
        Uniform = Palette.Theirs,
        Trousers = Palette.Charcoal,
        Gear = Palette.Charcoal,
        Hat = Palette.Theirs,
        Trim = Palette.Charcoal,
        Scowls = true,
    };

    public Headgear Headgear { get; init; } = Headgear.Helmet;
    public Outfit Outfit { get; init; } = Outfit.Vest;
    public Backpack Backpack { get; init; }

    public Color Uniform { get; init; } = Palette.Ours;
    public Color Trousers { get; init; } = Palette.OursDark;

    /// <summary>Vests, armour and packs.</summary>
    public Color Gear { get; init; } = Palette.White;

    public Color Hat { get; init; } = Palette.Ours;

    /// <summary>Bands, stripes and badges.</summary>
    public Color Trim { get; init; } = Palette.White;

    public Color Skin { get; init; } = Palette.Skin;
    public bool Scowls { get; init; }

    /// <summary>Widens the body and its limbs and leaves the head: 0.85 is wiry, 1.4 a brute.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>More shapes for the head, whose origin is the neck. Give a static method or lambda, so that the mesh is shared.</summary>
    public Action<MeshBuilder>? OnHead { get; init; }

    /// <summary>More shapes for the torso, whose origin is the waist.</summary>
    public Action<MeshBuilder>? OnTorso { get; init; }
}
