namespace Quorvex.Content.Screens.Advertising;

/// <summary>The side button that offers coins: a chest in a draining ring, its amount, and what it costs.</summary>
public static class RewardedCoinsButton
{
    public static Node Build()
    {
        var chest = Pictures.Icon(ChestPictures.Wooden, 120).Grab(out Image chestImage);
        var dial = Boxes.Of(
            168, 168, Meters.Ring(156, Skin.Gain, out var fill).Pinned(Align.Center, 0, 4), chest.Pinned(Align.Center, 0, 6))
            .Backed(Skin.Disc(Skin.Card));
        var timer = Panels.Shade(96, 44, Texts.Plain("", Texts.Small, 84).Grab(out Label time));
        var amount = Texts.Plain("", Texts.Body, 180).WithSprites(CurrencyIcons.Of(CurrencyType.Soft)).Grab(out Label amountText);

        var adIcon = Pictures.Symbol("video", 48);
        // Yellow is for an ad: a ticket price covers it with the dark plate that prices have on other buttons.
        var tickets = Boxes.Layer("Tickets", Tags.Price(CurrencyIcons.Of(CurrencyType.Ticket), out var price, Texts.Small, widest: 108))
            .Backed(Skin.Plate(Skin.Inset))
            .Inactive();
        var cost = Boxes.Layer("Cost", adIcon, tickets);
        var spinner = Pictures.Symbol("spinner", 40).Inactive();

        var face = Boxes.Of(
            168,
            264,
            dial.Pinned(Align.Top, 0, -24),
            timer.Pinned(Align.Top),
            Boxes.Of(132, 60, cost, spinner).Backed(Skin.Plate(Skin.Yellow)).Pinned(Align.Bottom),
            amount.Pinned(Align.Bottom, 0, 56));
        var body = Buttons.Around(face, out var button).Named("Coins offer").Inactive();

        // A column, so that it takes no room while its body is hidden.
        return Boxes.Column(0, body).Named("Rewarded coins").With(new RewardedCoinsButtonView
        {
            button = button,
            bodyGo = body,
            canvasGroup = body.Add(new UiGroup()),
            animator = body.Add(new Animator(Clip.Driving("Rattle", 2.4f, phase => Rattle(chest, phase), loops: true))),
            buttonLoading = body.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = [cost] }),
            amountText = amountText,
            adIcon = adIcon,
            ticketsIcon = tickets,
            priceText = price,
            timer = timer,
            timeText = time,
            fillImage = fill,
            originalColor = Skin.Gain,
            colorToChange = Skin.Loss,
            chestImage = chestImage,
            originalSprite = ChestPictures.Wooden,
            hotSprite = ChestPictures.Golden,
        });
    }

    /// <summary>A short shake in the first quarter of each loop.</summary>
    private static void Rattle(Node chest, float phase)
    {
        var strength = float.SinPi(Math.Min(phase * 4, 1));
        chest.Turned(0, 0, 9 * strength * float.SinPi(phase * 24)).Scaled(1 + 0.1f * strength);
    }
}
