/*
 * Wires a bullet's parts to its controller: Init keeps the controller and its data, then
 * subscribes four virtual handlers to the controller's signals, so a part reacts to a shot by
 * overriding a handler. Init must run first, since Transform, Info and Damager read through what
 * it stores. Shared services come through the static BulletsManager.Instance, which that manager's
 * own Init sets.
 */
namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>The roles within a bullet.</summary>
public enum BulletComponentType
{
    Mover = 0,
    Damager = 1,
    Data = 2,
    FX = 3,
    TraitsHolder = 4,
    Sounds = 5,
}

/// <summary>One role of a bullet, ticked and reset through it.</summary>
public interface IBulletComponent
{
    BulletComponentType Type { get; }

    void Init(IBulletNew controller);

    void ProcessUpdate();

    void ProcessReset();
}

/// <summary>What every bullet component can reach, and the four moments of a shot that it may react to.</summary>
public abstract class BaseBulletComponent : Component, IBulletComponent
{
    public abstract BulletComponentType Type { get; }

    protected static BulletsManager Manager => BulletsManager.Instance;

    protected IBulletNew Controller { get; private set; } = null!;

    protected BaseBulletData Data { get; private set; } = null!;

    protected Node Transform => Controller.Transform;

    protected BalanceBulletInfo Info => Data.BulletInfo;

    /// <summary>
    /// Looked up on each use and not stored in Init, so it does not matter which part is
    /// initialised first.
    /// </summary>
    protected BaseBulletDamager Damager =>
        (BaseBulletDamager)Controller.ComponentsHandler.GetBulletComponent(BulletComponentType.Damager)!;

    public void Init(IBulletNew controller)
    {
        Controller = controller;
        // Read once, so the controller's data must be set by now, and a later replacement would go
        // unseen.
        Data = controller.Data;
        controller.Signals.OnActivated.AddListener(OnActivated);
        controller.Signals.OnTargetReached.AddListener(OnTargetReached);
        controller.Signals.OnTraitActivated.AddListener(OnTraitActivated);
        controller.Signals.OnReleased.AddListener(OnReleased);
    }

    public virtual void ProcessUpdate()
    {
    }

    public virtual void ProcessReset()
    {
    }

    protected virtual void OnActivated(SpawnBulletModel model)
    {
    }

    protected virtual void OnTargetReached()
    {
    }

    protected virtual void OnTraitActivated(ItemTrait trait)
    {
    }

    protected virtual void OnReleased()
    {
    }
}
