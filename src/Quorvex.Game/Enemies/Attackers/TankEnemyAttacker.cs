namespace Quorvex.Game.Enemies.Attackers;

/// <summary>A tank's gun. It shells the camp from any distance, or the player if the tank chases him, until the turret is lost.</summary>
public sealed class TankEnemyAttacker : VehicleGunAttacker
{
    public Node? tankTower;
    public bool ignoreY = true;

    private bool aimsAtPlayer;

    protected override float DamageMultiplier => Manager.RemoteConfigOptions.EnableMenu ? base.DamageMultiplier : StateDamageMultiplier;

    protected override void InitComponentData()
    {
        base.InitComponentData();
        Listen(Signals.OnHalfHp, StopAttacking);
        Listen(Signals.OnActivated, _ => aimsAtPlayer = Data.CanFollowPlayer);
    }

    protected override void AimAndFire()
    {
        var target = aimsAtPlayer ? Player.Transform.Position : Manager.CommonOptions.CampBody.Position;
        tankTower?.LookAt(ignoreY ? target with { Y = tankTower.Position.Y } : target);
        if (!IsLoaded)
            return;

        if (aimsAtPlayer)
            Fire(Player, TypeOfObjectToDamage.Player);
        else
            Fire(Manager.CommonOptions.PlayerCampView, TypeOfObjectToDamage.Camp);
    }
}
