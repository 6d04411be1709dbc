/*
 * Splits an exploding hit into two further shells. The constructor rolls the chance and prepares
 * the shells' traits, and without a thrower OnHit does nothing. ExplosionEnabled and
 * CriticalShotEffect are set from outside and must be in place before the hit. OnHit first edits
 * the trait list for this hit and then throws, along the road or around the enemy.
 */
namespace Quorvex.Game.Weapons.Bullets.Effects;

/// <summary>Makes an exploding hit throw two shells: along the road ahead and behind, or around an enemy that has left it.</summary>
public sealed class ShellsEffect : DamagerEffect
{
    private readonly ShellsTrait trait;
    private readonly Node bullet;
    /// <summary>
    /// The thrower receives this very list in the constructor, and OnHit edits it in place, so each
    /// edit has to come before the first Throw.
    /// </summary>
    private readonly List<ItemTrait> shellTraits = [];
    private readonly ShellThrower? thrower;

    public ShellsEffect(ShellsTrait trait, Node bullet, SpawnBulletSignal spawnBullet, List<ItemTrait> shotTraits, float baseDamage)
        : base(trait)
    {
        this.trait = trait;
        this.bullet = bullet;
        // The roll comes first, so a failed one leaves the trait list empty and the thrower null.
        if (Chance.AtMost(trait.ShellsChance) && TryPrepareShellTraits(shotTraits))
            thrower = new ShellThrower(trait.BulletType, bullet, spawnBullet, shellTraits, baseDamage);
    }

    public CriticalShotEffect? CriticalShotEffect { get; set; }

    public bool ExplosionEnabled { get; set; }

    public override bool OnHit(IAttackable? target, float damage)
    {
        if (thrower is null || !ExplosionEnabled || target is not IEnemy enemy)
            return true;

        // An enemy counts as off the road before it has started on the path, or when it can follow
        // the player and has something to attack.
        var isOffRoad = !enemy.IsStartGoingOnPath || (enemy.Data is { CanFollowPlayer: true } && enemy.AttackTarget is not null);
        PassOnCriticalRoll();
        StartChain(isOffRoad);
        if (isOffRoad)
            ThrowAround(thrower, enemy);
        else
            ThrowAlongRoad(thrower, enemy);

        return true;
    }

    // Shells keep the weapon's traits, except those that steer a bullet or would throw shells again; and they always explode.
    private bool TryPrepareShellTraits(List<ItemTrait> shotTraits)
    {
        shellTraits.AddRange(shotTraits);
        shellTraits.RemoveExact<PierceTrait>();
        shellTraits.RemoveExact<RicochetTrait>();
        shellTraits.RemoveExact<InstantKillTrait>();
        shellTraits.RemoveExact<ShellsTrait>();
        shellTraits.Add(
            new ShellsDamageMultiplierTrait { IsBaseTrait = trait.IsBaseTrait, ShellsDamageMultiplier = trait.ShellsDamageMultiplier });
        // The replacement also gives the method's answer: a shot with no splash trait to replace
        // gets no thrower.
        return shellTraits.ReplaceExact<SplashEnemyDamagerTrait>(splash => new SplashEnemyDamagerTrait
        {
            ChanceOfExpode = 100,
            RadiusForExplosion = trait.ShellsSplashRadius,
            CriticalMultiplierDecreaser = splash.CriticalMultiplierDecreaser,
            IsBaseTrait = trait.IsBaseTrait,
        });
    }

    private void PassOnCriticalRoll()
    {
        if (CriticalShotEffect is not { IsCriticalShot: true })
            return;

        // The shells repeat the critical of the shot that threw them instead of rolling their own,
        // hence the chance of 100 and both flags set.
        shellTraits.ReplaceExact<CriticalShotTrait>(critical => new CriticalShotTrait
        {
            ChanceOfCriticalShot = 100,
            DamageMultiplier = critical.DamageMultiplier,
            IsCriticalShotSetted = true,
            IsCriticalShoot = true,
        });
    }

    /// <summary>
    /// Swaps the weapon's chain trait, which has no effect of its own in TraitEffectsFactory, for
    /// the one that becomes a ShellsChainEffect on the shells. Both shells carry the same new
    /// object, and through its signal one can cancel the other.
    /// </summary>
    private void StartChain(bool isOffRoad) => shellTraits.ReplaceExact<ShellsChainTrait>(chain => new ShellsChainEffectTrait
    {
        ShellsChainChance = chain.ShellsChainChance,
        ShellChainSpawnRadius = chain.ShellChainSpawnRadius,
        ShellChanceDecrease = chain.ShellChanceDecrease,
        ShellChainMinChance = chain.ShellChainMinChance,
        IsBaseTrait = chain.IsBaseTrait,
        NotMovingOnPath = isOffRoad,
    });

    private void ThrowAlongRoad(ShellThrower shells, IEnemy enemy)
    {
        var nearest = ShellThrower.NearestRoadPoint(enemy.Transform.Position);
        // A road that ends too early gives zero, which Throw skips, so one shell can still fly
        // without the other.
        var ahead = shells.FindSpotOnRoad(nearest, 1, trait.ShellsSpawnRadius) ?? Vector3.Zero;
        var behind = shells.FindSpotOnRoad(nearest, -1, trait.ShellsSpawnRadius) ?? Vector3.Zero;

        // Only a whole pair can chain.
        if (ahead == Vector3.Zero || behind == Vector3.Zero)
            shellTraits.RemoveExact<ShellsChainEffectTrait>();

        shells.Throw(ahead);
        shells.Throw(behind);
    }

    private void ThrowAround(ShellThrower shells, IEnemy enemy)
    {
        var nearby = BulletsManager.Instance.FindEnemiesAround(bullet, trait.ShellsSpawnRadius);
        // The enemy just hit is left out, so that the shells go for its neighbours.
        nearby.Remove(enemy);
        if (nearby.Count >= 2)
        {
            var heading = bullet.Forward.Flat().Normalized();
            shells.Throw(TraitsManager.FindNearestEnemyAndSpawnBullet(nearby, bullet.Position + heading));
            shells.Throw(TraitsManager.FindNearestEnemyAndSpawnBullet(nearby, bullet.Position - heading));
            return;
        }

        // With fewer than two neighbours the shells land on opposite sides: an enemy at (10, 0, 5)
        // and an offset of (3, 0, 0) give (7, 0, 5) and (13, 0, 5). A single neighbour takes the
        // second shell instead.
        var offset = Rng.Rules.OnCircle().OnGround() * trait.ShellsSpawnRadius;
        shells.Throw(enemy.Transform.Position - offset);
        shells.Throw(nearby.Count == 1 ? nearby[0].Transform.Position : enemy.Transform.Position + offset);
    }
}
