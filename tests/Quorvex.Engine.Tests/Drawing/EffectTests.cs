/*
 * Plays particle effects and trails for counted frames and checks what is drawn, whether they
 * still play and when they are destroyed. Each test spawns its effect, steps the runtime, and then
 * reads the draw list that the base class fills during those frames. The frame counts go with the
 * seconds in the specs, so changing one means working out the other again.
 */
namespace Quorvex.Engine.Tests.Drawing;

public sealed class EffectTests : DrawingTest
{
    private static readonly ParticleSpec Drip = new(Cube, Material.Unlit) { Rate = 50, Life = 0.2f };

    [Fact]
    public void StoppingReachesChildrenAndLetsLiveParticlesFinish()
    {
        var parent = Spawn(new ParticleEffect(Drip) { Loop = true });
        var child = parent.Node.AddChild("Child").Add(new ParticleEffect(Drip) { Loop = true });
        Step(80);
        parent.Stop();
        Step(2);
        // At 50 a second for 0.2 s each effect holds about 10 particles, so a count under 20 but
        // well above zero shows births ended while older particles live on.
        Assert.InRange(SeenCount, 14, 18);
        Assert.True(child is { IsPlaying: true, IsEmitting: false });

        Step(10);
        Assert.Equal((0, false), (SeenCount, child.IsPlaying));

        parent.Play();
        Step(3);
        Assert.True(child.ParticleCount > 0);
        parent.StopAndClear();
        Step();
        Assert.Equal(0, SeenCount);
    }

    [Fact]
    public void AReusedEffectStartsAfreshWhereItIsPutAndRunsAtNormalSpeed()
    {
        var effect = Spawn(new ParticleEffect(Drip with { Rate = 0, Burst = 3 }));
        Step(2);
        effect.Node.SetActive(false);
        effect.Node.SetActive(true);
        effect.Node.At(2, 0, 0);
        Step(9);

        Assert.Equal(3, SeenCount);
        AssertNear(new Vector3(2, 0, 0), Drawn.Batches[0].Instances[0].Place(Vector3.Zero));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnEffectLastsAsLongWithoutADisplay(bool display)
    {
        Runtime.Drawing.Backend = display ? this : new NullDrawingBackend();
        var effect = Spawn(new ParticleEffect(Drip with { Delay = 0.2f }) { Duration = 0.4f, DestroyWhenDone = true });
        // Delay 0.2, duration 0.4 and the last particle's life of 0.2 make 0.8 s, which must run
        // out after frame 38 and by frame 43.
        Step(38);
        Assert.False(effect.IsDestroyed);
        Step(5);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void ATrailFollowsItsNodeFadesWhenItRestsAndForgetsItsWayWhenSwitchedOff()
    {
        var trail = Spawn(new Trail { Seconds = 0.1f });
        void Fly()
        {
            for (var i = 0; i < 20; i++)
            {
                trail.Node.At(i * 0.2f, 0, 0);
                Step();
            }
        }

        Fly();
        // The flight ends at 3.8, so the oldest vertex trails by about 0.1 s of movement instead
        // of lying back at 0.
        Assert.InRange(Drawn.Ribbons.Vertices[0].Position.X, 2.4f, 3);
        Step(10);
        Assert.Equal(0, Drawn.Ribbons.Vertices.Length);

        Fly();
        trail.Node.SetActive(false);
        // A trail that kept its points would draw a ribbon from 3.8 to -3.
        trail.Node.At(-3, 0, 0).SetActive(true);
        Step();
        Assert.Equal(0, Drawn.Ribbons.Vertices.Length);
    }
}
