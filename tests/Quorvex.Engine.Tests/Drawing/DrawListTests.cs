namespace Quorvex.Engine.Tests.Drawing;

public sealed class DrawListTests : DrawingTest
{
    [Fact]
    public void CopiesOfAMeshShareABatchWhateverTheirColours()
    {
        SpawnCube(0, 0, 0, Material.Glow);
        SpawnCube(1, 0, 0).Tint = Color.Red;
        SpawnCube(2, 0, 0).Flash = Color.White;
        SpawnCube(3, 0, 0).Node.Scaled(-1, 1, 1);
        Step();

        Assert.Equal([(2, false, "Lit"), (1, true, "Lit"), (1, false, "Glow")],
            Drawn.Batches.Select(b => (b.SeenCount, b.Mirrored, b.Material.Name)));
        Assert.Equal(Color.Red.ToVector(), Drawn.Batches[0].Instances[0].Tint);
    }

    [Fact]
    public void WhatIsOutOfSightIsLeftOutUnlessItsShadowFallsInView()
    {
        var (caster, seen, behind) = (SpawnCube(-8, 5, 0), SpawnCube(0, 0, 0), SpawnCube(0, 0, -30));
        SpawnCube(-8, 5, 0, Material.Unlit);
        SpawnCube(0, 0, 0).Node.SetActive(false);
        SpawnCube(0, 0, 0).Node.Scaled(0);
        SpawnCube(0, 0, 0).Node.OnLayer(3);
        SpawnCube(0, 0, 0).Node.DestroyNow();
        Eye.CullingMask = ~(1 << 3);
        Step();

        var batch = Assert.Single(Drawn.Batches);
        Assert.Equal((1, 2), (batch.SeenCount, batch.Instances.Length));
        AssertNear(Vector3.Zero, batch.Instances[0].Place(Vector3.Zero));
        Assert.Equal([false, true, false], [caster.IsVisible, seen.IsVisible, behind.IsVisible]);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        SpawnCube(0, 0, 0);
        SpawnCube(1, 0, 0, Material.Glow);
        Spawn(new ParticleEffect(new ParticleSpec(Cube, Material.Unlit) { Rate = 100 }) { Loop = true });
        Spawn(new Line { Points = [Vector3.Zero, Vector3.One], DashLength = 0.2f });
        Spawn(new VirtualCamera()).Node.At(0, 0, -10);
        Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACaptureShowsTheNearestSurfaceTheRightWayUpOnTransparency(bool display)
    {
        Runtime.Drawing.Backend = display ? this : new NullDrawingBackend();
        SpawnCube(1, 1, -7, Material.Unlit).Tint = Color.Red;
        SpawnCube(2, 2, -4, Material.Unlit).Tint = Color.Blue;

        var picture = Texture.FromPng(Eye.Capture(60, 60).ToPng());
        byte[] PixelAt(int x, int y) => picture.Pixels.AsSpan((y * 60 + x) * 4, 4).ToArray();

        Assert.True(PixelAt(40, 20) is [> 200, 0, 0, 255]);
        Assert.All([PixelAt(20, 20), PixelAt(40, 40), PixelAt(0, 0)], pixel => Assert.Equal(0, pixel[3]));
    }

    [Fact]
    public void APortraitFramesAModelThatIsInNoScene()
    {
        var model = new Node().At(50, 3, 0).Holding(
            new Node().Scaled(7).With(new MeshRenderer(Cube)),
            new Node().At(90, 0, 0).Inactive().With(new MeshRenderer(Cube)));

        var pixels = Portrait.Of(model, 100, new PortraitAngle(0, 0)).Pixels;
        Assert.InRange(pixels.Where((alpha, i) => i % 4 == 3 && alpha > 127).Count(), 90 * 90, 97 * 97);
    }
}
