/*
 * Declares the messages by which the fighting code can announce events and request actions without
 * holding references to one another's classes. The bodies are empty: the class is the identity,
 * and the type arguments fix what a dispatch hands over and in which order. Changing an argument
 * list therefore means changing the dispatchers and listeners with it.
 */
namespace Quorvex.Game.Framework.Signals;

// Enemies, waves and bosses.

public sealed class SpawnEnemySignal : Signal<SpawnEnemyModel>;
public sealed class EnemyDeadSignal : Signal<IEnemy>;
/// <summary>
/// Has the same payload as EnemyDeadSignal but is a separate message, so dispatching one does not
/// stand for the other.
/// </summary>
public sealed class IncreaseWaveProgressBarSignal : Signal<IEnemy>;
public sealed class SpawnBulletSignal : Signal<SpawnBulletModel>;
public sealed class SpawnDamageFxSignal : Signal<SpawnDamageFxModel>;
public sealed class SpawnCurrencySignal : Signal<SpawnCurrencyModel>;
public sealed class OnPlayerCampAttackedSignal : Signal<float>;
/// <summary>
/// The number comes first and the enemy second; DefenceEnemyAttackedSignal puts the enemy first.
/// </summary>
public sealed class OnPlayerAttackedSignal : Signal<float, IEnemy>;
public sealed class DefenceEnemyAttackedSignal : Signal<IEnemy, DamageSourceType>;
public sealed class EnemyTowerBuildedSignal : Signal;
public sealed class AllTowerBuildedSignal : Signal;
public sealed class BattleBuildingSignal : Signal;
public sealed class WaveStartedSignal : Signal<float, int>;
public sealed class WaveEnemySpawnedSignal : Signal;
public sealed class DefendersStageSignal : Signal;
public sealed class BossStageStartSignal : Signal<BossInfo>;
public sealed class BossDamagedSignal : Signal<float>;
public sealed class AddBossRendererSignal : Signal<Renderer>;
public sealed class OnPlayerFollowedSignal : Signal;
public sealed class FlagCapturingAllowedSignal : Signal;
public sealed class ShowFlagDirectionSignal : Signal;
public sealed class OnCampAttackersAmountUpdateSignal : Signal<int>;
public sealed class SpawnThrowingWeaponSignal : Signal<SpawnThrowingWeaponModel>;
public sealed class TryHealOnEnemyDeathSignal : Signal<IEnemy, DamageSourceType>;
public sealed class TryHealOnCritDamage : Signal;
public sealed class StartTowerDestroyingSignal : Signal<Node, IEnemy>;
public sealed class SetPauseStateOfTowerDestroyingSignal : Signal<Node, bool>;
/// <summary>
/// Matches StartTowerDestroyingSignal in its arguments, so the compiler accepts a handler written
/// for either; only the class injected tells them apart.
/// </summary>
public sealed class StartTreckTowerDestroyingSignal : Signal<Node, IEnemy>;
public sealed class SetBlockPauseButtonSignal : Signal<bool>;
public sealed class AddOfferPopupToWaitListSignal : Signal<ShowingOfferPopupCase>;
public sealed class NewEnemySignal : Signal<NewEnemyInfo>;
public sealed class NewEnemyPopupExpandedSignal : Signal<bool>;
public sealed class UpdateWaveCounterSignal : Signal<int>;
