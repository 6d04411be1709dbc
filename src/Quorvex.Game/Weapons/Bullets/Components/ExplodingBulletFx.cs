namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>The look and feel of enemy fire that blows up however its flight ends.</summary>
public abstract class ExplodingBulletFx : BaseBulletFx
{
    public CameraShakeModel cameraShakeModel;
    public HapticPatterns.PresetType vibrationType = HapticPatterns.PresetType.None;

    protected abstract void ShowExplosion();

    protected override void OnReleased()
    {
        ShowExplosion();
        Manager.ShakeIfPlayerIsNear(cameraShakeModel, Transform);
        Manager.HapticManager.Vibrate(vibrationType);
    }
}

/// <summary>The explosion of a salvo rocket, on whatever it reached.</summary>
public sealed class MLRSBulletFX : ExplodingBulletFx
{
    public PooledFxType SplashDamageFx = PooledFxType.SplashExplosionFx;

    public MLRSBulletFX() => vibrationType = HapticPatterns.PresetType.Warning;

    protected override void ShowExplosion()
    {
        var radius = ((MLRSBulletDamager)Damager).DamageRadius;
        if (radius > 0)
            Manager.ShowDamageFx(SplashDamageFx, Transform, ((MLRSBulletData)Data).Target, radius);
    }
}

/// <summary>The explosion of a shell or bomb on the camp.</summary>
public sealed class CampDamagedBulletFx : ExplodingBulletFx
{
    public PooledFxType campDamageFx = PooledFxType.SplashExplosionFx;

    protected override void ShowExplosion() =>
        Manager.ShowDamageFx(campDamageFx, Transform, Manager.CommonOptions.CampBody, Info.SplashRadius);
}
