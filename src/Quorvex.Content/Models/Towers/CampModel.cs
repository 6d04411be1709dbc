/*
 * Builds the camp's node tree and the two things that drive it: an animator that folds, unfolds
 * and wrecks the body, and a Dressing component that shows the parts for the current level. Both
 * read the same animator parameters, so a caller controls the camp by setting those. Build
 * collects the parts with their level ranges in one list, which Dressing then keeps and switches.
 * In play Dressing runs on each update; Parked calls it once by hand, for a picture.
 */
namespace Quorvex.Content.Models.Towers;

/// <summary>
/// The camp: a six-wheeled carrier whose side decks fold out when it stops. Every level adds something to it.
/// It faces +z, and its animator follows the parameters that <see cref="CommonOptions"/> names.
/// </summary>
public static class CampModel
{
    private const float DeckHeight = 1.15f;
    private const float HalfWidth = 1.3f;

    /// <summary>
    /// The upper face of the cab's roof: Hull centres a slab 0.2 thick 0.1 below this point. Beacon
    /// and radar stand at this height.
    /// </summary>
    private static readonly Vector3 RoofOfCab = new(0, 2.32f, 1.6f);

    public static Node Build(out Animator animator)
    {
        // ToList matters: Select alone would build new axles each time it is walked, and Dressing
        // would then turn wheels that are not in the model.
        var wheels = new[] { -1.65f, -0.4f, 1.65f }.Select(Axle).ToList();
        // Fitting fills this list as a side effect while the hull and the decks are assembled, so
        // it has to exist before them. Deck fittings appear twice, once per side.
        var looks = new List<(int From, int To, Node Node)>();
        var hull = Model.Outlined("Camp/Hull", Hull).Holding(CampFittings.OnHull.Select(Fitting));
        var (left, right) = (Deck(), Deck());
        var beacon = Model.Of("Camp/Beacon", lamp => lamp.Glowing(light => light.Dome(Palette.Theirs, default, new(0.26f, 0.36f, 0.26f))
            .Mirror(ray => ray.Rod(Palette.Ember, new(0.2f, 0.16f, 0), new(0.85f, 0.16f, 0), 0.04f, 4, 0.2f)))).At(RoofOfCab)
                .Spinning(0, 420, 0);
        var flag = Flags.Hoisted(Flags.Ours(), 2.9f).At(-1.1f, DeckHeight, -2.25f);
        var radar = Model.Outlined("Camp/Radar", CampFittings.Radar).At(0.72f, RoofOfCab.Y, 1.3f).Spinning(0, 70, 0);
        var sparks = Recipes.Looping(Recipes.Sparks(Palette.Spark, 0, 5) with { Rate = 26, Radius = 1.4f }).At(0, 2, 0);
        var wreckFire = Recipes.Looping(Recipes.Fire(1.1f), Recipes.Smoke(1.2f)).At(0, 2, 0).Inactive();
        looks.Add((4, int.MaxValue, radar));

        // The hinges hold each deck's place and direction, so the clips need to set just the
        // deck's own angle. The left hinge is turned by 180 degrees, which lets one angle raise
        // both decks. It also reverses z on that side, so stores at the front right stand at the
        // rear left.
        var body = new Node("Body").Holding(hull, flag, radar, beacon, sparks, wreckFire,
            new Node("Right hinge").At(HalfWidth, DeckHeight - 0.1f, -0.75f).Holding(right),
            new Node("Left hinge").At(-HalfWidth, DeckHeight - 0.1f, -0.75f).Turned(0, 180, 0).Holding(left));
        // This order is what the clips index: body 0, decks 1 and 2, flag 3.
        animator = CreateAnimator([body, left, right, flag]);
        // The wheels are held beside the body, not inside it, so they stay on the ground while the
        // body bobs, hops or tilts.
        return new Node("Camp model").Holding(body).Holding(wheels)
            .With(animator, new Dressing(animator, looks, wheels, beacon, sparks, wreckFire));

        Node Fitting(CampFitting fitting)
        {
            var node = Model.Outlined(("Camp/" + fitting.Name, 0), fitting.Shapes).Inactive();
            looks.Add((fitting.FromLevel, fitting.ToLevel, node));
            return node;
        }

        Node Deck() => Model.Outlined("Camp/Deck", deck => deck
                .Block(Palette.Steel, new(0.55f, 0, 0), new(1.1f, 0.16f, 2.9f))
                .HazardBar(new(0.55f, 0.02f, 1.45f), new(1.1f, 0.18f, 0.12f), 5)
                .HazardBar(new(0.55f, 0.02f, -1.45f), new(1.1f, 0.18f, 0.12f), 5))
            .Holding(CampFittings.OnDeck.Select(Fitting));
    }

