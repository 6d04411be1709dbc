/*
 * Carries a chain of shells from one landing to the next. The constructor asks TraitsManager
 * whether this shell may go on and which way along the road, and subscribes to the trait's signal.
 * OnHit unsubscribes and throws the next shell, off the road or along it. Shells made with the
 * same trait object share that signal, so one that runs out of road releases those still
 * listening.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Makes a landing shell throw the next one of its chain, until a roll fails or the chain runs off the road.</summary>
public sealed class ShellsChainEffect : DamagerEffect
{
    private readonly ShellsChainEffectTrait trait;
    private readonly IBulletNew shell;
    private readonly ShellThrower thrower;
    private readonly Vector3 heading;
    private readonly int indexModifier;
    private readonly bool shellsEnabled;

    public ShellsChainEffect(ShellsChainEffectTrait trait, IBulletNew shell, SpawnBulletSignal spawnBullet, SpawnBulletModel model)
        : base(trait)
    {
        this.trait = trait;
        this.shell = shell;
        thrower = new ShellThrower(trait.BulletType, shell.Transform, spawnBullet, [.. model.WeaponTraits!], shell.GetCurrentDamage());
        // Measured before the flight, because a shell that has landed on its spot has no direction
        // left to measure.
        heading = (model.PosToDamage - shell.Transform.Position).Flat().Normalized();

        var pair = TraitsManager.Instance.GetSettingsForThisShellsChain(trait, shell.Transform);
        shellsEnabled = pair.ShellsEnabled;
        indexModifier = pair.IndexOfMovingOnPass;
        trait.DisableAnotherPairOfShells.AddListener(CallReleaseSignal);
        TraitsManager.Instance.RemoveBulletForThisShellsChain(trait);
    }

    public override bool OnHit(IAttackable? target, float damage)
    {
        // From here the pooled shell may serve another chain, which this one must not be able to cancel.
        trait.DisableAnotherPairOfShells.RemoveListener(CallReleaseSignal);
        if (!shellsEnabled)
            return true;

        if (trait.NotMovingOnPath)
            ThrowAtNearbyEnemy();
        else
            ThrowAlongRoad();

        return true;
    }

    private void ThrowAtNearbyEnemy()
    {
        var nearby = BulletsManager.Instance.FindEnemiesAround(shell.Transform, trait.ShellChainSpawnRadius);
        var ahead = shell.Transform.Position + heading;
        // With nobody in reach the shell goes one unit further along its heading; otherwise the
        // enemy is picked with that same point as the reference.
        thrower.Throw(nearby.Count == 0 ? ahead : TraitsManager.FindNearestEnemyAndSpawnBullet(nearby, ahead));
    }

    private void ThrowAlongRoad()
    {
        var nearest = ShellThrower.NearestRoadPoint(shell.Transform.Position);
        // Null means the road ended inside the radius. This shell has already unsubscribed in
        // OnHit, so the dispatch reaches just the others.
        if (thrower.FindSpotOnRoad(nearest, indexModifier, trait.ShellChainSpawnRadius) is { } spot)
            thrower.Throw(spot);
        else
            trait.DisableAnotherPairOfShells.Dispatch();
    }

    private void CallReleaseSignal()
    {
        // Unsubscribing first keeps a shell that is already released from answering a later
        // cancel.
        trait.DisableAnotherPairOfShells.RemoveListener(CallReleaseSignal);
        shell.Signals.OnReleased.Dispatch();
    }
}
