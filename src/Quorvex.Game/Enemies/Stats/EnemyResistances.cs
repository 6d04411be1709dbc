/*
 * Picks the one resistance trait that matches an enemy's category and lets the traits manager turn
 * the raw damage into what is left.
 */
namespace Quorvex.Game.Enemies.Stats;

/// <summary>Applies the player's resistance traits, of which there is one for each category of enemy.</summary>
public static class EnemyResistances
{
    public static float Soften(EnemyCategory category, float damage)
    {
        var traits = EnemiesManager.Instance.TraitsManager;
        // None has no arm of its own, so 12 damage stays 12. A new category is likewise unsoftened
        // until it gets an arm.
        return category switch
        {
            EnemyCategory.MeleeHuman => traits.GetSettingsOfActiveTraitsByType<MeleeHumaneDamageResistanceTrait>(damage),
            EnemyCategory.LandTech => traits.GetSettingsOfActiveTraitsByType<LandTechDamageResistanceTrait>(damage),
            EnemyCategory.AirTech => traits.GetSettingsOfActiveTraitsByType<AirTechDamageResistanceTrait>(damage),
            EnemyCategory.RangeHuman => traits.GetSettingsOfActiveTraitsByType<RangeHumaneDamageResistanceTrait>(damage),
            _ => damage,
        };
    }
}
