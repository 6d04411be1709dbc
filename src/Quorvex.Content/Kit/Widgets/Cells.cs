namespace Quorvex.Content.Kit.Widgets;

/// <summary>The parts of an item cell that a view fills in.</summary>
public sealed record CellParts(Image Background, Image Icon, Label Amount);

/// <summary>Square cells that show an item on the colour of its rarity.</summary>
public static class Cells
{
    public const float Size = 192;

    /// <summary>The symbol of an empty weapon place.</summary>
    public const string WeaponSymbol = "pistol-gun";

    /// <summary>A slab with a pool of light in its middle. For a rarity, pass <c>Skin.Rarity(rarity)</c>.</summary>
    public static Sprite Background(Color color) => Skin.Once(("Cell", color), () => Painter.Paint("Cell", 192, 192, paint =>
    {
        var shape = Figure.Box(0, 0, 192, 192, 36);
        var face = Figure.Box(14, 14, 164, 156, 24);
        paint
            .Fill(shape, Palette.Ink)
            .Fill(shape.Grown(-6), Color.Lerp(color, Palette.Ink, 0.35f))
            .Fill(Figure.Box(6, 6, 180, 172, 30), color.Lighter(0.4f), color.Lighter(0.1f))
            .Fill(face, point => Color.Lerp(color.Lighter(0.3f), color.Darker(0.2f), Vector2.Distance(point, new Vector2(96, 88)) / 100));
    }));

    /// <summary>A cell with an icon, and an amount or a level along its bottom.</summary>
    public static Node Item(Color color, Sprite? icon, out CellParts parts, float size = Size)
    {
        var cell = Boxes.Of(size, size).Named("Cell").Backed(Background(color)).Grab(out Image background).Holding(
            Pictures.Icon(icon, size).Stretched(new Edges(size * 0.1f, size * 0.07f, size * 0.1f, size * 0.13f)).Grab(out Image image),
            Texts.Plain("", MathF.Max(size * 0.2f, Texts.Small), size).Spanning(Align.Bottom, size * 0.05f, size * 0.06f).Grab(out Label amount));
        parts = new CellParts(background, image, amount);
        return cell;
    }

    /// <summary>
    /// An open socket filling its parent: the look of an empty weapon slot in the fight's weapon strip. A weapon's picture in
    /// it, however faint, would read there as a weapon carried.
    /// </summary>
    public static Node Socket() =>
        Boxes.Layer("Socket", Boxes.Layer("Hollow").Stretched(10).Backed(Skin.Hollow(Skin.Inset), Color.White.WithAlpha(0.55f)))
            .Backed(Skin.Plate(Skin.Inset), Color.White.WithAlpha(0.5f));

    /// <summary>
    /// An empty place for a weapon on the weapon page: a faint gun, as the inventory's places show a faint gun, helmet or vest,
    /// so that a place emptied by a drag still says what goes in it.
    /// </summary>
    public static Node WeaponSlot(float size = Size) => Slot(WeaponSymbol, size);

    /// <summary>An empty place, with a faint symbol of what belongs there.</summary>
    public static Node Slot(string? symbol, float size = Size) => Slot(symbol, out _, size);

    /// <summary>An empty place that hands out its faint symbol, so that the place can hide it, as a locked one does under its padlock.</summary>
    public static Node Slot(string? symbol, out Node? mark, float size = Size)
    {
        mark = symbol is null ? null : Pictures.Symbol(symbol, size * 0.56f).Colored(Skin.Muted.WithAlpha(0.3f));
        return Panels.Inset(size, size, mark);
    }

    /// <summary>A bright border round its parent, inactive until it is chosen.</summary>
    public static Node Selection() => Boxes.Layer("Selection").Stretched(-8).Backed(Skin.Selection, Skin.Gold).Inactive();

    /// <summary>Darkens its parent and shows a symbol: "lock" or "check". Inactive until it applies.</summary>
    public static Node Cover(string symbol, Color? color = null) => Dimmed("Cover", Pictures.Symbol(symbol, 96, color));

    /// <summary>
    /// Darkens its parent and marks it done with a tick on a disc at its corner, clear of what the parent shows, so that a
    /// passed day's rewards stay readable. Inactive until it applies.
    /// </summary>
    public static Node Done() => Dimmed("Done", Boxes.Of(56, 56, Pictures.Symbol("check-mark", 36).Pinned(Align.Center, 0, 2))
        .Backed(Skin.Disc(Skin.Gain))
        .Astride(Align.TopRight, -8, -8));

    private static Node Dimmed(string name, Node mark) =>
        Boxes.Layer(name, mark).Stretched(4).Backed(Skin.Rounded, Skin.Dim.WithAlpha(0.6f)).Inactive();
}
