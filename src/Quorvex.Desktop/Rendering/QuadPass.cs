using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvex.Desktop.Rendering;

/// <summary>Draws the UI's quads, in the world and on the screen, into the bound framebuffer.</summary>
public sealed unsafe class QuadPass
{
    private const int VerticesPerQuad = 6;

    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 uv;
        layout(location = 2) in vec4 color;
        layout(location = 3) in vec3 edgeGreyAndDrop;
        layout(location = 4) in vec2 inCell;
        uniform mat4 projection;
        out vec2 at;
        flat out vec4 tint;
        flat out vec3 look;
        flat out vec2 cell;
        void main()
        {
            gl_Position = projection * vec4(position, 1.0);
            at = uv;
            tint = vec4(color.rgb * color.a, color.a);
            look = edgeGreyAndDrop;
            cell = inCell;
        }
        """;

    /// <summary>Compiled twice: with FIELDS for the quads of distance fields, and without it for plain pictures.</summary>
    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 at;
        flat in vec4 tint;
        flat in vec3 look;
        flat in vec2 cell;
        out vec4 result;

        // How much of the pixel a distance field's shape covers, from the field's value there.
        float covered(float value)
        {
            float perPixel = max(length(vec2(dFdx(value), dFdy(value))), 0.001);
            return clamp((value - look.x) / perPixel + 0.5, 0.0, 1.0);
        }

        void main()
        {
            vec4 texel = texture(picture, at, -0.35);
            vec4 color = tint * texel;
        #ifdef FIELDS
            if (look.x > 0.0)
            {
                // A dropped shape's quad reaches beyond the glyph's cell, where the field's neighbours must not show.
                float shape = covered(texel.a) * step(at.y, cell.y);

                // The lower copy is blended in as if it had been drawn first, under the upper one.
                if (look.z != 0.0)
                {
                    float below = at.y + look.z;
                    shape += covered(texture(picture, vec2(at.x, below), -0.35).a) * step(cell.x, below) * (1.0 - tint.a * shape);
                }

                color = tint * shape;
            }
        #endif

            result = vec4(mix(color.rgb, dot(color.rgb, vec3(0.3, 0.52, 0.16)) * vec3(0.94, 0.98, 1.08), look.y), color.a);
        }
        """;

    private readonly GL gl;
    private readonly GlTextures textures;

    // Where the processor draws, a branch that a pixel does not take still costs it the work inside: pictures, which cover far
    // more of the screen than text does, get a program without the distance field's lookups.
    private readonly Program pictures;
    private readonly Program fields;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly Gathered world = new(inWorld: true);
    private readonly Gathered screen = new(inWorld: false);
    private readonly QuadRuns runs = new();

