namespace Quorvex.Content.Models.Towers;

/// <summary>The parts of a tower: a footing, a head that turns on it, and in the head a gun that recoils. It faces +z.</summary>
public sealed class TowerModel
{
    public const int TopLevel = 3;

    private const float FootingHeight = 0.62f;

    private TowerModel(Node footing, Node shell, Node gun, Vector3 muzzle, float headHeight, float scale)
    {
        (Footing, Shell, Gun) = (footing, shell, gun);
        Muzzle = new Node("Muzzle").At(muzzle);
        Head = new Node("Head").At(0, headHeight, 0).Holding(shell, gun, Muzzle);
        Root = new Node("Model").Scaled(scale).Holding(footing, Head);
    }

    public Node Root { get; }

    public Node Footing { get; }

    public Node Head { get; }

    public Node Shell { get; }

    public Node Gun { get; }

    public Node Muzzle { get; }

    /// <param name="aims">For a lightning tower: it has a prong that points at its target.</param>
    public static TowerModel Of(TowerFamily family, int level, bool aims = true)
    {
        var shapes = TowerHeads.Of(family, level, aims);
        return new TowerModel(
            Model.Outlined(("Towers/Footing", level), mesh => TowerFootings.Build(mesh, level, FootingHeight)),
            Model.Outlined(("Towers/Shell", family, level), shapes.Shell),
            Model.Outlined(("Towers/Gun", family, level, aims), shapes.Gun),
            shapes.Muzzle,
            FootingHeight,
            1 + 0.07f * level);
    }

    /// <summary>The iron lattice tower with a lightning crown.</summary>
    public static TowerModel Lattice(bool aims = true)
    {
        var crown = TowerHeads.LatticeCrown(aims);
        return new TowerModel(
            Model.Of("Towers/Lattice", TowerFootings.Lattice),
            Model.Outlined("Towers/LatticeCrown", crown.Shell),
            Model.Outlined(("Towers/LatticeOrb", aims), crown.Gun),
            crown.Muzzle,
            TowerFootings.LatticeHeight,
            1);
    }
}
