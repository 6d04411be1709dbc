/*
 * Builds the list form of the tower purchase: Build makes the popup with an empty column, and Row
 * makes one entry card with its TowerBuyPanel attached. The popup's view gets the column as its
 * container for entries.
 */
namespace Quorvex.Content.Screens.Towers;

/// <summary>The buy popup that lists the towers on offer.</summary>
public static class TowerListPopup
{
    public static Node Build()
    {
        var popup = Popup.Dialog("Towers/choose", Boxes.Column(18).Keep(out var rows));
        return popup.For(new TowerBuyPopupView
        {
            closeButton = popup.CloseButton,
            panelsContainer = rows,
            specialTowerId = TowerInfos.Of(TowerFamily.RoundFlame).Id,
            pauseGame = true,
        });
    }

    public static Node Row()
    {
        // The text starts at 240, clear of the picture's inset, which ends at 18 + 204 = 222. It
        // has to end before the button, whose left edge is 216 + 18 = 234 from the card's right.
        const float TextWidth = 330;
        var parts = new TowerEntryParts(196, TextWidth);
        // The two button captions lie on the same spot, so only one should show at a time. The
        // lock is centred over the picture: 18 + (204 - 84) / 2 = 78.
        var row = Panels.Card(Popup.Inner, 252,
            Panels.Inset(204, 204, parts.Picture, parts.Kind.Astride(Align.TopLeft, 18, -18)).Pinned(Align.Left, 18, 6),
            parts.Description.Justified(Align.Left).Pinned(Align.TopLeft, 240, -30),
            parts.Figures.Pinned(Align.BottomLeft, 240, 54),
            Buttons.Of(Skin.Green, 216, 156, out var button,
                Texts.Term("Towers/build", Texts.Small, 190).Pinned(Align.Top, 0, -20).Keep(out var unlocked),
                Texts.Term("Towers/unlock", Texts.Small, 190).Pinned(Align.Top, 0, -20).Keep(out var unlock),
                Tags.Plated(parts.Price.AtMost(150)).Pinned(Align.Bottom, 0, 18)).Pinned(Align.Right, -18, 6),
            Boxes.Layer("Locked",
                Pictures.Symbol("lock", 84, Skin.Gold).Pinned(Align.Left, 78, 6),
                Texts.Term("Towers/unlock_level", Texts.Small, 540).Justified(Align.Left).Grab(out LocalizedLabel level)
                    .Pinned(Align.BottomLeft, 240, 16))
                .Keep(out var locked));
        return row.With(new TowerBuyPanel(parts.Rig(button, row, Skin.Slab(Skin.Purple), locked, unlocked))
        {
            unlockLevelText = level,
            unlockCaption = unlock,
            notEnoughPriceColor = Skin.Loss,
        });
    }
}
