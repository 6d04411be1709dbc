namespace Quorvex.Content.Screens.Inventory;

/// <summary>The popup that breaks the total power down, and the toast that counts it up when it changes.</summary>
public static class PowerScreens
{
    private const float RowCell = 150;

    // The plate at its smallest; the count's texts only ever widen it.
    private const float ToastWidth = 340;
    private const float ToastHeight = 108;

    public static void Register()
    {
        Popup.Register(SceneViewType.TotalPowerPopup, Build);
        Assets.AddTemplate(Prefabs.PowerItem.ToDescription(), Row);
    }

    /// <summary>
    /// The count, on a plate that fits the widest total and change that a count will show, from its left edge to at most
    /// <paramref name="widest"/>. Past that the texts shrink, but never below the smallest size that reads at a glance.
    /// </summary>
    public static Node Toast(float widest)
    {
        var texts = Boxes.Of(0, ToastHeight,
                Readable(Texts.Plain("", Texts.Large)).Grab(out Label total),
                Readable(Texts.Plain("", Texts.Body)).Grab(out Label delta))
            .Named("Texts");
        var content = Tags.Fitted(texts, plate: Skin.Inset.WithAlpha(0.92f)).Named("Power plate").With(new UiGroup { Alpha = 0 });
        content.Require<SizeFitter>().MinSize = new Vector2(ToastWidth, ToastHeight);
        var arrow = (Color color, bool up) => new SpriteSet(Symbols.Of(up ? "up" : "down", color));
        return Boxes.Of(ToastWidth, ToastHeight, content.Pinned(Align.Left)).Named("Power toast").With(new TotalPowerChangeNotificationView
        {
            content = content,
            totalText = total,
            deltaText = delta,
            greenArrow = arrow(Skin.Gain, true),
            redArrow = arrow(Skin.Loss, false),
            textBox = texts,
            widestTexts = widest - 2 * Tags.PlatePadding,

            // The two texts look centred on the plate as they stand; a nudge would cost the texts twice its width at the widest.
            xOffset = 0,
        });
    }

    private static Node Readable(Node text)
    {
        text.Require<Label>().MinFontSize = Texts.Small;
        return text;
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
