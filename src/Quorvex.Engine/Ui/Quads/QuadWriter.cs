/*
 * Builds quads from areas in a node's own space and appends them to Quads. Matrix, State and OnTop
 * must be set before a call, because each quad takes its corners, alpha, grey, clip and layer from
 * them as it is added. AddSprite chooses between a sector, nine slices and a plain picture; the
 * last two pass through AddCropped, which cuts away what a partial fill hides. Everything ends in
 * the last Add.
 */
namespace Quorvex.Engine.Ui.Quads;

/// <summary>Turns sprites and glyphs in a node's own space into quads.</summary>
internal sealed class QuadWriter
{
    private const int Octants = 8;

    public List<Quad> Quads { get; set; } = [];

    public Matrix4x4 Matrix { get; set; }

    public Inherited State { get; set; }

    public bool OnTop { get; set; }

    public void AddGlyph(GlyphPicture picture, Vector2 pen, float size, Color color, float edge) =>
        Add(picture.Page, new Rect(pen + picture.Area.Min * size, pen + picture.Area.Max * size), picture.Uv, color, edge);

    /// <summary>
    /// A glyph's shape and, under it, the same shape lower by <paramref name="drop"/> of the size: one quad that
    /// reaches down to cover both, painted as if the lower one had been drawn first.
    /// </summary>
    public void AddDroppedGlyph(GlyphPicture picture, Vector2 pen, float size, Color color, float edge, float drop)
    {
        var (area, uv) = (picture.Area, picture.Uv);
        // Turns the drop from a share of the glyph size into a step in v, so the lengthened quad
        // shows the texture at an unchanged scale: a drop of 0.08 with an area height of 0.8 and a
        // uv height of 0.1 gives 0.01.
        var reach = drop * uv.Height / area.Height;
        Add(picture.Page, new Rect(pen + new Vector2(area.Min.X, area.Min.Y - drop) * size, pen + area.Max * size),
            uv with { Min = uv.Min with { Y = uv.Min.Y - reach } }, color, edge, reach);
    }

    public void AddSprite(Sprite? sprite, Rect area, Color color, Rect uv, float borderScale = 1, FillMode fill = default, float amount = 1)
    {
        if (area.IsEmpty || amount <= 0)
            return;

        var texture = sprite?.Texture ?? Texture.White;
        // The "or" joins the two fill modes only, so a full circle goes on to the branches below.
        // The uv argument counts just in the last branch: a sector spans the whole texture, and
        // slices take their uvs from the borders.
        if (amount < 1 && fill is FillMode.Clockwise or FillMode.Anticlockwise)
            AddSector(texture, area, color, fill == FillMode.Clockwise ? 1 : -1, amount);
        else if (sprite is not null && sprite.Border != default)
            AddSliced(sprite, area, Filled(area, fill, amount), color, borderScale);
        else
            AddCropped(texture, area, uv, Filled(area, fill, amount), color);
    }

    private static Rect Filled(Rect area, FillMode fill, float amount) => fill switch
    {
        FillMode.FromLeft => area with { Max = area.At(new Vector2(amount, 1)) },
        FillMode.FromRight => area with { Min = area.At(new Vector2(1 - amount, 0)) },
        FillMode.FromBottom => area with { Max = area.At(new Vector2(1, amount)) },
        FillMode.FromTop => area with { Min = area.At(new Vector2(0, 1 - amount)) },
        _ => area,
    };

    /// <summary>
    /// Uvs are reckoned from the bottom up in here, like areas, while quad corners count v from the
    /// top.
    /// </summary>
    private static Vector2 FromTop(Vector2 uv) => new(uv.X, 1 - uv.Y);

    private void AddSliced(Sprite sprite, Rect area, Rect crop, Color color, float borderScale)
    {
        // Borders shrink together where the area is too small for them, so round ends stay round.
        var border = sprite.Border;
        // Borders of 20 left and right in an area 30 wide give 30 / 40 = 0.75, so each is drawn 15
        // wide and the middle column vanishes. An axis without borders divides by zero to
        // infinity, which the minimum ignores.
        var fit = area.Size / border.Total;
        var scale = MathF.Min(borderScale, MathF.Min(fit.X, fit.Y));
        var low = new Vector2(border.Left, border.Bottom);
        var high = new Vector2(border.Right, border.Top);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var slice = new Rect(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
                var uv = new Rect(new Vector2(uvs[x].X, uvs[y].Y), new Vector2(uvs[x + 1].X, uvs[y + 1].Y));
                // The crop comes after slicing, so a partial fill cuts the finished frame instead
                // of squeezing its borders into the filled part.
                AddCropped(sprite.Texture, slice, uv, crop, color);
            }
        }
    }

    private void AddCropped(Texture texture, Rect area, Rect uv, Rect crop, Color color)
    {
        var shown = area.Intersect(crop);
        if (shown.IsEmpty)
            return;

        // The uv shrinks by the same fractions as the area, so the picture is cut, not squashed:
        // showing x 0 to 25 of 100 ends a full uv at 0.25.
        var from = uv.At((shown.Min - area.Min) / area.Size);
        var to = uv.At((shown.Max - area.Min) / area.Size);
        Add(texture, shown, new Rect(FromTop(from), FromTop(to)), color, 0);
    }

    /// <summary>A fan of triangles from twelve o'clock, each reaching the side of the area.</summary>
    private void AddSector(Texture texture, Rect area, Color color, int direction, float amount)
    {
        var middle = CornerAt(new Vector2(0.5f));
        // An amount of 0.3 gives 2.4 octants, so three steps run and the last ends at 0.3 instead
        // of 0.375. Steps of an eighth land on every corner of the area, so no triangle cuts one
        // off. The end is passed twice, which leaves the quad's second triangle without area.
        for (var octant = 0; octant < amount * Octants; octant++)
        {
            var end = OnSide(MathF.Min((octant + 1f) / Octants, amount));
            Add(texture, middle, OnSide((float)octant / Octants), end, end, color, 0);
        }

        QuadCorner CornerAt(Vector2 fraction) => Corner(area.At(fraction), FromTop(fraction));

        QuadCorner OnSide(float turns)
        {
            var (sin, cos) = float.SinCosPi(2 * turns);
            // Dividing by the larger component pushes the point from the circle out to the side:
            // an eighth of a turn clockwise has equal sine and cosine and lands on (1, 1), the top
            // right corner.
            return CornerAt(new Vector2(0.5f) + new Vector2(sin * direction, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
        }
    }

    private void Add(Texture texture, Rect area, Rect uv, Color color, float edge, float drop = 0) => Add(
        texture,
        Corner(area.Min, uv.Min),
        Corner(area.Min with { Y = area.Max.Y }, uv.Min with { Y = uv.Max.Y }),
        Corner(area.Max, uv.Max),
        Corner(area.Max with { Y = area.Min.Y }, uv.Max with { Y = uv.Min.Y }),
        color,
        edge,
        drop);

    private void Add(Texture texture, QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d, Color color, float edge, float drop = 0) =>
        Quads.Add(new Quad
        {
            A = a,
            B = b,
            C = c,
            D = d,
            Texture = texture,
            Color = color with { A = color.A * State.Alpha },
            Edge = edge,
            Drop = drop,
            Grey = State.Grey,
            OnTop = OnTop,
            Clip = State.Clip,
        });

    private QuadCorner Corner(Vector2 local, Vector2 uv) => new(Vector3.Transform(new Vector3(local, 0), Matrix), uv);
}
