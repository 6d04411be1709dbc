/*
 * Uploads a frame's ribbon triangles into a single streaming buffer and draws them with its own
 * shader. The constructor records the vertex layout once, and Draw refills the buffer on each
 * call, leaving blending, depth and culling as the caller set them.
 */
using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>Draws all of a frame's trails and lines in one call.</summary>
internal sealed unsafe class RibbonPass
{
    private readonly GL gl;
    private readonly ShaderProgram program;
    private readonly uint layout;
    private readonly uint buffer;

    public RibbonPass(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Ribbon.vert", "Paint.frag");
        (layout, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, (uint)sizeof(RibbonVertex), 0);
        // Normalised, so a colour byte of 255 reaches the shader as 1.0; the colour starts right
        // after the 12 bytes of position.
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(RibbonVertex), sizeof(Vector3));
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
    }

    public void Draw(ReadOnlySpan<RibbonVertex> vertices, in Matrix4x4 viewProjection)
    {
        if (vertices.IsEmpty)
            return;

        program.Use().Set("viewProjection", viewProjection);
        gl.BindVertexArray(layout);
        // A vertex array does not restore this binding, which BufferData writes through.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Length);
    }
}
