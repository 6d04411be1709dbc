using Silk.NET.OpenGL;
using Texture = Quorvex.Engine.Imaging.Texture;

namespace Quorvex.Desktop.Rendering;

/// <summary>Draws whole frames off screen: the cameras that have a target, the world, and the UI over it.</summary>
public sealed class FrameRenderer
{
    /// <summary>As many as every OpenGL 3.3 driver has.</summary>
    private const int SmoothingSamples = 4;

    private static readonly Matrix4x4 UpsideDown = Matrix4x4.CreateScale(1, -1, 1);

    private readonly GL gl;
    private readonly WorldPass world;
    private readonly GlTextures textures;
    private readonly QuadPass quads;
    private readonly DrawList mainList = new();
    private readonly DrawList targetList = new();
    private readonly uint targetFramebuffer;
    private readonly Action gatherQuads;
    private Surface? scene;
    private Surface? frame;
    private Surface? showcase;

    public FrameRenderer(GL gl)
    {
        this.gl = gl;
        world = new WorldPass(gl, new MeshBuffers(gl));
        textures = new GlTextures(gl);
        quads = new QuadPass(gl, textures);
        targetFramebuffer = gl.GenFramebuffer();
        gatherQuads = GatherQuads;
    }

    /// <summary>The mesh draws of the last frame, shadows and outlines included, and its draws of UI quads.</summary>
    public int DrawCalls => world.Meshes.DrawCalls + quads.DrawCalls;

    public int Triangles => world.Meshes.Triangles;
    public int MeshesHeld => world.Meshes.Count;
    public int TexturesHeld => textures.Count;

    /// <summary>Moves the water and the flags on; called every frame, drawn or not.</summary>
    public void Advance(float seconds) => world.Advance(seconds, mainList.Water);

    public void Draw(DrawingSystem drawing)
    {
        var (width, height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        world.Meshes.BeginFrame();
        quads.BeginFrame();
        foreach (var camera in drawing.Cameras)
        {
            if (camera.Target is { } target)
                DrawInto(target, camera, drawing);
        }

        Surface.Ensure(gl, ref frame, width, height, samples: 0);
        if (Camera.Main is { } main && !UiSystem.Current.HidesWorld)
            DrawWorld(main, drawing);
        else
        {
            Clear(frame!.Framebuffer);
            quads.GatherScreen(width, height);
        }

        // The UI has smooth edges of its own, so it goes on after the samples have been merged.
        frame!.Bind();
        quads.DrawGatheredScreen();
    }

    /// <summary>
    /// The meshes of the last frame again, with no shadows, outlines or UI: the floor against which a frame's cost is judged.
    /// </summary>
    public void DrawBare() => world.DrawBare(mainList, scene!, frame!);

    /// <summary>Shows the last frame in the window, between dark bars if it does not fill it.</summary>
    public void Present(int left)
    {
        if (left > 0)
            Clear(0);

        frame!.CopyTo(0, left);
    }

    /// <summary>Waits until the last frame is really drawn, for timing.</summary>
    public void Finish() => gl.Finish();

    public Texture ReadFrame()
    {
        var (width, height) = (frame!.Width, frame.Height);
        var pixels = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frame.Framebuffer);
        for (var row = 0; row < height; row++)
            gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan(row * width * 4));

        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        return new Texture(width, height, () => pixels);
    }

    private void Clear(uint framebuffer)
    {
        var ink = Renderer.DefaultOutline;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ClearColor(ink.R, ink.G, ink.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void DrawWorld(Camera camera, DrawingSystem drawing)
    {
        var quality = QualityLevel.Of(drawing.Quality);
        var surface = Surface.Ensure(gl, ref scene, frame!.Width, frame.Height, SmoothingSamples);
        drawing.Collect(camera, App.ScreenSize, mainList);
        world.Draw(mainList, mainList.View, surface, camera.Background, camera.Lighting is null ? QualityLevel.Showcase : quality,
            flipped: false, gatherQuads);
        quads.DrawGatheredWorld();

        // While the picture is being filled in, which its merging waits for. Not before the world's quads are drawn: the screen's
        // new text may be added to the textures that those read.
        quads.GatherScreen(frame.Width, frame.Height);
        surface.CopyTo(frame.Framebuffer);
    }

    /// <summary>The world's quads of the main picture, gathered while its shadows are filled in.</summary>
    private void GatherQuads() => quads.GatherWorld(mainList.View);

    private void DrawInto(Texture target, Camera camera, DrawingSystem drawing)
    {
        var surface = Surface.Ensure(gl, ref showcase, target.Width, target.Height, SmoothingSamples);
        drawing.Collect(camera, new Vector2(target.Width, target.Height), targetList);

        // Textures hold their top row first.
        var view = targetList.View with { ViewProjection = targetList.View.ViewProjection * UpsideDown };
        world.Draw(targetList, view, surface, camera.Background, QualityLevel.Showcase, flipped: true);
        quads.DrawWorld(view);

        var handle = textures.DrawnInto(target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, targetFramebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, handle, 0);
        surface.CopyTo(targetFramebuffer);
    }
}
