namespace Quorvex.Engine.Imaging;

/// <summary>Paints figures over one another, with smooth edges, to make a sprite.</summary>
public sealed class Painter
{
    // Colours are kept multiplied by their alpha, so that layers blend without dark fringes.
    private readonly Vector4[] pixels;

    private Painter(int width, int height)
    {
        Width = width;
        Height = height;
        pixels = new Vector4[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>A sprite that is painted when it is first drawn, possibly on another thread.</summary>
    public static Sprite Paint(string name, int width, int height, Action<Painter> paint, Edges border = default, bool repeats = false)
    {
        return new Sprite(new Texture(width, height, Run) { Repeats = repeats, PaintsOnAnyThread = true }, name) { Border = border };

        byte[] Run()
        {
            var painter = new Painter(width, height);
            paint(painter);
            return painter.ToBytes();
        }
    }

    /// <summary>Fills a figure. Its edge fades over <paramref name="blur"/> pixels, which makes shadows and glows.</summary>
    public Painter Fill(Figure figure, Color color, float blur = 1) => Fill(figure, _ => color, blur);

    /// <summary>Fills a figure with a blend from the top of the picture to its bottom.</summary>
    public Painter Fill(Figure figure, Color top, Color bottom) => Fill(figure, point => Color.Lerp(top, bottom, point.Y / Height));

    public Painter Fill(Figure figure, Func<Vector2, Color> colorAt, float blur = 1)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                var gap = figure.Distance(point) - blur / 2;
                if (gap >= 0)
                {
                    // No pixel nearer than the outline can be covered.
                    x += (int)MathF.Min(gap * 0.8f, Width);
                    continue;
                }

                var color = colorAt(point);
                var cover = MathF.Min(-gap / blur, 1);
                var alpha = color.A * (blur > 1 ? cover * cover * (3 - 2 * cover) : cover);
                ref var pixel = ref pixels[y * Width + x];
                pixel = Vector4.Lerp(pixel, new Vector4(color.R, color.G, color.B, 1), alpha);
            }
        }

        return this;
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = pixels[i];
            if (pixel.W <= 0)
                continue;

            var scaled = Vector4.Clamp((pixel / pixel.W) with { W = pixel.W }, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            bytes[i * 4] = (byte)scaled.X;
            bytes[i * 4 + 1] = (byte)scaled.Y;
            bytes[i * 4 + 2] = (byte)scaled.Z;
            bytes[i * 4 + 3] = (byte)scaled.W;
        }

        return bytes;
    }
}
