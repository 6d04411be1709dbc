/*
 * Registers a scene of wandering nodes, starts it in a runtime of its own and times fixed steps of
 * it. The loads overlap on the lowest indices: node 0 has a routine, a trigger and a tween, node
 * 700 a trigger and a tween, node 1,500 a tween, and node 5,000 only moves.
 */
namespace Quorvex.Playtest.Benchmarks;

/// <summary>The engine alone under load: 10,000 moving nodes, 1,000 triggers, 2,000 tweens and 500 routines.</summary>
public static class EngineBenchmark
{
    private const int Nodes = 10_000;
    private const int Triggers = 1_000;
    private const int Tweens = 2_000;
    private const int Routines = 500;

    public static void Run(Dictionary<string, double> figures, string folder)
    {
        var runtime = new Runtime(new RuntimeOptions { DataFolder = folder });
        Assets.AddScene("Benchmark", () => Enumerable.Range(0, Nodes).Select(Mover));
        runtime.Start("Benchmark");
        (figures["engineFrameMs"], figures["engineBytesPerFrame"], _) = Measure.Frames(() => runtime.Step(Time.FixedStep));
    }

    private static Node Mover(int index)
    {
        var node = new Node().At(Rng.Decor.InCircle().OnGround() * 60).With(new Wanderer { Thinks = index < Routines });
        if (index < Triggers)
            node.Add(new SphereCollider { IsTrigger = true, Radius = 1 });
        // Endless loops keep the tweens running however many steps the timed warm-up fits in.
        if (index < Tweens)
            node.TweenScale(1.5f, 1).Loops(Tween.Forever, yoyo: true);
        return node;
    }

    private sealed class Wanderer : Component
    {
        private Vector3 velocity = Rng.Decor.OnCircle().OnGround();

        public bool Thinks { get; init; }

        protected override void OnFirstFrame()
        {
            if (Thinks)
                Run(Think());
        }

        protected override void OnUpdate()
        {
            var position = Node.Position;
            // A node more than 60 from the origin is turned straight back towards it at unit
            // speed, so the crowd does not drift apart.
            if (position.Length() > 60)
                velocity = -position.Normalized();
            Node.Position = position + velocity * Time.Delta;
        }

        protected override void OnTriggerEnter(Collider other) => velocity = -velocity;

        private IEnumerator<Wait> Think()
        {
            // The loop has no end, so the yield is what hands control back to the engine between
            // two picks.
            while (true)
            {
                velocity = Rng.Decor.OnCircle().OnGround();
                yield return Wait.Frame;
            }
        }
    }
}
