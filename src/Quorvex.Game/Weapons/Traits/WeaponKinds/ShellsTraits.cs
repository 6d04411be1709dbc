using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>A chance that an explosion throws out two shells.</summary>
public sealed class ShellsTrait() : WeaponTrait(Epic, "Shells")
{
    public float ShellsChance;
    public float ShellsSpawnRadius;
    public float ShellsDamageMultiplier;
    public float ShellsSplashRadius;
    public BulletType BulletType;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(ShellsChance, 2);
}

/// <summary>Marks a bullet as a shell and scales its damage.</summary>
public sealed class ShellsDamageMultiplierTrait() : WeaponTrait(Epic)
{
    public float ShellsDamageMultiplier;
}

/// <summary>Shells may throw further shells when they land.</summary>
public sealed class ShellsChainTrait() : WeaponTrait(Legendary, "Collateral damage")
{
    public float ShellsChainChance;
    public float ShellChainSpawnRadius;
    public float ShellChanceDecrease;
    public float ShellChainMinChance;

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => null;
}

/// <summary>The running state of one chain of shells, shared by all its shells.</summary>
public sealed class ShellsChainEffectTrait() : WeaponTrait(Legendary)
{
    public float ShellsChainChance;
    public float ShellChainSpawnRadius;
    public float ShellChanceDecrease;
    public float ShellChainMinChance;
    public bool NotMovingOnPath;
    public readonly Signal DisableAnotherPairOfShells = new();
    public BulletType BulletType = BulletType.ShellsAfterExplosion;
}
