using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>
/// The depth of the scene as the sun sees it, fitted round the ground that the camera sees. The map's texels are square on the
/// ground: of a long strip, only the part of the map that it needs is drawn into.
/// </summary>
internal sealed unsafe class ShadowMap(GL gl)
{
    /// <summary>The heights between which things take shadows.</summary>
    private const float Floor = -1.5f, Ceiling = 3;

    /// <summary>How far towards the sun a caster can be: clouds and aircraft.</summary>
    private const float CasterReach = 60;

    /// <summary>Shadows end this many times further away than the middle of the picture.</summary>
    private const float DistanceShare = 1.9f;

    /// <summary>The covered area grows in steps, because a map whose scale changes every frame makes edges crawl.</summary>
    private const float SizeStep = 1.15f;

    /// <summary>The used part of the map grows by as many texels at a time.</summary>
    private const int UsedStep = 32;

    private readonly Target live = new(gl.GenFramebuffer(), gl.GenTexture());
    private readonly Target kept = new(gl.GenFramebuffer(), gl.GenTexture());
    private int size, keptSize;
    private int usedColumns, usedRows;

    public Matrix4x4 Projection { get; private set; } = Matrix4x4.Identity;
    public float Texel => 1f / size;

    /// <summary>The width of a texel in the world.</summary>
    public float WorldTexel { get; private set; }

    /// <summary>Fits the map to a view; true if it then covers other ground, or at another scale, than in the last frame.</summary>
    public bool Fit(in CameraView view, Vector3 lightDirection, int wantedSize)
    {
        var last = (size, Projection, usedColumns, usedRows);
        if (size != wantedSize)
        {
            size = wantedSize;
            Allocate(live);
        }

        Fit(view, lightDirection);
        return (size, Projection, usedColumns, usedRows) != last;
    }

    /// <summary>Makes the kept map the cleared target of drawing, cut to the part that the fitted view needs.</summary>
    public void BeginKept()
    {
        // Made on first use, as a picture without still casters, or with the frame always moving, needs none.
        if (keptSize != size)
        {
            keptSize = size;
            Allocate(kept);
        }

        Bind(kept);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        Cut();
    }

    /// <summary>
    /// Makes the map the target of drawing, cut to the part that the view needs, starting from a copy of the kept map or
    /// cleared. The rest stays cleared, lit, like what lies beyond the edge of a map that is used whole: only a cleared map
    /// is cleared whole, and a copy comes only while the frame has not moved, so the used part has not changed since.
    /// </summary>
    public void Begin(bool fromKept)
    {
        Bind(live);
        if (fromKept)
        {
            gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, kept.Framebuffer);
            gl.BlitFramebuffer(0, 0, usedColumns, usedRows, 0, 0, usedColumns, usedRows, ClearBufferMask.DepthBufferBit,
                BlitFramebufferFilter.Nearest);
        }
        else
            gl.Clear(ClearBufferMask.DepthBufferBit);

        Cut();
    }

    /// <summary>Ends the drawing that <see cref="Begin"/> or <see cref="BeginKept"/> started.</summary>
    public void End() => gl.Disable(EnableCap.ScissorTest);

    public void BindForReading()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, live.Texture);
    }

    private void Bind(Target target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Disable(EnableCap.ScissorTest);
    }

    private void Cut()
    {
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, 0, (uint)usedColumns, (uint)usedRows);
    }

    private static float Stepped(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(MathF.Max(length, 1), SizeStep)));

    /// <summary>The texels that a side needs for a share of the longer side's length, which has them all.</summary>
    private int Used(float share) => Math.Min(size, (int)MathF.Ceiling(size * share / UsedStep) * UsedStep);

    private void Fit(in CameraView view, Vector3 light)
    {
        // With the map's long side along the world's z, it hugs the tall strip of ground that the game's camera shows.
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, light));
        var toLight =
            Matrix4x4.Transpose(Matrix4x4.Create(new(right, 0), new(Vector3.Cross(light, right), 0), new(light, 0), Vector4.UnitW));
        var farthest = MathF.Min(view.Far, DistanceShare * MathF.Max(view.Position.Y, 8) / MathF.Max(-view.Forward.Y, 0.25f));
        var bounds = Bounds.Empty;
        for (var corner = 0; corner < 8; corner++)
        {
            var pixel = view.Size * new Vector2(corner & 1, (corner >> 1) & 1);
            var (near, far) = (view.ScreenToWorld(new Vector3(pixel, 0)), view.ScreenToWorld(new Vector3(pixel, farthest)));
            var share = far.Y < near.Y ? Math.Clamp((near.Y - (corner < 4 ? Floor : Ceiling)) / (near.Y - far.Y), 0, 1) : 1;
            bounds = bounds.With(Vector3.Transform(Vector3.Lerp(near, far, share), toLight));
        }

        var extent = new Vector2(Stepped(bounds.Size.X), Stepped(bounds.Size.Y));
        var longest = MathF.Max(extent.X, extent.Y);
        (usedColumns, usedRows) = (Used(extent.X / longest), Used(extent.Y / longest));
        var used = new Vector2(usedColumns, usedRows) / size;
        var texel = extent / (used * size);
        var center = Vector2.Round(bounds.Center.AsVector2() / texel) * texel;
        var depth = bounds.Size.Z + CasterReach * 2;
        WorldTexel = MathF.Max(texel.X, texel.Y);

        // The covered area goes into the used corner of the map, whose other side is the -1 of each axis.
        Projection = toLight * Matrix4x4.CreateTranslation(-center.X, -center.Y, -bounds.Center.Z)
            * Matrix4x4.CreateScale(2 / extent.X * used.X, 2 / extent.Y * used.Y, 2 / depth)
            * Matrix4x4.CreateTranslation(used.X - 1, used.Y - 1, 0);
    }

    private void Allocate(Target map)
    {
        const TextureTarget target = TextureTarget.Texture2D;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(target, map.Texture);

        // Floats, though twice the size of 16-bit depths: where the processor draws, the lit shaders' filtered lookups
        // compare them with less work, which is worth a few per cent of a fight's frame.
        gl.TexImage2D(target, 0, InternalFormat.DepthComponent32f, (uint)size, (uint)size, 0, PixelFormat.DepthComponent, PixelType.Float,
            null);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, target, map.Texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    private readonly record struct Target(uint Framebuffer, uint Texture);
}
