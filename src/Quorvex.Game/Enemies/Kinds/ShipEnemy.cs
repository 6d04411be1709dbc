namespace Quorvex.Game.Enemies.Kinds;

/// <summary>A boat of the sea crossing, which spends itself by ramming the player's ship.</summary>
public sealed class ShipEnemy : BaseEnemy
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != ConstantsData.WaterBaseTag || IsDead)
            return;

        Signals.OnAutokill.Dispatch();
        Manager.OnPlayerCampAttackedSignal.Dispatch(Data.ModifyContactDamage(Data.CampAttackDamage));
    }
}
