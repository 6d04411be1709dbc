namespace Quorvex.Game.Weapons.Bullets;

/// <summary>A bullet as its components, its effects and the manager see it.</summary>
public interface IBulletNew
{
    string BalanceId { get; }

    BaseBulletData Data { get; }

    BulletSignals Signals { get; }

    BulletComponentHandler ComponentsHandler { get; }

    Node Transform { get; }

    IAttackable? Target { get; set; }

    BulletType Type { get; }

    TypeOfObjectToDamage TypeOfObjectToDamage { get; set; }

    bool IsActive { get; }

    void Init(BalanceBulletInfo info);

    void Shoot(SpawnBulletModel model);

    void ProcessUpdate();

    /// <summary>Hides the bullet without telling its components, so without an explosion.</summary>
    void ProcessRelease();

    float GetCurrentDamage();

    void Reset();
}

/// <summary>How the components of one bullet talk to each other. They listen in the order of the template.</summary>
public sealed class BulletSignals
{
    public Signal<SpawnBulletModel> OnActivated { get; } = new();

    public Signal OnReleased { get; } = new();

    public Signal OnTargetReached { get; } = new();

    public Signal<ItemTrait> OnTraitActivated { get; } = new();
}
