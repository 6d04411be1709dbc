namespace Quorvex.Content.Screens.Inventory;

/// <summary>The popup that breaks the total power down, and the toast that counts it up when it changes.</summary>
public static class PowerScreens
{
    private const float RowCell = 150;

    // Narrow enough to stay clear of the soldier's disc beside it, and wide enough for a five-figure total and a four-figure change.
    private const float ToastWidth = 340;
    private const float ToastHeight = 108;

    public static void Register()
    {
        Popup.Register(SceneViewType.TotalPowerPopup, Build);
        Assets.AddTemplate(Prefabs.PowerItem.ToDescription(), Row);
    }

    public static Node Toast()
    {
        var content = Boxes.Of(ToastWidth, ToastHeight,
                Texts.Plain("", Texts.Large).Grab(out Label total),
                Texts.Plain("", Texts.Body).Grab(out Label delta))
            .Backed(Skin.Plate(Skin.Inset.WithAlpha(0.92f))).With(new UiGroup { Alpha = 0 });
        var arrow = (Color color, bool up) => new SpriteSet(Symbols.Of(up ? "up" : "down", color));
        return Boxes.Of(ToastWidth, ToastHeight, content).Named("Power toast").With(new TotalPowerChangeNotificationView
        {
            content = content,
            totalText = total,
            deltaText = delta,
            greenArrow = arrow(Skin.Gain, true),
            redArrow = arrow(Skin.Loss, false),
        });
    }

    private static Node Build()
    {
        Node Plus() => Texts.Plain("+", Texts.Title).Colored(Skin.Gold);
        var popup = Popup.Dialog(
            "Inventory/total_power",
            Boxes.Row(16, Pictures.Symbol("fist", 96, Skin.Gold), Texts.Plain("", 96).Colored(Skin.Gold).Grab(out Label total)),
            Panels.Heading("Inventory/weapons", Popup.Inner),
            Boxes.Row(18).Keep(out var weapons),
            Plus().Keep(out var plus),
            Boxes.Row(18).Keep(out var second),
            Plus().Keep(out var plusBeforeThird),
            Boxes.Row(18).Keep(out var third));
        return popup.For(new TotalPowerPopupView
        {
            closeButton = popup.CloseButton,
            totalPower = total,
            weaponRow = weapons,
            secondRow = second,
            thirdRow = third,
            plusSecond = plus,
            plusThird = plusBeforeThird,
            useBackgroundToClose = true,
            playOpenSound = true,
        });
    }

    private static Node Row()
    {
        var cell = InventoryPageScreen.Cell(RowCell);
        // The disc comes before the number on one node, so that hiding the number hides its disc too.
        var orderText = new Label { Text = "1", FontSize = Texts.Small, MinFontSize = Texts.Small };
        var order = new Node("Order").Sized(60).Backed(Skin.Disc(Skin.Red)).With(orderText).Astride(Align.TopLeft, 18, -18);
        return Boxes.Column(4,
                Boxes.Of(RowCell, RowCell, cell, order),
                Texts.Plain("", Texts.Body).Colored(Skin.Gold).Grab(out Label power),
                Texts.Plain("", Texts.Small).Colored(Skin.Muted).Grab(out Label percent))
            .Named("Power item")
            .With(new PowerItem
            {
                inventoryItem = cell.Get<InventoryItem>()!,
                orderText = orderText,
                powerPercentText = percent,
                powerText = power,
            });
    }
}
