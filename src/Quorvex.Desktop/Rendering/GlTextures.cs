using Silk.NET.OpenGL;
using Texture = Quorvex.Engine.Imaging.Texture;

namespace Quorvex.Desktop.Rendering;

/// <summary>Keeps the graphics card's copy of each texture, with colours multiplied by alpha, for as long as the texture lives.</summary>
public sealed unsafe class GlTextures(GL gl)
{
    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<Texture, Copy> copies = [];
    private readonly List<(WeakReference<Texture> Owner, uint Handle)> handles = [];

    /// <summary>The textures on the graphics card, those whose owner is gone but not yet deleted included.</summary>
    public int Count => handles.Count;

    /// <summary>The texture's handle, uploaded first if it is new or has changed.</summary>
    public uint Handle(Texture texture)
    {
        var copy = CopyOf(texture);
        if (copy.Version != texture.Version)
        {
            copy.Version = texture.Version;
            Upload(texture, copy);
        }

        return copy.Handle;
    }

    /// <summary>
    /// The handle of a texture that a camera is about to draw into. Such a texture keeps a single level: the camera refreshes
    /// only the first, so smaller levels made from a still taken while the camera was off would be shown in its place.
    /// </summary>
    public uint DrawnInto(Texture texture)
    {
        var copy = CopyOf(texture);
        if (!copy.IsDrawnInto)
            (copy.IsDrawnInto, copy.Version) = (true, -1);

        return Handle(texture);
    }

    private Copy CopyOf(Texture texture)
    {
        if (copies.TryGetValue(texture, out var copy))
            return copy;

        DeleteOrphans();
        copy = new Copy(gl.GenTexture());
        copies.Add(texture, copy);
        handles.Add((new WeakReference<Texture>(texture), copy.Handle));
        return copy;
    }

    /// <summary>A new screen brings dozens of sprites at once; painting them side by side keeps its first frame short.</summary>
    public void PaintAhead(List<Quad> quads)
    {
        HashSet<Texture>? fresh = null;
        Texture? last = null;
        foreach (ref var quad in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(quads))
        {
            if (quad.Texture != last && quad.Texture.PaintsOnAnyThread && !copies.TryGetValue(quad.Texture, out _))
                (fresh ??= []).Add(quad.Texture);

            last = quad.Texture;
        }

        if (fresh is not null)
            Parallel.ForEach(fresh, static texture => _ = texture.Pixels);
    }

    private static byte[] Premultiplied(byte[] pixels)
    {
        var result = (byte[])pixels.Clone();
        for (var i = 0; i < result.Length; i++)
        {
            if (i % 4 != 3)
                result[i] = (byte)((pixels[i] * pixels[i | 3] + 127) / 255);
        }

        return result;
    }

    private void Upload(Texture texture, Copy copy)
    {
        var isPicture = texture.HasPixels && !texture.IsDistanceField;
        var mipmapped = isPicture && !copy.IsDrawnInto;
        var wrap = (int)(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        var pixels = isPicture ? Premultiplied(texture.Pixels) : texture.HasPixels ? texture.Pixels : null;
        gl.BindTexture(GLEnum.Texture2D, copy.Handle);
        Image(0, pixels, texture.Width, texture.Height);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)(mipmapped ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, wrap);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, wrap);
        if (mipmapped)
            UploadSmallerLevels(pixels!, texture.Width, texture.Height);
    }

    private void UploadSmallerLevels(byte[] pixels, int width, int height)
    {
        if (!MipLevels.AreExact(width, height))
        {
            gl.GenerateMipmap(GLEnum.Texture2D);
            return;
        }

        var level = 0;
        foreach (var smaller in MipLevels.Below(pixels, width, height))
            Image(++level, smaller.Pixels, smaller.Width, smaller.Height);
    }

    private void Image(int level, byte[]? pixels, int width, int height)
    {
        fixed (byte* data = pixels)
            gl.TexImage2D(GLEnum.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, data);
    }

    private void DeleteOrphans()
    {
        for (var i = handles.Count - 1; i >= 0; i--)
        {
            if (handles[i].Owner.TryGetTarget(out _))
                continue;

            gl.DeleteTexture(handles[i].Handle);
            handles.RemoveAt(i);
        }
    }

    private sealed record Copy(uint Handle)
    {
        public int Version { get; set; } = -1;

        /// <summary>A camera draws into it, so it is never given smaller levels.</summary>
        public bool IsDrawnInto { get; set; }
    }
}
