/*
 * Owns a framebuffer with a colour and a depth renderbuffer, which can be drawn into and copied
 * out but not sampled as a texture. Ensure keeps one alive across frames and rebuilds it when its
 * size or sample count changes; Bind directs drawing into it, and CopyTo resolves its colour into
 * another framebuffer.
 */
using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>An off-screen picture with depth, smoothed by several samples a pixel if asked.</summary>
internal sealed class Surface : IDisposable
{
    private readonly GL gl;
    private readonly uint[] buffers = new uint[2];

    public Surface(GL gl, int width, int height, int samples)
    {
        (this.gl, Width, Height, Samples) = (gl, width, height, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        buffers[0] = Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        buffers[1] = Attach(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    public uint Framebuffer { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }

    /// <summary>Gives the surface that is wanted, replacing the one held only if it differs.</summary>
    public static Surface Ensure(GL gl, ref Surface? held, int width, int height, int samples)
    {
        // Compares the count asked for, not what the driver granted, so a rounded-up count does
        // not cause a rebuild each time.
        if (held is not null && (held.Width, held.Height, held.Samples) == (width, height, samples))
            return held;

        held?.Dispose();
        return held = new Surface(gl, width, height, samples);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>
    /// Copies at equal size, as resolving several samples requires; left and bottom only shift the
    /// target. Afterwards the two framebuffers stay bound for reading and drawing.
    /// </summary>
    public void CopyTo(uint framebuffer, int left = 0, int bottom = 0)
    {
        // A blit is clipped by the scissor rectangle.
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, left + Width, bottom + Height, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffers(buffers);
    }

    /// <summary>
    /// Works on the bound framebuffer and reads the size and samples, so the constructor sets all
    /// of these first.
    /// </summary>
    private uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)Samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
