/*
 * Checks what the engine decides to draw and the pictures it produces. Tests spawn cubes in front
 * of the inherited Eye, Step, and read the resulting batches from Drawn, or ask a renderer for
 * IsVisible; the later ones paint captures and portraits and compare pixels. Portraits kept on
 * disk are written in the background, so those tests poll through WaitFor before they touch a
 * file.
 */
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

        // Tint and flash travel with each instance, so the red and the flashing cube share a
        // batch, while the mirrored cube and the other material each need their own. The glowing
        // cube was spawned first but comes last.
        Assert.Equal([(2, false, "Lit"), (1, true, "Lit"), (1, false, "Glow")],
            Drawn.Batches.Select(b => (b.SeenCount, b.Mirrored, b.Material.Name)));
        Assert.Equal(Color.Red.ToVector(), Drawn.Batches[0].Instances[0].Tint);
    }

    [Fact]
    public void WhatIsOutOfSightIsLeftOutUnlessItsShadowFallsInView()
    {
        // At depth 10 the view reaches about 5.6 to each side, so the caster at x = -8 is out of
        // sight and is kept only for its shadow. The unlit cube spawned next at the same place is
        // dropped.
        var (caster, seen, behind) = (SpawnCube(-8, 5, 0), SpawnCube(0, 0, 0), SpawnCube(0, 0, -30));
        SpawnCube(-8, 5, 0, Material.Unlit);
        SpawnCube(0, 0, 0).Node.SetActive(false);
        SpawnCube(0, 0, 0).Node.Scaled(0);
        SpawnCube(0, 0, 0).Node.OnLayer(3);
        SpawnCube(0, 0, 0).Node.DestroyNow();
        Eye.CullingMask = ~(1 << 3);
        Step();

        var batch = Assert.Single(Drawn.Batches);
        // Instances holds the seen cube first and the shadow caster after it; SeenCount tells
        // where the seen ones end.
        Assert.Equal((1, 2), (batch.SeenCount, batch.Instances.Length));
        AssertNear(Vector3.Zero, batch.Instances[0].Place(Vector3.Zero));
        Assert.Equal([false, true, false], [caster.IsVisible, seen.IsVisible, behind.IsVisible]);
    }

    [Fact]
    public void VisibilityFollowsTheLastMainCameraAsCamerasComeAndGo()
    {
        var cube = SpawnCube(0, 0, 0);
        var away = new Camera { IsMain = true };
        var other = Spawn(new Node().At(0, 0, 10).With(away));
        Spawn(new Node().At(0, 0, -10).With(new Camera { Target = new Texture(4, 4, () => new byte[64]) }));
        // The camera with a target texture was spawned last, yet does not become the main one. The
        // cube is behind the new main camera, which looks away from it along +Z, and visibility is
        // right without a step.
        Assert.Equal((away, false), (Camera.Main, cube.IsVisible));

        other.SetActive(false);
        Assert.Equal((Eye, true), (Camera.Main, cube.IsVisible));

        other.SetActive(true);
        Assert.Equal((away, false), (Camera.Main, cube.IsVisible));

        other.Destroy();
        // Destroy takes effect during the step, unlike DestroyNow, so the fallback to Eye is
        // checked after it.
        Step();
        Assert.Equal((Eye, true), (Camera.Main, cube.IsVisible));

        Eye.Node.Position = new Vector3(0, 0, 30);
        Assert.False(cube.IsVisible);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        SpawnCube(0, 0, 0);
        SpawnCube(1, 0, 0, Material.Glow);
        Spawn(new ParticleEffect(new ParticleSpec(Cube, Material.Unlit) { Rate = 100 }) { Loop = true });
        Spawn(new Line { Points = [Vector3.Zero, Vector3.One], DashLength = 0.2f });
        Spawn(new VirtualCamera()).Node.At(0, 0, -10);
        // Warm-up: lists must reach their final size and the looping particles a steady number
        // before the allocation count starts.
        Step(100);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AMeshNoLongerDrawnCanBeCollectedWhileOneStillDrawnKeepsItsBatch()
    {
        SpawnCube(0, 0, 0);
        var gone = SpawnAndDestroyAMeshOfItsOwn();
        Step();
        var steady = Drawn.Batches.Single();

        // Long enough for the engine to let go of a mesh it no longer draws; the collection after
        // it then shows whether a reference is left.
        Step(1300);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.TryGetTarget(out _));
        Assert.Same(steady, Drawn.Batches.Single());
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the calling test still holds the mesh when
    /// the collector runs.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private WeakReference<Mesh> SpawnAndDestroyAMeshOfItsOwn()
    {
        var mesh = Mesh.Build(builder => builder.Box(Color.Red, default, Vector3.One));
        var renderer = Spawn(new Node().At(2, 0, 0)).Add(new MeshRenderer(mesh));
        // The mesh must be drawn once before it is destroyed, or the draw list would never have
        // held it.
        Step();
        renderer.Node.DestroyNow();
        return new WeakReference<Mesh>(mesh);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACaptureShowsTheNearestSurfaceTheRightWayUpOnTransparency(bool display)
    {
        Runtime.Drawing.Backend = display ? this : new NullDrawingBackend();
        // Seen from z = -10 the red cube is at depth 3 and the blue one at depth 6, both a third
        // of their depth right and up. They cover the same spot, and red must win although blue is
        // added later.
        SpawnCube(1, 1, -7, Material.Unlit).Tint = Color.Red;
        SpawnCube(2, 2, -4, Material.Unlit).Tint = Color.Blue;

        var picture = Texture.FromPng(Eye.Capture(60, 60).ToPng());
        byte[] PixelAt(int x, int y) => picture.Pixels.AsSpan((y * 60 + x) * 4, 4).ToArray();

        Assert.True(PixelAt(40, 20) is [> 200, 0, 0, 255]);
        // These are the places where the cube would appear if the picture were mirrored or upside
        // down, and a corner; all must stay transparent.
        Assert.All([PixelAt(20, 20), PixelAt(40, 40), PixelAt(0, 0)], pixel => Assert.Equal(0, pixel[3]));
    }

    [Fact]
    public void APortraitFramesAModelThatIsInNoScene()
    {
        var model = new Node().At(50, 3, 0).Holding(
            new Node().Scaled(7).With(new MeshRenderer(Cube)),
            new Node().At(90, 0, 0).Inactive().With(new MeshRenderer(Cube)));

        var pixels = Portrait.Of(model, 100, new PortraitAngle(0, 0)).Pixels;
        // Counts alpha bytes, the last of each four. The cube must fill 90 to 97 of the 100 pixels
        // each way, which fails if the inactive child 90 units off widens the framing.
        Assert.InRange(pixels.Where((alpha, i) => i % 4 == 3 && alpha > 127).Count(), 90 * 90, 97 * 97);
    }

    [Fact]
    public void ALargePortraitIsPaintedInBandsWithoutSeams()
    {
        // A see-through cube before an opaque one: a row left out or painted twice would show as a stripe.
        var model = new Node().Holding(
            new Node().Scaled(4).With(new MeshRenderer(Cube)),
            new Node().At(0, 0, -3).Scaled(6).With(new MeshRenderer(Cube, Material.Faded) { Tint = Color.Red.WithAlpha(0.5f) }));

        const int size = 400;
        var pixels = Portrait.Of(model, size, new PortraitAngle(0, 0)).Pixels;
        var column = Enumerable.Range(size * 3 / 10, size * 2 / 5).Select(row => pixels.AsSpan((row * size + size / 2) * 4, 4).ToArray()).ToList();
        // The column runs down the middle from row 120 to 279; for each pair of neighbouring rows
        // this takes the largest difference in any channel.
        var steps = column.Zip(column.Skip(1), (above, below) => above.Zip(below, (a, b) => Math.Abs(a - b)).Max());
        Assert.InRange(steps.Max(), 0, 2);
    }

    [Fact]
    public void AKeptPortraitIsReadBackUntilItIsDamagedOrItsModelChanges()
    {
        static Node Model() => new Node().With(new MeshRenderer(Cube));
        byte[] Paint(PortraitAngle angle) => Portrait.Of(Model, 32, angle, keptAs: "Cube").Pixels;
        var folder = Path.Combine(Folder, "Stills");
        // SingleOrDefault throws when several files match, so this is only for the time when one
        // picture is kept.
        string KeptFile() => WaitFor(() => Directory.Exists(folder) ? Directory.GetFiles(folder, "Cube-*.rgba").SingleOrDefault() : null);

        var painted = Paint(PortraitAngle.Front);
        var file = KeptFile();

        // A file with a valid hash is trusted, so what it holds is what is shown.
        var other = painted.Select(value => (byte)(255 - value)).ToArray();
        File.WriteAllBytes(file, [.. other, .. System.Security.Cryptography.SHA256.HashData(other)]);
        Assert.Equal(other, Paint(PortraitAngle.Front));

        // Three bytes in place of the 32-byte hash make the file invalid, so the picture is
        // painted again and the file rewritten.
        File.WriteAllBytes(file, [.. other, 1, 2, 3]);
        Assert.Equal(painted, Paint(PortraitAngle.Front));
        // The pixels take 32 × 32 × 4 = 4096 bytes, so the repaired file has 4128.
        WaitFor(() => SizeOf(file) == painted.Length + 32 ? file : null);

        Paint(PortraitAngle.ThreeQuarter);
        // Another angle gives another file name, and the old file has to go.
        Assert.NotEqual(file, WaitFor(() => Directory.GetFiles(folder, "Cube-*.rgba") is [var only] && only != file ? only : null));
    }

    [Fact]
    public void KeepingAPictureAgainLeavesThoseWhoseNamesBeginWithItsOwn()
    {
        static Node Model() => new Node().With(new MeshRenderer(Cube));
        var folder = Path.Combine(Folder, "Stills");
        string[] Kept(string pattern) => Directory.Exists(folder) ? Directory.GetFiles(folder, pattern) : [];

        _ = Portrait.Of(Model, 32, PortraitAngle.Front, keptAs: "Coin-3").Pixels;
        var heap = WaitFor(() => Kept("Coin-3-*.rgba").SingleOrDefault());

        // The plain coin is kept twice, the second time from another angle, which replaces its own first file.
        _ = Portrait.Of(Model, 32, PortraitAngle.Front, keptAs: "Coin").Pixels;
        // The sixteen question marks match exactly that many characters, which leaves out Coin-3's
        // file; a plain star would take it in.
        var first = WaitFor(() => Kept("Coin-????????????????.rgba").SingleOrDefault());
        _ = Portrait.Of(Model, 32, PortraitAngle.ThreeQuarter, keptAs: "Coin").Pixels;
        WaitFor(() => Kept("Coin-????????????????.rgba") is [var only] && only != first ? only : null);

        Assert.Equal([heap], Kept("Coin-3-*.rgba"));
    }

    // The kept file is written on another thread and swapped into place, so it can be missing for a moment.
    private static long SizeOf(string path)
    {
        try
        {
            return new FileInfo(path).Length;
        }
        catch (FileNotFoundException)
        {
            return -1;
        }
    }

    private static string WaitFor(Func<string?> found)
    {
        // Gives up after 500 tries 10 milliseconds apart, about five seconds; a null from found
        // means not yet.
        for (var tries = 0; tries < 500; tries++, Thread.Sleep(10))
        {
            if (found() is { } path)
                return path;
        }

        throw new TimeoutException("The picture was not kept.");
    }
}
