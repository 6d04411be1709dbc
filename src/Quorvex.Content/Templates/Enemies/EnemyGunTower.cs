/*
 * Builds the enemy's gun tower from a foot, a head with twin barrels and a hidden health bar, then
 * hands those nodes to EnemyTowerView, which works them. Its one moving clip is a recoil of the
 * barrels, started by the view's fire trigger.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>The gun that the enemy keeps on some tower points.</summary>
public static class EnemyGunTower
{
    public static Template Template { get; } = new(Build, "Prefabs/Enemies/EnemyTower");

    private static Node Build()
    {
        var barrels = Model.Outlined("GunTower/Barrels", guns => guns.Mirror(side => side.GunBarrel(new(0.25f, 0.1f, 0.45f), 0.95f, 0.1f)));
        // The muzzles hang from the head beside the barrels, not under them, so they turn with the
        // head but the recoil does not shift them.
        List<Node> muzzles = [new Node("Muzzle").At(-0.25f, -0.2f, 1.4f), new Node("Muzzle").At(0.25f, -0.2f, 1.4f)];
        var head = Model.Outlined("GunTower/Head", EnemyPropModels.GunTowerHead).At(0, 1.45f, 0).Holding([barrels, .. muzzles]);
        var foot = Model.Outlined("GunTower/Base", EnemyPropModels.GunTowerBase);
        // pose[0] is the barrels node, the only one given to the animator below. The kick pulls it
        // back by 0.25 times the curve's value.
        var recoil = new Clip(EnemyTowerView.FireTrigger, 0.3f, (pose, phase) => pose[0].Offset.Z = -0.25f * HumanoidPoses.Kick(phase));
        var bar = HealthBars.Build();

        return new Node("Enemy tower").Tagged(ConstantsData.EnemyTag).OnLayer(Layers.Enemy)
            .Holding(foot, head, bar.Node.At(0, 2.7f, 0).Inactive())
            .With(new SphereCollider { Radius = 1, Center = new(0, 0.9f, 0) })
            .With(new Animator([barrels], new Clip("Still", 1), recoil).OnTrigger(EnemyTowerView.FireTrigger, fade: 0), out var animator)
            .With(new EnemyTowerView
            {
                hitpointsBar = bar,
                gunTransform = head,
                animator = animator,
                fireDirections = muzzles,
                bulletType = BulletType.EnemyBullet_0,
                partsForExplosion = [.. new[] { foot, head, barrels }.Select(part => part.Add(new Debris { Enabled = false }))],
            });
    }
}
