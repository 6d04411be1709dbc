using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;

namespace Quorvex.Game.Weapons.Traits.WeaponKinds;

/// <summary>A chance, growing with every miss, that a shot kills outright.</summary>
public sealed class InstantKillTrait() : WeaponTrait(Epic, "Instakill")
{
    public float PercentOfInstantKill;
    public float PercentToIncreaseInstantKill;
    public float CurrentHPToSkipInstantKill;
    public bool IsInstantKill;

    /// <summary>Decides <see cref="IsInstantKill"/> for the coming shot and returns the chance for the one after it.</summary>
    public float ResetSettings(IAttackable? target, float currentInstantKillChance)
    {
        var chance = MathF.Max(currentInstantKillChance, PercentOfInstantKill);
        IsInstantKill = false;
        if (target is EnemyTowerView)
            return chance;

        // The luck is not wasted on an enemy that is nearly dead anyway.
        var isSpared = target is not null
            && target.CurrentHitPoints <= CurrentHPToSkipInstantKill
            && (!IsBaseTrait || RemoteConfigOptions.Instance.EnableMenu);
        IsInstantKill = !isSpared && Chance.AtMost(chance);
        return IsInstantKill ? PercentOfInstantKill : chance + PercentToIncreaseInstantKill;
    }

    public override string[]? GetCustomParameters(InventoryItemLevelConfigInfo statsInfo) => Numbers(PercentOfInstantKill);
}