    /// <summary>The camp as it stands at a level, for pictures.</summary>
    public static Node Parked(int level)
    {
        var camp = Build(out var animator);
        animator.SetInt("base_level", level);
        animator.SetBool("base_appear", true);
        // The level goes in before this call. As nothing was shown before, no part counts as new,
        // and the parts appear at full size without a tween.
        camp.Require<Dressing>().Dress();
        return camp;
    }

    /// <summary>
    /// The axle's height equals the wheel's radius, 0.55, so the tyres touch the ground. Dressing
    /// divides by the same figure.
    /// </summary>
    private static Node Axle(float z) => Model.Outlined("Camp/Axle", axle => axle
        .Mirror(side => side.Wheel(new(HalfWidth - 0.1f, 0, 0), 0.55f, 0.5f, Palette.White))).At(0, 0.55f, z);

    private static void Hull(MeshBuilder mesh) => mesh
        .Block(Palette.Gunmetal, new(0, 0.68f, 0), new(2, 0.45f, 4.7f))
        .Block(Palette.OursDark, new(0, DeckHeight - 0.1f, -0.75f), new(HalfWidth * 2, 0.3f, 3.4f))
        .Block(Palette.Ours, new(0, 1.25f, 1.75f), new(HalfWidth * 2, 0.7f, 1.6f))
        .Taper(Palette.Glass, new(0, 1.87f, 1.65f), new(2.36f, 0.56f, 1.3f), new(0.94f, 0.8f), new(0, -0.1f))
        .Block(Palette.White, RoofOfCab - new Vector3(0, 0.1f, 0.05f), new(2.4f, 0.2f, 1.25f))
        .Star(Palette.Ours, RoofOfCab + new Vector3(-0.62f, 0, 0), 0.36f)
        .Vent(new(0, 1.22f, 2.56f), new(1.1f, 0.42f), turn: new(90, 0, 0))
        .Block(Palette.Steel, new(0, 0.76f, 2.55f), new(2.7f, 0.3f, 0.35f))
        .Mirror(side => side
            .Headlamp(new(0.92f, 1.25f, 2.55f), 0.18f)
            .Box(Palette.Ours, new(1.12f, 1.87f, 1.1f), new(0.18f, 0.6f, 0.3f))
            .Box(Palette.Ember, new(1, DeckHeight - 0.12f, -2.46f), new(0.3f, 0.14f, 0.06f)));

