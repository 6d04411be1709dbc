namespace Quorvex.Content.Screens.Inventory;

/// <summary>A resource's card: its picture, where it comes from and what it buys.</summary>
public static class PartsInfoPopup
{
    public static Node Build()
    {
        var popup = Popup.Dialog(
            "Inventory/coins",
            Boxes.Of(300, 300).Keep(out var picture),
            Panels.Heading("Inventory/get_from", Popup.Inner),
            // Each list is as tall as its lines, so that the card ends below the last one.
            Texts.Plain("", Texts.Body, Popup.Inner).With(new SizeFitter { FitHeight = true }).Grab(out Label getFrom),
            Panels.Heading("Inventory/use_for", Popup.Inner),
            Texts.Plain("", Texts.Body, Popup.Inner).With(new SizeFitter { FitHeight = true }).Grab(out Label useFor));
        return popup.For(new InventoryPartsInfoPopupView
        {
            partsData = InventoryLooks.Resources(),
            closeButton = popup.CloseButton,
            itemParent = picture,
            titleText = popup.Title,
            getFromContentText = getFrom,
            useForContentText = useFor,
            useBackgroundToClose = true,
        });
    }
}
