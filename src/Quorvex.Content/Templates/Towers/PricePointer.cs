namespace Quorvex.Content.Templates.Towers;

/// <summary>
/// Points from a price that the HUD has moved off its pad back toward the pad, hidden under the HUD: so that the price reads as
/// the pad's, not as that of the button over it. A price in its place shows no pointer.
/// </summary>
public sealed class PricePointer : Component
{
    /// <summary>
    /// The pointer's size on the price's canvas, whose units are about a reference pixel in the shot of a fight: as tall as the
    /// price's line, so that it reads beside the digits at a glance.
    /// </summary>
    public const float Size = 68;

    /// <summary>The room kept between a moved price and the HUD, in reference pixels, that the pointer stands in.</summary>
    public const float Room = Size + 8;

    /// <summary>The gap between the pointer and the price, on the price's canvas.</summary>
    private const float Gap = 4;

    public required HudClearance Clearance { get; init; }

    /// <summary>The price itself, beside which the pointer stands.</summary>
    public required Node Price { get; init; }

    /// <summary>The pointer, drawn toward the right and turned toward the pad.</summary>
    public required Node Tip { get; init; }

    protected override void OnLateUpdate()
    {
        var away = Clearance.Away;
        var grown = Grown(away.Length(), Room * Canvas.ScreenScale);
        var shown = grown > 0;
        if (Tip.IsActive != shown)
            Tip.SetActive(shown);
        if (!shown)
            return;

        (Tip.Rect.AnchoredPosition, Tip.LocalRotation) = Toward(away, Price.Rect.Size, Tip.Rect.Size.X * grown);
        Tip.LocalScale = new Vector3(grown, grown, 1);
    }

    /// <summary>
    /// How large the pointer is, from none to whole, for a price moved <paramref name="away"/> pixels to keep <paramref name="room"/>
    /// pixels from the HUD. The first room's worth of the move only keeps a price that stands beside a column clear of it: its pad
    /// is in sight, and a pointer there would aim at the button and read as that button's price. The pointer grows as the price's
    /// own place slides under the column, rather than appearing whole beside a price that has barely moved, and is whole once
    /// that place lies a room's width under it.
    /// </summary>
    public static float Grown(float away, float room) => room > 0 ? Math.Clamp((away - room) / room, 0, 1) : 0;

    /// <summary>
    /// Where the pointer stands beside a price of <paramref name="price"/> size moved by <paramref name="away"/> across the screen,
    /// and how it is turned: on the price's side toward where it came from, along the greater part of the move, pointing there,
    /// its near end <see cref="Gap"/> from the price for a pointer <paramref name="size"/> long as drawn.
    /// </summary>
    public static (Vector2 Place, Quaternion Turn) Toward(Vector2 away, Vector2 price, float size)
    {
        var across = MathF.Abs(away.X) >= MathF.Abs(away.Y);
        var back = across ? new Vector2(-MathF.Sign(away.X), 0) : new Vector2(0, -MathF.Sign(away.Y));
        var place = back * ((across ? price.X : price.Y) / 2 + size / 2 + Gap);
        return (place, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(back.Y, back.X)));
    }
}
