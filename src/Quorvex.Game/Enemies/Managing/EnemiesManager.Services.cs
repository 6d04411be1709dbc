/*
 * Gathers the injected services and signals in one place, so that an enemy's components need a
 * reference to the manager alone. The effect, sound and bar components read them through Manager,
 * and the reward code of this class uses some directly. Each property is null until injection has
 * filled it, whatever its type says, so none may be read in a constructor or field initializer.
 * The setters are private, so other classes can use a service but not replace it.
 */
namespace Quorvex.Game.Enemies.Managing;

/// <summary>The services and game-wide signals that enemies reach through the manager.</summary>
public sealed partial class EnemiesManager
{
    [Inject] public TimeManager TimeManager { get; private set; } = null!;
    /// <summary>
    /// The current enemy state's Order picks the coin limits of a revive, and its level labels the
    /// bars when no landmark supplies one.
    /// </summary>
    [Inject] public StatesManager StatesManager { get; private set; } = null!;
    [Inject] public EnemyOptions EnemyOptions { get; private set; } = null!;
    [Inject] public StatsHelper StatsHelper { get; private set; } = null!;
    /// <summary>
    /// Its FxPoolContainer takes in the effects that BaseEnemyFX removes from an enemy.
    /// </summary>
    [Inject] public CommonOptions CommonOptions { get; private set; } = null!;
    [Inject] public DataManager DataManager { get; private set; } = null!;
    [Inject] public EnemiesPool EnemiesPool { get; private set; } = null!;
    [Inject] public PrefabsManager PrefabsManager { get; private set; } = null!;
    [Inject] public HapticManager HapticManager { get; private set; } = null!;
    [Inject] public PlayerOptions PlayerOptions { get; private set; } = null!;
    /// <summary>
    /// Existence sounds are played and stopped by an id created here, other enemy sounds by type.
    /// </summary>
    [Inject] public SoundsManager SoundsManager { get; private set; } = null!;
    [Inject] public PowerUpsManager PowerUpsManager { get; private set; } = null!;
    [Inject] public TraitsManager TraitsManager { get; private set; } = null!;
    /// <summary>
    /// EnableMenu decides whether hit effects may overlap and critical texts appear;
    /// LevelReviveInfos bounds the coins of a revive.
    /// </summary>
    [Inject] public RemoteConfigOptions RemoteConfigOptions { get; private set; } = null!;
    [Inject] public EnemyRagdollsPool RagdollsPool { get; private set; } = null!;
    [Inject] public UndergroundBarrackPool UndergroundBarrackPool { get; private set; } = null!;
    /// <summary>
    /// While a liberation is active, soft and hard drops and the revive reward are withheld, but
    /// event currencies still drop.
    /// </summary>
    [Inject] public LandmarksManager LandmarksManager { get; private set; } = null!;

    [Inject] public DefenceEnemyAttackedSignal DefenceEnemyAttackedSignal { get; private set; } = null!;
    [Inject] public SpawnBulletSignal SpawnBulletSignal { get; private set; } = null!;
    /// <summary>
    /// BaseEnemyFX sends its pooled effects through this signal; a model may carry a signal of its
    /// own, on which the created effect is reported back.
    /// </summary>
    [Inject] public SpawnDamageFxSignal SpawnDamageFxSignal { get; private set; } = null!;
    [Inject] public OnPlayerCampAttackedSignal OnPlayerCampAttackedSignal { get; private set; } = null!;
    [Inject] public OnPlayerAttackedSignal OnPlayerAttackedSignal { get; private set; } = null!;
    [Inject] public SpawnEnemySignal SpawnEnemySignal { get; private set; } = null!;
    [Inject] public OnCampAttackersAmountUpdateSignal OnCampAttackersAmountUpdateSignal { get; private set; } = null!;
    [Inject] public ShakeCameraSignal ShakeCameraSignal { get; private set; } = null!;
    [Inject] public BossDamagedSignal BossDamagedSignal { get; private set; } = null!;
    [Inject] public OnPlayerFollowedSignal OnPlayerFollowedSignal { get; private set; } = null!;
    [Inject] public StartTreckTowerDestroyingSignal StartTreckTowerDestroyingSignal { get; private set; } = null!;
    [Inject] public StartTowerDestroyingSignal StartTowerDestroyingSignal { get; private set; } = null!;
    [Inject] public SetPauseStateOfTowerDestroyingSignal SetPauseStateOfTowerDestroyingSignal { get; private set; } = null!;
    [Inject] public SpawnThrowingWeaponSignal SpawnThrowingWeaponSignal { get; private set; } = null!;
    [Inject] public NewEnemySignal NewEnemySignal { get; private set; } = null!;
    [Inject] public TryHealOnCritDamage TryHealOnCritDamage { get; private set; } = null!;
    [Inject] public TryApplyPlayerSpeedTraitBuffSignal TryApplyPlayerSpeedTraitBuffSignal { get; private set; } = null!;
    [Inject] public UpdateWaveCounterSignal UpdateWaveCounter { get; private set; } = null!;
}
