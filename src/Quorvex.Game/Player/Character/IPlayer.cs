namespace Quorvex.Game.Player.Character;

/// <summary>The soldier as the rest of the game sees him.</summary>
public interface IPlayer : IAttackable
{
    float CurrentSpeed { get; }

    /// <summary>Hit points as a fraction of the maximum.</summary>
    float CurrentHealthPercent { get; }

    bool IsShielded { get; }

    /// <summary>While set, enemies that touch the player do not attack him.</summary>
    bool IsInvulnerable { get; set; }

    Node PayPoint { get; }

    bool IsInRobot { get; }

    List<IEnemy> EnemiesInAttackRange { get; }

    IEnemy? TargetEnemy { get; }

    IPlayerTraitsHandler TraitsHandler { get; }

    void PlayInitSpawnAnimation();

    void SetPlayerInvulnerable();

    IEnemy? GetTarget(List<IEnemy> enemies);

    void PlayInitNoAnim();

    void RotateAndShootToEnemy(bool needToShoot);

    void ApplyFx(PooledFxType fxType);

    void SetAnimationTrigger(string trigger);

    void SetPlayerTarget(IEnemy? enemy);

    void FreezeMovement();

    void UnFreezeMovement();
}
