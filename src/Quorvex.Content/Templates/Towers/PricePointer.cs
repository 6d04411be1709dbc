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
        var shown = away != Vector2.Zero;
        if (Tip.IsActive != shown)
            Tip.SetActive(shown);
        if (!shown)
            return;

        // It grows as the price slides off its pad, to its full size once the price has made the room for it, rather than
        // appearing whole beside a price that has barely moved.
        var grown = MathF.Min(1, away.Length() / (Room * Canvas.ScreenScale));
        (Tip.Rect.AnchoredPosition, Tip.LocalRotation) = Toward(away, Price.Rect.Size, Tip.Rect.Size.X * grown);
        Tip.LocalScale = new Vector3(grown, grown, 1);
    }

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
