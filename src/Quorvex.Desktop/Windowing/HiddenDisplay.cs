namespace Quorvex.Desktop.Windowing;

/// <summary>
/// Gives a tool the game's real renderer. Frames are drawn only when a picture is asked for, so stepping stays as fast as without
/// a window. Attach it before the game starts.
/// </summary>
public sealed class HiddenDisplay : IDrawingBackend, IDisposable
{
    private readonly GameWindow window = new((64, 64), hidden: true);
    private readonly Runtime runtime;
    private int steps;

    public HiddenDisplay(Runtime runtime, int width = 540, int height = 960)
    {
        this.runtime = runtime;
        Renderer = new FrameRenderer(window.Gl);
        runtime.Device.ScreenSize = new Vector2(width, height);
        runtime.Drawing.Backend = this;
    }

    public FrameRenderer Renderer { get; }
    public bool HasDisplay => true;

    /// <summary>
    /// Draws every that many steps, so that the renderer holds and lets go of what a player's would; 1 draws each step, as
    /// the window does, and 0 none. The renderer counts its idle meshes in frames drawn, so a sparser pace keeps what it holds.
    /// </summary>
    public int StepsPerDraw { get; set; }

    /// <summary>What the player would see after the last step.</summary>
    public Texture Screenshot()
    {
        Renderer.Draw(runtime.Drawing);
        return Renderer.ReadFrame();
    }

    public void Save(string pngFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngFile))!);
        File.WriteAllBytes(pngFile, Screenshot().ToPng());
    }

    public void Dispose()
    {
        runtime.Drawing.Backend = new NullDrawingBackend();
        window.Dispose();
    }

    void IDrawingBackend.DrawFrame(DrawingSystem drawing)
    {
        Renderer.Advance(Time.Delta);
        if (StepsPerDraw > 0 && ++steps % StepsPerDraw == 0)
            Renderer.Draw(drawing);
    }
}
