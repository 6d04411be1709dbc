/*
 * Restarts a bullet's trail at activation and shows its splash on arrival or when a splash trait
 * is activated, whichever comes first. Both routes end in ShowSplash, where splashFxSpawned lets
 * one through per shot. OnActivated must run before each shot, as it alone lowers that flag.
 */
namespace Quorvex.Game.Weapons.Bullets.Components;

/// <summary>Draws a bullet's trail, and its splash at most once per shot.</summary>
public class BaseBulletFx : BaseBulletComponent
{
    public ParticleEffect? trailFx;
    public List<Trail> trailRenderers = [];
    public PooledFxType splashDamageFx = PooledFxType.SplashExplosionFx;
    public bool forceSpawnSplashFx;

    private bool splashFxSpawned;

    public override BulletComponentType Type => BulletComponentType.FX;

    // Nothing switches a trail off, and the splash is armed again at every shot, so a reset has only the trail to clear.
    public override void ProcessReset() => ClearTrail();

    protected override void OnActivated(SpawnBulletModel model)
    {
        splashFxSpawned = false;
        ClearTrail();
        trailFx?.Play();
    }

    protected override void OnTargetReached()
    {
        // A forced splash wins over the explosion and goes out with radius 0, so the explosion's
        // size is not used; with neither, arrival draws nothing.
        if (forceSpawnSplashFx)
            ShowSplash(Controller.Target?.Transform, radius: 0);
        else if (Damager.ExplosionRadius is { } radius)
            ShowSplash(target: null, radius);
    }

    protected override void OnTraitActivated(ItemTrait trait)
    {
        if (trait is SplashEnemyDamagerTrait splash)
            ShowSplash(Controller.Target?.Transform, splash.RadiusForExplosion);
    }

    private void ClearTrail()
    {
        trailFx?.StopAndClear();
        foreach (var trail in trailRenderers)
            trail.Clear();
    }

    private void ShowSplash(Node? target, float radius)
    {
        if (splashFxSpawned)
            return;

        splashFxSpawned = true;
        if (target.Exists())
        {
            Manager.ShowDamageFx(splashDamageFx, Transform, target, radius);
            return;
        }

        var options = Manager.CommonOptions;
        // With radius 3 and a divider of 2 the scale is 1.5 on each axis; radius 0 gives null,
        // which is sent below as a zero override.
        Vector3? scale = radius > 0 ? new Vector3(radius / options.ExplosionScaleDivider) : null;
        Manager.ShowPooledFxSignal.Dispatch(new ShowPooledFxModel(splashDamageFx, options.FxPoolContainer)
        {
            Pos = Transform.Position,
            ScaleOverride = scale ?? Vector3.Zero,
        });
    }
}
