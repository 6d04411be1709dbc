namespace Quorvex.Game.Weapons.Traits.Manager;

// What the traits of the equipped gear add up to. Weapon traits take no part: they act through their weapon.
public sealed partial class TraitsManager
{
    [Inject] private readonly CommonOptions commonOptions = null!;

    // Reused, because towers and the player's regeneration ask on every frame.
    private readonly List<ItemTrait> counted = [];

    public float GetSettingsOfActiveTraitsByType<TTrait>(float inputData = 0) => GetSettingsOfActiveTraitsByType(typeof(TTrait), inputData);

    /// <summary>Raises <paramref name="baseValue"/> by the radius traits that reach <paramref name="distance"/> from the player.</summary>
    public float GetSettingsOfActiveTraitsByType<TTrait>(float baseValue, float distance)
        where TTrait : ITraitWithEffectRadius =>
        baseValue * (1 + (GetSettingsOfActiveTraitsByType(typeof(TTrait), distance) / 100));

    /// <summary>
    /// Applies the active traits of exactly that class. Stacking and account traits take a base value and return it changed
    /// (or their plain sum); radius traits take the distance to the player and return percent; the others ignore the input.
    /// </summary>
    public float GetSettingsOfActiveTraitsByType(Type itemTraitType, float inputData = 0)
    {
        if (itemTraitType.IsAssignableTo(typeof(AccountTrait)))
            return ApplyAccountTraits(itemTraitType, inputData);

        CollectCounted(itemTraitType);
        if (itemTraitType.IsAssignableTo(typeof(ITraitWithOneStackingValue)))
            return ApplyStacked(itemTraitType, inputData, SumCounted(static (trait, _) => ((ITraitWithOneStackingValue)trait).Value));

        if (itemTraitType.IsAssignableTo(typeof(ITraitWithEffectRadius)))
            return SumCounted(static (trait, distance) => ValueWithin((ITraitWithEffectRadius)trait, distance), inputData);

        if (itemTraitType.IsAssignableTo(typeof(ITraitWithHpBasedValue)))
            return ValueAtPlayerHealth();

        if (itemTraitType.IsAssignableTo(typeof(ITraitWithOneMaxValue)))
            return counted.Count == 0 ? 0 : counted.Max(trait => ((ITraitWithOneMaxValue)trait).Value);

        throw new ArgumentException($"{itemTraitType.Name} has no single value; ask for its list.", nameof(itemTraitType));
    }

    public List<TTrait> GetEquipmentListOfTraits<TTrait>()
        where TTrait : EquipmentTrait
    {
        CollectCounted(typeof(TTrait));
        return counted.ConvertAll(trait => (TTrait)trait);
    }

    public List<(int UniqueId, EquipmentTrait Trait)> GetListOfTraitsWithItems(Type itemTraitType) =>
    [
        .. from item in dataManager.SaveInfo.SelectedInventoryEquipmentInfos
           from trait in GetTraitsForItem(item.UniqueId)
           where trait.GetType() == itemTraitType
           select (item.UniqueId, (EquipmentTrait)trait),
    ];

    private static float ValueWithin(ITraitWithEffectRadius trait, float distance) => trait.Radius > distance ? trait.Value : 0;

    private static float ApplyStacked(Type kind, float baseValue, float percent)
    {
        if (kind == typeof(AdditionalXPTrait) || kind == typeof(MoneyPickupRangeTrait) || kind == typeof(BuffShieldEffectivenessTrait)
            || kind.IsSubclassOf(typeof(BuffWeaponDamageTrait)))
        {
            return baseValue * (1 + (percent / 100));
        }

        if (kind == typeof(TowerBuySpeedIncreaseTrait) || kind.IsSubclassOf(typeof(DamageResistanceTrait)))
            return baseValue * (1 - Math.Clamp(percent / 100, 0, 1));

        if (kind == typeof(BaseHealOnBaseUpgradeTrait) || kind == typeof(HealOnCritTrait)
            || kind == typeof(CritChanceIncreaseOnShieldedTrait))
        {
            return percent;
        }

        throw new InvalidOperationException($"No stacking rule for {kind.Name}.");
    }

    private void CollectCounted(Type kind)
    {
        counted.Clear();
        foreach (var item in dataManager.SaveInfo.SelectedInventoryEquipmentInfos)
        {
            foreach (var trait in GetTraitsForItem(item.UniqueId))
            {
                if (trait.GetType() == kind)
                    counted.Add(trait);
            }
        }
    }

    private float SumCounted(Func<ItemTrait, float, float> valueOf, float argument = 0)
    {
        var sum = 0f;
        foreach (var trait in counted)
            sum += valueOf(trait, argument);

        return sum;
    }

    // The first trait's bands decide which band holds; the others add their band of the same bounds.
    private float ValueAtPlayerHealth()
    {
        if (counted.Count == 0)
            return 0;

        var health = commonOptions.PlayerView.CurrentHealthPercent * 100;
        var sum = 0f;
        HpBasedValueModel? holding = null;
        foreach (var trait in counted)
        {
            foreach (var band in ((ITraitWithHpBasedValue)trait).GetHpBasedModels())
            {
                if (holding is null ? band.MinHp > health || health > band.MaxHp : band.MinHp != holding.MinHp
                    || band.MaxHp != holding.MaxHp)
                    continue;

                holding = band;
                sum += band.Value;
                break;
            }

            if (holding is null)
                break;
        }

        return sum;
    }
}
