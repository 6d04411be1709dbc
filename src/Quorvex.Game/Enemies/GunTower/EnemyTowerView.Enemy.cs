/*
 * Lets code written for IEnemy hold a gun tower, which has no components to answer for it. Queries
 * return fixed values that keep the tower out of special cases, and most commands are empty, so
 * generic calls pass through without effect. Three commands throw instead. Signals is a real
 * object, so listeners can subscribe without a null check, whereas Data is null.
 */
namespace Quorvex.Game.Enemies.GunTower;

/// <summary>How a gun tower answers as an enemy. It neither walks, nor belongs to a wave, nor suffers status effects.</summary>
public sealed partial class EnemyTowerView
{
    public EnemySignals Signals { get; } = new();
    public Node? AttackTarget { get; set; }
    public bool IsBoss { get; set; }
    public Node Transform => Node;
    /// <summary>
    /// Measured to the player whatever AttackTarget holds; setting that property does not change
    /// this distance.
    /// </summary>
    public float DistanceToAttackTarget => Node.DistanceTo(Manager.Player.Transform);
    public BaseEnemyData? Data => null;
    public EnemyType Type => EnemyType.Default;
    public EnemyCategory EnemyCategory => EnemyCategory.None;
    public int NumberOfExtraGeneratedEnemiesOnDeath => 0;
    public bool GeneratesExtraEnemiesOnDeath => false;
    public bool IsInvisible => false;
    public bool IsStunned => false;
    public bool IsSlowed => false;
    public bool IsPushingBack => false;
    public bool IgnoresObstacles => false;
    public bool NeedToImpactOnWavesLogic => false;
    public bool IsStartGoingOnPath => false;
    public bool CanBreakObstacles => false;
    public bool UseRandomSpawnPoint => false;
    public bool CanBeIgnored => false;
    public bool HittedByDrone => false;

    /// <summary>
    /// Does nothing because the tower is set up elsewhere: EnemyTowerMediator assigns TowerInfo,
    /// then calls SetUp and InitAndShow.
    /// </summary>
    public void Init() { }
    public void InitFromFakeEnemy(FakeEnemy fakeEnemy, bool ignoreSwat) { }
    public void Activate(EnemyActivateModel model) { }
    public void ProcessUpdate() { }
    public void ProcessReset() { }
    public void ApplyDifficultyMultipliers(IReadOnlyList<BarrackDifficultyMultiplier> multipliers) { }
    public void OverrideMovingSpeed(float speed) { }
    public void MultiplyPlayerSpeedMultiplier(float multiplier) { }
    public void MultiplyPlayerDamage(float multiplier) { }
    public void OverrideCurrenciesDrop(List<DropCurrencyInfo>? drops) { }
    public void UpdateUI() { }
    public void ApplyForce(ForceToRegdoll forceToRegdoll) { }
    public void ApplyEffect(DamageEffectType type, float amount, float duration, float timeBetweenTicks, int effectApplierHashCode) { }
    /// <summary>
    /// Empty, so damage over time costs the tower no hit points, whatever its amount or duration.
    /// </summary>
    public void ApplyContinuosDamage(float amount, float duration, Node? position, DamageSourceType sourceType) { }
    public void ReactOnTraitActivated(ItemTrait? trait) { }

    /// <summary>
    /// Unlike the empty methods above, this one and the two below fail loudly, so a caller cannot
    /// carry on as if the entrance, health or offset had been applied.
    /// </summary>
    public void ActivateWithCustomEffect(CustomActivatingEffectType effectType, EnemyActivateModel model) =>
        throw new NotSupportedException();
    public void MultiplyHealth(float multiplier) => throw new NotSupportedException();
    public void OverrideSplineOffset(float offset, bool offsetDependentSpeed) => throw new NotSupportedException();
}
