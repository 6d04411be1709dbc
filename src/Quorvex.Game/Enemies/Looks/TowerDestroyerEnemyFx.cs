namespace Quorvex.Game.Enemies.Looks;

/// <summary>Takes a smasher's hammer away once its one tower is down.</summary>
public sealed class TowerDestroyerEnemyFx : BaseEnemyFX
{
    public required Node hammer;

    public override void ProcessReset()
    {
        base.ProcessReset();
        hammer.SetActive(true);
    }

    protected override void InitComponentData()
    {
        base.InitComponentData();
        Listen(Signals.OnWeaponDisabling, HammerDisabling);
    }

    private void HammerDisabling() => hammer.SetActive(false);
}
