/*
 * Builds a rocket on its pad with a gantry beside it, wired into a RocketEnemy on the root node,
 * where BarrackBuildings looks for it. AttackTrigger plays the clip that swings the gantry away.
 */
namespace Quorvex.Content.Templates.EnemyStates;

/// <summary>The missile that a barrack fires at the camp, on its launch stand.</summary>
public static class Missiles
{
    private const float Length = 2.8f;

    public static Node Launcher()
    {
        // The body is modelled along z, and the turn of -90 stands it upright. The engine's fire
        // and smoke are its children and fly along, while the blast belongs to the root.
        var missile = Model.Outlined("Missile/Body", Body).At(0, 0.35f, 0).Turned(-90, 0, 0).Holding(
            Recipes.OnDemand(out var engine, loop: true, Recipes.Fire(0.7f, 40), Recipes.Smoke(0.8f, 22)));
        var gantry = Model.Of("Missile/Gantry", Gantry).At(0, 0, -0.55f);
        // The gantry's origin is at its foot, so it tips back from there, away from the missile,
        // and passes 50 degrees briefly before settling.
        var swingAway = Clip.Driving(RocketEnemy.AttackTrigger, 0.5f, phase => gantry.Turned(-50 * Ease.OutBack.Evaluate(phase), 0, 0));

        return new Node("Rocket")
            .Holding(Model.Of("Missile/Pad", Pad), gantry, missile, Recipes.OnDemand(out var blast, loop: false, Recipes.Explosion(3)))
            .With(new Animator(new Clip("Still", 1), swingAway).OnTrigger(RocketEnemy.AttackTrigger), out var animator)
            .With(new RocketEnemy
            {
                flyingRocketPart = missile,
                animator = animator,
                engineFire = engine,
                dieParticle = blast,
                timeForAttack = 3.5f,
                speedOfRotating = 140,
                cameraShakeModel = new(7, 0.6f, 0),
            });
    }

    private static void Body(MeshBuilder missile) => missile
        .Missile(default, Length, Palette.White, Palette.Theirs, 0.3f)
        .Cylinder(Palette.Charcoal, new(0, 0, Length * 0.45f), 0.315f, 0.3f, 8, new(90, 0, 0));

    private static void Pad(MeshBuilder pad) => pad
        .Cylinder(Palette.Coin, new(0, 0.08f, 0), 0.8f, 0.16f)
        .Cylinder(Palette.Charcoal, new(0, 0.18f, 0), 0.66f, 0.3f, bevel: 0.05f);

    /// <summary>
    /// The rungs sit at 0.55, 1.05, 1.55 and 2.05, below the posts' top at 2.2.
    /// </summary>
    private static void Gantry(MeshBuilder gantry) => gantry
        .Mirror(side => side.Box(Palette.Theirs, new(0.2f, 1.1f, 0), new(0.09f, 2.2f, 0.09f)))
        .Repeat(4, new(0, 0.5f, 0), rung => rung.Box(Palette.Charcoal, new(0, 0.55f, 0), new(0.4f, 0.08f, 0.08f)));
}
