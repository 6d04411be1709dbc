namespace Quorvex.Game.Towers.Data;

/// <summary>The numbers of one kind of bullet; its id is the name of its <see cref="BulletType"/>.</summary>
public sealed class BalanceBulletInfo
{
    public string Id = "";
    public float MovingSpeed;
    public float AppliedDamage;
    public DamageEffectType DamageEffect;
    public float EffectAmount;
    public float EffectDuration;
    public float SplashRadius;
    public int TargetsInSequence;
    public float SequenceTargetsRadius;
    public float LifeTimeDistance = 10;
    public bool CanFollowWithDelay;
    public float MaxFollowSpeed;
    public float FollowRotation;
    public float MinToMaxSpeedTime;
    public float FollowLifetime;
    public SimpleVector2 MinMaxDamageRagdollForce;
    public SimpleVector2 MinMaxDamageRagdollRadius;

    // The JSON writer finds these two by their names.
    public bool ShouldSerializeEffectAmount() => DamageEffect != DamageEffectType.None;

    public bool ShouldSerializeEffectDuration() => DamageEffect != DamageEffectType.None;
}
