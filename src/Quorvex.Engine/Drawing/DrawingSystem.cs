namespace Quorvex.Engine.Drawing;

/// <summary>How much the backend spends on a frame.</summary>
public enum GraphicsQuality
{
    Standard,
    Fine,
    Finest,
}

/// <summary>Everything that is being shown: the live renderers and cameras, and the backend that draws them.</summary>
public sealed class DrawingSystem
{
    private readonly List<Renderer> renderers = [];
    private readonly List<ParticleEffect> playing = [];

    public IDrawingBackend Backend { get; set; } = new NullDrawingBackend();
    public GraphicsQuality Quality { get; set; }
    public CameraDirector Director { get; } = new();

    /// <summary>The live cameras, in the order they were switched on; each adds and removes itself.</summary>
    public List<Camera> Cameras { get; } = [];

    /// <summary>The last live camera that fills the screen, kept as cameras come and go: every crowd member asks for it.</summary>
    internal Camera? Main { get; private set; }
    public int RendererCount => renderers.Count;

    /// <summary>Fills a list with what a camera sees in a picture of the given size.</summary>
    public void Collect(Camera camera, Vector2 size, DrawList list)
    {
        var view = camera.ViewFor(size);
        list.Begin(view, camera.Lighting ?? Lighting.Studio(view));
        foreach (var renderer in renderers)
        {
            if (view.Shows(renderer.Node))
                renderer.Submit(list);
        }

        list.End();
    }

    /// <summary>Runs after the late hooks, when everything has reached its place for this frame.</summary>
    internal void LateUpdate()
    {
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            if (playing[i].Advance())
                playing[kept++] = playing[i];
        }

        playing.RemoveRange(kept, playing.Count - kept);
        Director.Update(Camera.Main);
    }

    internal void Draw() => Backend.DrawFrame(this);

    internal void Track(ParticleEffect effect) => playing.Add(effect);

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Add(Camera camera)
    {
        Cameras.Add(camera);
        Main = Cameras.FindLast(static camera => camera.IsMain);
    }

    internal void Remove(Camera camera)
    {
        Cameras.Remove(camera);
        Main = Cameras.FindLast(static camera => camera.IsMain);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        var last = renderers[^1];
        renderers[renderer.Slot] = last;
        last.Slot = renderer.Slot;
        renderers.RemoveAt(renderers.Count - 1);
        renderer.Slot = -1;
    }
}
