/*
 * Supplies the store with its price list, read from a data file, and with the screen that asks the
 * player to confirm a purchase. The screen is built once with a blank title and price, and its
 * view holds those two labels and both buttons so that each offer can be filled in.
 */
namespace Quorvex.Content.Screens.Shop;

/// <summary>The store's own question before a purchase, over every other screen, and the prices it shows.</summary>
public static class StoreScreens
{
    public static StoreOptions CreateOptions() => new() { Prices = DataFiles.Read<List<StorePrice>>("Store/Prices.json") };

    public static Node Confirmation()
    {
        var panel = Boxes.Column(
                36,
                Texts.Term(LocalizedLabel.NoTerm, Texts.Large, Popup.Inner - 48).Colored(Skin.Gold).Grab(out LocalizedLabel title),
                Pictures.Symbol("shopping-cart", 144, Palette.Coin),
                Texts.Paragraph("Store/no_money", Popup.Inner - 48),
                Tags.Price(null, out var price, Texts.Title).Padded(new Edges(48, 12)).Backed(Skin.Plate(Skin.Inset)),
                Boxes.Row(36, Buttons.Danger("Common/close", out var cancel, 360), Buttons.Confirm("Store/confirm", out var confirm, 420)))
            .Padded(new Edges(48, 108, 48, 60))
            .Backed(Skin.Window(Skin.Panel))
            .Blocking()
            .Holding(Panels.Ribbon("Store/title", 720, Skin.Green).Floating().Astride(Align.Top));
        // Wide sets the panel's width just below, so the fitter must not shrink it to its
        // contents.
        panel.Require<SizeFitter>().FitWidth = false;
        // Dim and panel share one body, which starts inactive, so the screen shows nothing until
        // that body is switched on.
        var body = Boxes.Layer("Body", Boxes.Layer("Dim").Backed(null, Skin.Dim).Blocking(), panel.Wide(Popup.Width - 72)).Inactive();
        var group = body.Add<UiGroup>();
        return Boxes.Screen("Store", CanvasOrders.Notice, body).With(new StoreConfirmationView
        {
            body = group,
            offerTitle = title,
            priceText = price,
            confirmButton = confirm,
            cancelButton = cancel,
        });
    }
}
