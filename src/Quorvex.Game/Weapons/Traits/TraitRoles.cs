namespace Quorvex.Game.Weapons.Traits;

/// <summary>The values of all equipped traits of the class are summed.</summary>
public interface ITraitWithOneStackingValue
{
    float Value { get; }
}

/// <summary>Only the largest value among the equipped traits of the class counts.</summary>
public interface ITraitWithOneMaxValue
{
    float Value { get; }
}

/// <summary>Counts only for things closer to the player than <see cref="Radius"/>.</summary>
public interface ITraitWithEffectRadius
{
    float Value { get; }

    float Radius { get; }
}

/// <summary>The value is that of the first band holding the player's health.</summary>
public interface ITraitWithHpBasedValue
{
    List<HpBasedValueModel> GetHpBasedModels();
}

/// <summary>Grants a timed increase of the player's top speed.</summary>
public interface IMoveSpeedIncreaseTrait
{
    float IncreaseAmount { get; }

    float IncreaseChance { get; }

    float IncraseDuration { get; }
}

/// <summary>Grants a timed shield.</summary>
public interface IPlayerShieldTrait
{
    float ShieldHpAmount { get; }

    float ShieldDurationAmount { get; }

    float ShieldChanceAmount { get; }
}
