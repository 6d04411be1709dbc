/*
 * Throws grenades in step with an animation. UseWeapon only triggers the animation; the listener's
 * signal then shows the dummy in the hand, and later hides it, requests the real grenade and ends
 * the use. Without the hiding event OnUsingWeaponEnded is not called and the phase stays open.
 */
namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A grenadier. The throw itself comes from the animation, at the moment the grenade leaves the hand.</summary>
public sealed class ThrowingWeaponsAttacker : EnemyWithWeaponAttacker
{
    public required EnemyThrowEventsListener throwEventsListener;
    public required Node dummyThrowable;
    public ThrowingWeaponType weaponType;

    private float stateDamageMultiplier = 1;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        Listen(throwEventsListener.SetThrowableActiveSignal, SetDummyThrowableActive);
    }

    /// <summary>
    /// Relies on needAnimationOfUsingWeapon being set, since PlayShootAnimation otherwise triggers
    /// nothing.
    /// </summary>
    protected override void UseWeapon() => PlayShootAnimation();

    protected override void SetStateDamageMultiplier(float multiplier) => stateDamageMultiplier = multiplier;

    private void SetDummyThrowableActive(bool isInHand)
    {
        dummyThrowable.SetActive(isInHand);
        if (isInHand)
            return;

        Signals.OnAttackWithoutDying.Dispatch();
        var multiplier = EnemyResistances.Soften(EnemyCategory.RangeHuman, stateDamageMultiplier);
        Manager.SpawnThrowingWeaponSignal.Dispatch(new(dummyThrowable, Player.Transform, weaponType, Info.EnemyWeaponData!, multiplier));
        OnUsingWeaponEnded();
    }
}
