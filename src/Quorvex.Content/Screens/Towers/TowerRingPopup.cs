/*
 * Builds the ring form of the tower purchase: Build makes the popup with four places around a
 * centre, and Button makes one round entry with its own details card. The popup's view gets the
 * empty holders for buttons and details along with the places.
 */
namespace Quorvex.Content.Screens.Towers;

/// <summary>The buy popup that rings the tower point with buttons while play goes on.</summary>
public static class TowerRingPopup
{
    private const float Radius = 255;
    private const float ButtonSize = 204;

    public static Node Build()
    {
        // The ring has no size of its own, so every child is placed from its centre: the close
        // button 255 below, the details 510 above.
        var ring = Boxes.Of(0, 0,
            Meters.Ring(Radius * 2.35f, Palette.Ink.WithAlpha(0.45f), out _),
            Boxes.Of(0, 0).Keep(out var buttons),
            Buttons.Close(out var close).Pinned(Align.Center, 0, -Radius),
            Boxes.Of(0, 0).Pinned(Align.Center, 0, Radius + 255).Keep(out var details));
        var popup = Popup.Bare(ring);
        // Without this the dim would darken the field that the player still watches.
        popup.Dim.SetActive(false);
        // Angles run clockwise from the top, hence sine for x and cosine for y: 34 degrees gives
        // about (143, 211). Neighbouring centres are at least 277 apart, which leaves room for
        // buttons 204 wide.
        return popup.For(new CircleTowerBuyPopupView
        {
            closeButton = close,
            circle = ring,
            panelsContainer = buttons,
            infoPanelHolder = details,
            buttonPositions = [.. new[] { -100, -34, 34, 100 }.Select(degrees => degrees * Scalar.ToRadians)
                .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * Radius)],
            specialTowerId = TowerInfos.Of(TowerFamily.RoundFlame).Id,
            hideBanner = false,
        });
    }

    public static Node Button()
    {
        var parts = new TowerEntryParts(160, 520);
        var face = Boxes.Of(ButtonSize, ButtonSize,
            parts.Picture.Pinned(Align.Center, 0, 12),
            Pictures.Symbol("check", 124, Skin.Green).Pinned(Align.Center, 0, 10).Inactive().Keep(out var check),
            Boxes.Layer("Unlocked", parts.Kind.Astride(Align.TopLeft, 28, -28)).Keep(out var unlocked),
            Pictures.Symbol("lock", 72, Skin.Gold).Astride(Align.TopLeft, 28, -28).Keep(out var locked),
            Boxes.Of(168, 64, parts.Price).Backed(Skin.Plate(Skin.Inset)).Astride(Align.Bottom, 0, 6).Keep(out var tag))
                .Backed(Skin.Disc(Skin.Card));
        // The details start inactive and hang on the button's node beside its face, so they are no
        // part of the face's layout.
        var details = Panels.Card(Skin.Panel, 576, 288,
            Texts.Term(LocalizedLabel.NoTerm, Texts.Large, 520).Colored(Skin.Gold).Grab(out LocalizedLabel name).Pinned(Align.Top, 0, -14),
            parts.Description.Pinned(Align.Top, 0, -72),
            parts.Figures.Pinned(Align.Top, 12, -156),
            Texts.Term("Towers/tap_again", Texts.Small, 520).Colored(Skin.Muted).Pinned(Align.Bottom, 0, 26)).Inactive();

        // Swings the price tag three times in 0.4 seconds while the swing dies away: at phase 0.25
        // it stands at -16 * 0.75 = -12 degrees, and at phase 1 it is back at zero. Unscaled time
        // keeps it independent of the game's speed.
        var shake = new Animator([tag], new Clip("Still", 1), new Clip("NotEnough", 0.4f,
            (pose, phase) => pose[0].Angles.Z = MathF.Sin(phase * MathF.Tau * 3) * 16 * (1 - phase)))
        { Unscaled = true };
        // No fade lets the shake start at once, and the return to Still readies it for the next
        // trigger.
        return Buttons.Around(face, out var button).Holding(details).With(
            shake.OnTrigger("NotEnough", fade: 0).AtEnd("NotEnough", "Still"),
            new CircleTowerBuyButton(parts.Rig(button, face, Skin.Disc(Skin.Purple), locked, unlocked))
            {
                infoPanel = details,
                checkMark = check,
                nameText = name,
                animator = shake,
                notEnoughPriceColor = Skin.Loss,
            });
    }
}
