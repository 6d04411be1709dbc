/*
 * Lets callers set up, start, tick, tune and query an enemy without knowing how it is built, while
 * hits arrive through the inherited IAttackable members. Not every implementer acts on every
 * command: a gun tower leaves most of them empty, so a call that returns may have changed nothing.
 * Code that holds only this interface has to check Data for null before reading it.
 */
namespace Quorvex.Game.Enemies.Core;

/// <summary>An enemy as waves, pools, towers and the player's side see it.</summary>
public interface IEnemy : IAttackable
{
    /// <summary>Null on a gun tower, which fights as an enemy but is not built from components.</summary>
    BaseEnemyData? Data { get; }

    EnemySignals Signals { get; }
    Node? AttackTarget { get; set; }
    bool IsInvisible { get; }
    bool IsStunned { get; }
    bool IsSlowed { get; }
    bool IsPushingBack { get; }
    bool IgnoresObstacles { get; }
    bool NeedToImpactOnWavesLogic { get; }
    bool IsStartGoingOnPath { get; }
    bool CanBreakObstacles { get; }
    bool UseRandomSpawnPoint { get; }
    bool CanBeIgnored { get; }
    bool IsBoss { get; set; }
    bool HittedByDrone { get; }
    EnemyType Type { get; }
    EnemyCategory EnemyCategory { get; }
    DamageSourceType LastDamageSourceType { get; }
    float DistanceToAttackTarget { get; }
    bool GeneratesExtraEnemiesOnDeath { get; }
    int NumberOfExtraGeneratedEnemiesOnDeath { get; }

    void Init();
    void InitFromFakeEnemy(FakeEnemy fakeEnemy, bool ignoreSwat);
    void Activate(EnemyActivateModel model);
    /// <summary>
    /// A gun tower throws NotSupportedException here and in MultiplyHealth and
    /// OverrideSplineOffset, so rule it out before calling any of the three.
    /// </summary>
    void ActivateWithCustomEffect(CustomActivatingEffectType effectType, EnemyActivateModel model);
    void ProcessUpdate();
    void ProcessReset();
    void ApplyDifficultyMultipliers(IReadOnlyList<BarrackDifficultyMultiplier> multipliers);
    void OverrideMovingSpeed(float speed);
    void MultiplyPlayerSpeedMultiplier(float multiplier);
    void MultiplyPlayerDamage(float multiplier);
    void MultiplyHealth(float multiplier);
    void OverrideSplineOffset(float offset, bool offsetDependentSpeed);
    void OverrideCurrenciesDrop(List<DropCurrencyInfo>? drops);
    void UpdateUI();
}
