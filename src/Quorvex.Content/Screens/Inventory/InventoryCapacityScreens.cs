/*
 * Builds the two pieces of UI through which the player sees and buys inventory room. Button makes
 * the compact face that InventoryPageScreen sets beside its tabs, and Build, handed to Popup by
 * Register, makes the dialog where an amount is stepped up or down and paid for. Neither method
 * counts load or price: each lays out nodes with blank or placeholder texts, catches the parts in
 * out variables, and passes them to a view component that works on them afterwards.
 */
namespace Quorvex.Content.Screens.Inventory;

/// <summary>The page's capacity button and the popup that buys room: the load against the room, steps to choose, and the price.</summary>
public static class InventoryCapacityScreens
{
    /// <summary>The height of the button, which the page's tabs beside it share.</summary>
    public const float ButtonHeight = 120;

    /// <summary>
    /// The side of both square step buttons. With the 300 wide amount between them and gaps of 36,
    /// the row comes to 120 + 36 + 300 + 36 + 120 = 612.
    /// </summary>
    private const float StepButton = 120;

    public static void Register() => Popup.Register(SceneViewType.InventoryCapacityPopup, Build);

    /// <summary>"12/20" beside the page's symbol, with a plus that greys out once the room is at its greatest.</summary>
    public static Node Button()
    {
        // Only a picture, not a button of its own: the press belongs to the whole face. It needs
        // its backing, because the view below takes the Image from it as increaseButton.
        var plus = Boxes.Of(72, 72, Pictures.Symbol("plus", 44).Pinned(Align.Center, 0, 4)).Backed(Skin.Slab(Skin.Green));
        // The row just fits its face: 60 for the symbol, 120 at most for the load, 72 for the plus
        // and two gaps of 10 make 272 of 276. The two symbols share one box, and the vest starts
        // hidden so that they do not show over each other.
        var face = Buttons.Of(Skin.Blue, 276, ButtonHeight, out var button, Boxes.Row(10,
            Boxes.Of(60, 60,
                Pictures.Symbol("pistol-gun", 60).Keep(out var weaponIcon),
                Pictures.Symbol("kevlar-vest", 60).Keep(out var equipmentIcon).Inactive()),
            Texts.Plain("0/0", Texts.Body).AtMost(120).Grab(out Label load),
            plus));
        // InventoryPageScreen sizes the button's place from this node's Rect, so the width and
        // height given above also decide how much room is kept beside the tabs.
        return face.Named("Capacity").With(new InventoryCapacityButtonView
        {
            button = button,
            capacityText = load,
            weaponIcon = weaponIcon,
            equipmentIcon = equipmentIcon,
            increaseButton = plus.Get<Image>()!,
            activeButton = Skin.Slab(Skin.Green),
            inactiveButton = Skin.Slab(Skin.Grey),
        });
    }

    private static Node Build()
    {
        var minus = Buttons.Square("minus", out var decrease, Skin.Green, StepButton);
        var plus = Buttons.Square("plus", out var increase, Skin.Green, StepButton);
        // One button carries both states: the amount with its price plate, and the line for the
        // greatest room, which starts hidden. The price label is given the hard currency's sprites
        // so that its text can hold the icon.
        var buy = Buttons.Of(Skin.Green, 520, 132, out var expand, Boxes.Column(0,
            Texts.Plain("", Texts.Body, 480).Grab(out Label expandText),
            Tags.Plated(Texts.Plain("", Texts.Body).AtMost(440).WithSprites(CurrencyIcons.Of(CurrencyType.Hard)).Grab(out Label price))
                .Keep(out var pricePlate),
            Texts.Term("Inventory/max", Texts.Body, 480).Keep(out var maxText).Inactive()));
        var popup = Popup.Dialog(
            "Inventory/capacity",
            Texts.Plain("", Texts.Body, Popup.Inner, 2).Grab(out Label title),
            Boxes.Row(36,
                minus,
                Boxes.Column(6,
                    Boxes.Of(150, 150,
                        Pictures.Symbol("pistol-gun", 150).Keep(out var weaponIcon),
                        Pictures.Symbol("kevlar-vest", 150).Keep(out var equipmentIcon).Inactive()),
                    Texts.Plain("", Texts.Large, 300).Grab(out Label capacity)),
                plus),
            buy);
        // The dialog has to exist first, since its close button and every label caught while it
        // was laid out go into the view.
        return popup.For(new InventoryCapacityPopupView
        {
            closeButton = popup.CloseButton,
            decreaseButton = decrease,
            increaseButton = increase,
            expandButton = expand,
            activeButton = Skin.Slab(Skin.Green),
            inactiveButton = Skin.Slab(Skin.Grey),
            weaponIcon = weaponIcon,
            equipmentIcon = equipmentIcon,
            titleText = title,
            capacityText = capacity,
            expandText = expandText,
            priceText = price,
            priceBody = pricePlate,
            maxText = maxText,
            useBackgroundToClose = true,
        });
    }
}
