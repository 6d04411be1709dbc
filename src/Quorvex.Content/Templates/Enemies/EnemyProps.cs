/*
 * Builds the things enemies land on, throw and leave behind, and the clip players that move
 * crowds. The platform, the drill and the thrown shell are animated by clips that write to their
 * nodes directly or through a pose. Where a prop has behaviour, the component on its root is
 * handed the nodes and animators it works with. CrowdAnimator and Ragdoll take the model, bones
 * and clips from the caller, so different kinds of enemy can use them.
 */
namespace Quorvex.Content.Templates.Enemies;

/// <summary>What enemies arrive by, throw and leave behind.</summary>
public static class EnemyProps
{
    /// <summary>
    /// Both the clip and the component's animationLength use this, so they cannot drift apart.
    /// </summary>
    private const float PlatformSeconds = 2.6f;
    private const float PlatformHeight = 11;

    private static readonly Material Canopy = Material.Lit with { Name = nameof(Canopy), TwoSided = true };

    public static Node Parachute() => Model.Of("Parachute", EnemyPropModels.Parachute, Canopy);

    public static Node Platform()
    {
        var canopies = new Node("Canopies").At(0, 2.6f, 0).Scaled(1.25f)
            .Holding(Enumerable.Range(0, 3).Select(i => Parachute().Turned(30, i * 120, 0)));
        var pallet = Model.Of("Platform/Pallet", EnemyPropModels.Pallet).At(0, PlatformHeight, 0).Holding(canopies);
        var descent = Clip.Driving("Landing", PlatformSeconds, phase =>
        {
            // Falls from 1 to 0 by phase 0.88, about 2.3 seconds in. Height and sway are both
            // multiplied by it, so the pallet lands level at height 0 wherever the sine happens to
            // be.
            var left = 1 - Clip.Stretch(phase, 0, 0.88f, Ease.OutSine);
            pallet.At(0, PlatformHeight * left, 0).Turned(0, 0, MathF.Sin(phase * 9) * 7 * left);
            // The canopies begin to shrink at phase 0.86, just before touchdown, and are gone at
            // 1.
            canopies.Scaled(1.25f * (1 - Clip.Stretch(phase, 0.86f, 1)));
        });

        // Disabled, so the descent does not start by itself.
        var animator = new Animator(descent) { Enabled = false };
        return new Node("Platform")
            .Holding(pallet, Pads.Shadow(1.6f))
            .With(animator, new EnemyParachuteWithStand
            {
                animator = animator,
                enemyContainer = pallet,
                animationLength = PlatformSeconds,
            });
    }

    /// <summary>The bit breaks through, and has gone down again by the time the enemy has grown out of the hole.</summary>
    public static Node Drill()
    {
        var bit = Model.Outlined("Drill/Bit", EnemyPropModels.DrillBit).Spinning(0, 900, 0);
        // The depth is -2 at the start, 0 from phase 0.3 to 0.62, and -2 again at the end. OutBack
        // overshoots, so on the way up the bit briefly rises a little above 0.
        var dig = Clip.Driving("Dig", 1.15f, phase =>
            bit.At(0, -2 * (1 - Clip.Stretch(phase, 0, 0.3f, Ease.OutBack) + Clip.Stretch(phase, 0.62f, 1)), 0));
        return new Node("Drill")
            .With(new Animator(dig))
            .Holding(Model.Of("Drill/Molehill", EnemyPropModels.Molehill), bit.At(0, -2, 0),
                Recipes.Once(Recipes.DustRing(1.2f), Recipes.Rubble(Palette.Cliff, 10)));
    }

    public static Node Grenade() => Thrown(ThrowingWeaponType.Grenade, Model.Of(InfantryLooks.Grenade, Material.Outlined));

    /// <summary>Something that tumbles through the air to a marked spot, swells, and explodes.</summary>
    public static Node Thrown(ThrowingWeaponType type, Node shell)
    {
        const float swellSeconds = 0.3f;
        var spinner = new Node("Spinner").At(0, 0.2f, 0).Scaled(1.2f).Holding(shell);
        // The tumble turns the outer node and the swell scales the inner one, so the two animators
        // do not write to the same node.
        var spin = spinner.Add(new Animator([spinner], Clip.Loop("Spin", 0.5f, (pose, phase) => pose[0].Angles.X = 360 * phase)));
        // The shell grows to 1.9 times its size, and the event at phase 1 calls Explode, so the
        // blast comes 0.3 seconds after the swell begins.
        var swell = new Clip(EnemyGrenade.ExplodeParameter, swellSeconds, (pose, phase) => pose[0].Scale = new(1 + phase * 0.9f))
        {
            Events = [(1, nameof(EnemyGrenade.Explode))],
        };
        var fuse = shell.Add(new Animator([shell], new Clip("Armed", 1), swell)
            .Toggle(EnemyGrenade.ExplodeParameter, "Armed", swell.Name, fade: 0));

        // The marking's lift is in its mesh, and must not grow with the ring.
        var zone = new Node("Blast zone").Scaled(0).Holding(Pads.Decal("Grenade/Zone", ring => ring
            .Disc(Palette.Theirs.WithAlpha(0.35f), default, 1)
            .Ring(Palette.Theirs, default, 0.92f, 1)));
        return new Node("Grenade").Holding(spinner, zone).With(new EnemyGrenade
        {
            speedLevels = [new(new(0, 5.5f), 10), new(new(5.5f, 7), 12), new(new(7, 99), 14)],
            weaponType = type,
            radiusTransform = zone,
            rotationAnimator = spin,
            grenadeAnimator = fuse,
            animationTime = swellSeconds,
            shakeModel = new(4, 0.3f, 0),
        });
    }

    public static Node DamageNumber()
    {
        var text = WorldTexts.Build(0.48f, out var label);
        var spacing = new RisingLabel { label = label, Scale = text.LocalScale.X };
        return new Node("Damage number").Holding(text).With(new Billboard(), spacing, new DamageNumberEmitter { label = label, spacing = spacing });
    }

    public static BaseEnemyBakedAnimator CrowdAnimator(Node model, IReadOnlyList<Node> bones, Clip[] clips) =>
        new() { player = CrowdPlayer(model, bones, clips), stateMachine = InfantryClips.CrowdStates, adjustMovingClipSpeed = true };

    public static Node Ragdoll(EnemyType type, Node model, IReadOnlyList<Node> bones, Clip[] clips, bool liesDown)
    {
        // The body wears the death colour from the start, the same one that a dying enemy is
        // given, so the change to a ragdoll does not show as a change of colour.
        foreach (var renderer in model.FindAll<MeshRenderer>())
            renderer.Flash = EnemyBlueprint.Dead.DefaultColor;

        return new Node("Ragdoll").Holding(model).With(new EnemyRagdoll
        {
            TypeOfRagdoll = type,
            ragdollBodies = [InfantryKinds.Trunk(model, 1)],
            transformToSetLikeAnimator = model.Add(new ClipPlayer(bones, clips)),
            listOfBones = [.. bones],
            liesDown = liesDown,
        });
    }

    private static ClipPlayer CrowdPlayer(Node model, IReadOnlyList<Node> bones, Clip[] clips)
    {
        // The first renderer found speaks for the whole model: while it is out of sight the bones
        // are not posed. The model must hold a renderer, or the check throws.
        var trunk = model.Find<Renderer>(includeInactive: true)!;
        return model.Add(new ClipPlayer(bones, clips) { ShouldPose = () => trunk.IsVisible });
    }
}