    /// <summary>
    /// A stop runs Folded, Unfolding, Standing, and leaving runs back through Folding. Losing
    /// base_appear during Unfolding has no effect until Standing is reached. A wreck can start from
    /// any state; when it ends, the camp unfolds again and, if base_appear is off by then, folds
    /// from Standing. Standing sets nothing, because the resting pose is the open camp.
    /// </summary>
    private static Animator CreateAnimator(Node[] bones)
    {
        const int Body = 0;
        const int FlagPole = 3;
        const float UnfoldSeconds = 0.55f;

        return new Animator(bones,
                Clip.Loop("Folded", 0.3f, (pose, phase) =>
                {
                    Fold(pose, 1);
                    pose[Body].Offset.Y = MathF.Sin(phase * MathF.Tau) * 0.025f;
                }),
                new Clip("Unfolding", UnfoldSeconds, (pose, phase) => Fold(pose, 1 - Ease.OutBack.Evaluate(phase))),
                Clip.Loop("Standing", 1, (_, _) => { }),
                new Clip("Folding", UnfoldSeconds, (pose, phase) => Fold(pose, Ease.InOutSine.Evaluate(phase))),
                new Clip("Wrecked", 0.7f, Wreck))
        { KeepsState = true }
            .When(camp => camp.GetBool("base_destroy"), "Wrecked")
            .When(camp => !camp.GetBool("base_destroy"), "Unfolding", "Wrecked", fade: 0.4f)
            .When(camp => camp.GetBool("base_appear"), "Unfolding", "Folded")
            .When(camp => !camp.GetBool("base_appear"), "Folding", "Standing")
            .AtEnd("Unfolding", "Standing")
            .AtEnd("Folding", "Folded");

        // At 1 a deck stands at 88 degrees, its height squeezed to a quarter so that its load does
        // not push into the cabin; at 0 it lies flat at full height. OutBack overshoots, so folded
        // dips below 0 and the decks swing a little past level before settling.
        static void Fold(Pose pose, float folded)
        {
            for (var deck = 1; deck <= 2; deck++)
            {
                pose[deck].Angles.Z = 88 * folded;
                pose[deck].Scale.Y = 1 - 0.75f * folded;
            }

            pose[FlagPole].Scale = new Vector3(1 - 0.35f * folded);
        }

        static void Wreck(Pose pose, float phase)
        {
            var sag = Ease.OutBounce.Evaluate(phase);
            pose[Body].Angles = new Vector3(5, 0, 9) * sag;
            // The hop takes the first half of the clip and peaks at phase 0.25; Clamp01 then holds
            // the sine at 0. What remains is the sag, which leaves the body 0.3 lower.
            pose[Body].Offset.Y = MathF.Sin(Scalar.Clamp01(phase * 2) * MathF.PI) * 0.7f - 0.3f * sag;
            pose[1].Angles.Z = pose[2].Angles.Z = -32 * sag;
            pose[FlagPole].Angles.Z = 55 * sag;
        }
    }

    /// <summary>Shows what the animator's level, alarm and repair parameters ask for, and turns the wheels as the camp moves.</summary>
    private sealed class Dressing(
        Animator animator, List<(int From, int To, Node Node)> looks, List<Node> wheels, Node beacon, Node sparks,
            Node wreckFire) : Component
    {
        /// <summary>
        /// Degrees a wheel of radius 0.55 rolls per unit travelled, about 104, or one full turn in
        /// 3.46 units.
        /// </summary>
        private const float DegreesPerUnit = Scalar.ToDegrees / 0.55f;

        /// <summary>
        /// The level now shown. 0 means none yet, and since Dress asks for at least 1, its first
        /// call shows a level.
        /// </summary>
        private int level;
        private Vector3 lastPosition;

        /// <summary>
        /// The flags are applied on each call, but the parts change just when the level differs, so
        /// the pop-in tween is not restarted on each update. A wreck silences the alarm beacon.
        /// </summary>
        public void Dress()
        {
            var isWrecked = animator.GetBool("base_destroy");
            wreckFire.SetActive(isWrecked);
            beacon.SetActive(animator.GetBool("alarm") && !isWrecked);
            sparks.SetActive(animator.GetBool("base_repair"));
            if (Math.Max(1, animator.GetInt("base_level")) is var wanted && wanted != level)
                ShowLevel(wanted);
        }

        protected override void OnUpdate()
        {
            Dress();
            // Only movement along the camp's facing counts: sliding sideways gives 0, and
            // reversing gives a negative value that turns the wheels backwards.
            var driven = Vector3.Dot(Node.Position - lastPosition, Node.Forward);
            lastPosition = Node.Position;
            foreach (var wheel in wheels)
                wheel.Turn(new Vector3(driven * DegreesPerUnit, 0, 0));
        }

        private void ShowLevel(int wanted)
        {
            foreach (var (from, to, node) in looks)
            {
                // Compares with the old level, so level may change only after the loop. Going from
                // 3 to 5 makes the radar, plough and parapet new, and they grow from half size;
                // going down makes nothing new.
                var isNew = level > 0 && from > level && from <= wanted;
                node.SetActive(from <= wanted && wanted <= to);
                if (isNew)
                    node.Scaled(0.5f).TweenScale(1, 0.5f).Eased(Ease.OutBack);
            }

            level = wanted;
        }
    }
}
