namespace Quorvex.Engine.Tests.Drawing;

/// <summary>A main camera ten units south of the origin, looking north, and a backend that claims to show its frames.</summary>
public abstract class DrawingTest : EngineTest, IDrawingBackend
{
    protected static readonly Mesh Cube = Mesh.Build(mesh => mesh.Box(Color.White, default, Vector3.One));

    protected DrawingTest()
    {
        Runtime.Drawing.Backend = this;
        Spawn(new Node().At(0, 0, -10).With(Eye));
    }

    public bool HasDisplay => true;

    protected Camera Eye { get; } = new() { IsMain = true, FieldOfView = 90, Lighting = Lighting.Daylight };
    protected DrawList Drawn { get; } = new();
    protected int SeenCount => Drawn.Batches.Sum(batch => batch.SeenCount);

    public void DrawFrame(DrawingSystem drawing) => drawing.Collect(Eye, App.ScreenSize, Drawn);

    protected static MeshRenderer SpawnCube(float x, float y, float z, Material? material = null) =>
        Spawn(new Node().At(x, y, z)).Add(new MeshRenderer(Cube, material));
}
