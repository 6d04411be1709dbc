/*
 * Builds the flag pole, its capture circle and the defenders' places, and hands them to a
 * StateFlag component. The one radius sizes the trigger and the decals, so what is drawn matches
 * where capturing works.
 */
namespace Quorvex.Content.Templates.EnemyStates;

/// <summary>The flag pole of a state or a landmark, with the circle in which the player captures it.</summary>
public static class CaptureFlag
{
    private const float PoleHeight = 4.2f;
    private const float ClothScale = 1.3f;
    private const int DefenderPoints = 6;
    private const float DefenderDistance = 2.9f;

    public static Node Build(float radius = 2.2f)
    {
        // The cloths start here, at y = 3.5, level with the top point. The bottom point is at 1.1,
        // which leaves 2.4 of travel between the two.
        var top = new Vector3(0.05f, PoleHeight - 0.7f, 0);
        var pole = Flags.Pole(PoleHeight).Holding(
            Model.Of("Flag/Plinth", Plinth),
            new Node("Top").At(top).Keep(out var topPoint),
            new Node("Bottom").At(top with { Y = 1.1f }).Keep(out var bottomPoint),
            new Node("Cloths").At(top).Scaled(ClothScale).Keep(out var cloths).Holding(
                Flags.Theirs().Keep(out var theirs),
                Flags.Ours().Inactive().Keep(out var ours)));
        // Places six points 60 degrees apart, at 2.9 from the pole and so outside the default
        // radius of 2.2. The list is made once because the flag node and enemyPoints must share
        // the same nodes.
        var defenders = Enumerable.Range(0, DefenderPoints)
            .Select(i => new Node("Defender")
                .At(Vector3.UnitZ.Rotated(Rotations.FromAngles(0, 360f * i / DefenderPoints, 0)) * DefenderDistance))
            .ToList();

        // Scales the whole pole with its plinth and cloths, but not the ground decals. OutBack
        // overshoots full size before it settles.
        var appear = Clip.Driving(LandmarkView.FlagAppearsState, 0.6f, phase => pole.Scaled(Ease.OutBack.Evaluate(phase)));
        // The trigger ignores the Enemy layer, so defenders inside the circle aren't detected. The
        // animator starts disabled, so the pole stands at full size until something enables it.
        var flag = new Node("Flag")
            .With(new SphereCollider { IsTrigger = true, Radius = radius, Detects = LayerMask.All.Without(Layers.Enemy) }, out var sphere)
            .With(new Animator(appear) { Enabled = false }, out var animator)
            .Holding(
                pole,
                Pads.Decal(("Flag/Glow", radius), glow => glow.Disc(Palette.Ours, default, radius, 32)).Tinted(Color.White.WithAlpha(0))
                    .Keep(out var fill),
                Pads.Decal(("Flag/Rim", radius), rim => rim.Ring(Palette.White, default, radius - 0.12f, radius)).Keep(out var circle),
                Pads.Dashes(radius - 0.3f, Palette.White).Spinning(0, 40, 0).Keep(out var ring))
            .Holding(defenders);

        return flag.With(new StateFlag
        {
            enemyPoints = defenders,
            topFlagPoint = topPoint,
            bottomFlagPoint = bottomPoint,
            flagTransform = cloths,
            enemyFlag = theirs,
            playerFlag = ours,
            capturingSphere = sphere,
            capturingSprite = fill.Require<Renderer>(),
            ringAnimation = ring,
            circleImageGo = circle,
            animator = animator,
            fadingValue = 0.45f,
        });
    }

    private static void Plinth(MeshBuilder plinth) => plinth
        .Cylinder(Palette.Stone, new(0, 0.09f, 0), 0.8f, 0.18f, 8, bevel: 0.04f)
        .Cylinder(Palette.Concrete, new(0, 0.26f, 0), 0.52f, 0.18f, 8, bevel: 0.04f);
}
