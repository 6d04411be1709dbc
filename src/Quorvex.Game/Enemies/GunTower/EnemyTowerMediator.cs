namespace Quorvex.Game.Enemies.GunTower;

/// <summary>Gives a gun tower its balance record and its target as soon as a tower point has created it.</summary>
public sealed class EnemyTowerMediator : BaseMediator<EnemyTowerView>
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly SpawnBulletSignal spawnBullet = null!;

    protected override void OnRegister()
    {
        View.TowerInfo = config.EnemyTowerInfo;
        View.SetUp(soundsManager, spawnBullet);
        View.InitAndShow(commonOptions.PlayerView.Transform);
    }
}
