namespace Quorvex.Game.Towers.Kinds;

/// <summary>The lightning tower: its bolts home on their target.</summary>
public sealed class TeslaTowerView(TowerRig rig) : BaseTowerView(rig);

/// <summary>The cannon: one shell, straight along the barrel.</summary>
public sealed class TowerView(TowerRig rig) : BaseTowerView(rig)
{
    protected override void FireBullets() => FireBullet(firePoint);
}

/// <summary>The machine gun: one bullet from any of its muzzles, which are trained exactly on the target.</summary>
public sealed class MachineGunView(TowerRig rig) : BaseTowerView(rig)
{
    /// <summary>Its children are the muzzles.</summary>
    public required Node directionsContainer;

    protected override void FireBullets()
    {
        directionsContainer.LookAt(TargetEnemy!.Transform.Position with { Y = directionsContainer.Position.Y });
        FireBullet(Rng.Rules.Pick(directionsContainer.Children));
    }
}

/// <summary>The shotgun: a bullet from every muzzle at once.</summary>
public sealed class ShotgunTowerView(TowerRig rig) : BaseTowerView(rig)
{
    /// <summary>Its children are the muzzles.</summary>
    public required Node directionsContainer;

    protected override void FireBullets()
    {
        for (var i = 0; i < directionsContainer.ChildCount; i++)
            FireBullet(directionsContainer.Children[i]);
    }
}
