namespace Quorvex.Content.Templates.EnemyStates;

/// <summary>The checkpoint where the road enters an enemy state. Its bars sink into the ground when the attack starts.</summary>
public static class StateGate
{
    public const float SinkDepth = 1.9f;

    private const float HalfWidth = 3;

    /// <summary>Six wide along x. The bars stop the player until they have sunk.</summary>
    public static Node Build(out Node bars)
    {
        bars = SinkingBars();
        return new Node("Gate").Holding(Posts(), bars);
    }

    public static Node Posts() => Model.Of("Gate/Posts", gate => gate.Mirror(Post));

    /// <summary>The bars, with what else sinks with them: once they are down, nothing below them stops the player.</summary>
    public static Node SinkingBars() => Model.Of("Gate/Bars", Bars).With(new BoxCollider
    {
        IsSolid = true,
        Size = new(2 * HalfWidth, 1.6f, 0.5f),
        Center = new(0, 0.8f, 0),
    }).With(new SunkenGate());

    private static void Post(MeshBuilder post) => post.At(new(HalfWidth, 0, 0), tower => tower
        .Block(Palette.Concrete, new(0, 0.2f, 0), new(1.15f, 0.4f, 1.15f))
        .Taper(Palette.Charcoal, new(0, 1.15f, 0), new(0.9f, 1.6f, 0.9f), new(0.85f, 0.85f), bevel: 0.07f)
        .Box(Palette.Theirs, new(0, 1.45f, 0), new(0.86f, 0.3f, 0.86f))
        .Taper(Palette.Theirs, new(0, 2.12f, 0), new(1.1f, 0.34f, 1.1f), new(0.45f, 0.45f))
        .Glowing(lamp => lamp.Ball(Palette.Flame, new(0, 2.42f, 0), 0.17f, 6)));

    private static void Bars(MeshBuilder bars) => bars
        .HazardBar(new(0, 1.15f, 0), new(5.2f, 0.3f, 0.3f), 9, Palette.Theirs)
        .Box(Palette.Charcoal, new(0, 0.4f, 0), new(5.2f, 0.18f, 0.22f))
        .Repeat(8, new(0.64f, 0, 0), bar => bar
            .Box(Palette.Gunmetal, new(-2.24f, 0.7f, 0), new(0.14f, 1.4f, 0.14f))
            .Cone(Palette.Steel, new(-2.24f, 1.56f, 0), 0.13f, 0.32f, 4));

    /// <summary>Solid colliders stop the player at any height, so the bars let go once they are under the ground.</summary>
    private sealed class SunkenGate : Component
    {
        protected override void OnUpdate()
        {
            if (Node.LocalPosition.Y >= -SinkDepth / 2)
                return;

            Enabled = false;
            foreach (var wall in Node.FindAll<Collider>(includeInactive: true))
                wall.Enabled = false;
        }
    }
}