    public QuadPass(GL gl, GlTextures textures)
    {
        (this.gl, this.textures) = (gl, textures);
        pictures = Link("");
        fields = Link("#define FIELDS\n");
        (vertexArray, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        Describe(0, 3, GLEnum.Float, 0);
        Describe(1, 2, GLEnum.Float, 12);
        Describe(2, 4, GLEnum.UnsignedByte, 20);
        Describe(3, 3, GLEnum.Float, 24);
        Describe(4, 2, GLEnum.Float, 36);
    }

    /// <summary>The draws since <see cref="BeginFrame"/>: one for each run of quads that share a texture and a clip.</summary>
    public int DrawCalls { get; private set; }

    public void BeginFrame() => DrawCalls = 0;

    public void DrawWorld(in CameraView view)
    {
        GatherWorld(view);
        DrawGatheredWorld();
    }

    /// <summary>
    /// Gathers the quads that a camera sees in the world, ordered and laid out, to be drawn later by
    /// <see cref="DrawGatheredWorld"/>: work that can be done while the card is still busy.
    /// </summary>
    public void GatherWorld(in CameraView view)
    {
        UiSystem.Current.CollectWorld(world.Quads, view);
        Gather(world, view.ViewProjection, view.Size);
    }

    public void DrawGatheredWorld() => Draw(world);

    /// <summary>Gathers the quads of the screen, to be drawn later by <see cref="DrawGatheredScreen"/>.</summary>
    public void GatherScreen(int width, int height)
    {
        UiSystem.Current.CollectScreen(screen.Quads);
        Gather(screen, Matrix4x4.CreateScale(2f / width, 2f / height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), new Vector2(width, height));
    }

    public void DrawGatheredScreen() => Draw(screen);

    private void Gather(Gathered gathered, in Matrix4x4 projection, Vector2 pixels)
    {
        gathered.Projection = projection;
        gathered.Vertices.Clear();
        if (gathered.Quads.Count == 0)
            return;

        runs.Order(gathered.Quads, projection, pixels);
        textures.PaintAhead(gathered.Quads);
        foreach (ref var quad in CollectionsMarshal.AsSpan(gathered.Quads))
        {
            var color = quad.Color.Pack();
            var cell = Cell(quad);
            foreach (var corner in (ReadOnlySpan<QuadCorner>)[quad.A, quad.B, quad.C, quad.A, quad.C, quad.D])
                gathered.Vertices.Add(new QuadVertex(corner.Position, corner.Uv, color, quad.Edge, quad.Grey ? 1 : 0, quad.Drop, cell));
        }
    }

    private void Draw(Gathered gathered)
    {
        var quads = gathered.Quads;
        if (quads.Count == 0)
            return;

        var projection = gathered.Projection;
        foreach (var program in (ReadOnlySpan<Program>)[pictures, fields])
        {
            gl.UseProgram(program.Handle);
            gl.UniformMatrix4(program.Projection, 1, false, (float*)&projection);
        }

        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(gathered.Vertices), GLEnum.StreamDraw);
        gl.Enable(GLEnum.Blend);
        gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
        gl.Disable(GLEnum.CullFace);
        gl.DepthFunc(GLEnum.Lequal);
        gl.DepthMask(false);
        gl.ActiveTexture(GLEnum.Texture0);

        // Clips count from the viewport's corner, which is not the window's when there are bars at the sides.
        var viewport = stackalloc int[4];
        gl.GetInteger(GLEnum.Viewport, viewport);
        var all = CollectionsMarshal.AsSpan(quads);
        for (int start = 0, end = 1; start < all.Length; end++)
        {
            ref var first = ref all[start];
            if (end < all.Length && all[end].Texture == first.Texture && all[end].Clip == first.Clip && all[end].OnTop == first.OnTop
                && IsField(all[end]) == IsField(first))
                continue;

            gl.UseProgram((IsField(first) ? fields : pictures).Handle);
            Switch(GLEnum.DepthTest, gathered.InWorld && !first.OnTop);
            Cut(first.Clip, viewport[0], viewport[1]);
            gl.BindTexture(GLEnum.Texture2D, textures.Handle(first.Texture));
            gl.DrawArrays(GLEnum.Triangles, start * VerticesPerQuad, (uint)((end - start) * VerticesPerQuad));
            DrawCalls++;
            start = end;
        }

        gl.Disable(GLEnum.ScissorTest);
        gl.DepthMask(true);
    }

    /// <summary>
    /// The first and last of the texture's rows that hold a dropped shape's glyph. Its quad reaches the drop further
    /// down, and rows count from the top, so the lower copy is read the drop further up.
    /// </summary>
    private static Vector2 Cell(in Quad quad)
    {
        if (quad.Drop == 0)
            return new Vector2(float.MinValue, float.MaxValue);

        var (top, bottom) = (MathF.Min(quad.A.Uv.Y, quad.C.Uv.Y), MathF.Max(quad.A.Uv.Y, quad.C.Uv.Y));
        return new Vector2(top, bottom + quad.Drop);
    }

    private void Cut(Rect clip, int left, int bottom)
    {
        Switch(GLEnum.ScissorTest, clip != Rect.Unbounded);
        if (clip != Rect.Unbounded)
            gl.Scissor(left + Scalar.Round(clip.Min.X), bottom + Scalar.Round(clip.Min.Y), (uint)Scalar.Round(clip.Width), (uint)Scalar.Round(clip.Height));
    }

    private void Switch(GLEnum feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    private void Describe(uint location, int count, GLEnum type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, type != GLEnum.Float, (uint)sizeof(QuadVertex), (void*)offset);
    }

    private static bool IsField(in Quad quad) => quad.Edge > 0;

    private Program Link(string defines)
    {
        var linked = gl.CreateProgram();
        var fragmentSource = $"#version 330 core\n{defines}{FragmentSource}";
        foreach (var (type, source) in new[] { (GLEnum.VertexShader, VertexSource), (GLEnum.FragmentShader, fragmentSource) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(linked, shader);
        }

        gl.LinkProgram(linked);
        if (gl.GetProgram(linked, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException(gl.GetProgramInfoLog(linked));

        return new Program(linked, gl.GetUniformLocation(linked, "projection"));
    }

    private readonly record struct Program(uint Handle, int Projection);

    /// <summary>The quads of one picture, ordered, and their corners ready to be sent.</summary>
    private sealed class Gathered(bool inWorld)
    {
        public List<Quad> Quads { get; } = [];
        public List<QuadVertex> Vertices { get; } = [];
        public bool InWorld { get; } = inWorld;
        public Matrix4x4 Projection { get; set; }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Edge, float Grey, float Drop, Vector2 Cell);
}
