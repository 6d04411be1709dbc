namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A launcher that tracks the player and sends a missile after him whenever he is near.</summary>
public sealed class MLRSEnemyAttacker : VehicleGunAttacker
{
    public required float damage;
    public float attackRadius = 10;
    public required Node tower;

    protected override void AimAndFire()
    {
        // The launcher only swings round: tipped at the soldier's feet it would point into the ground.
        tower.LookAt(Player.Transform.Position with { Y = tower.Position.Y });
        if (IsLoaded && DistanceToPlayer < attackRadius)
            Fire(Player, TypeOfObjectToDamage.Player, damage);
    }
}
