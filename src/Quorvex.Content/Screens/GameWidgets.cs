namespace Quorvex.Content.Screens;

/// <summary>Widgets that come with the game's own behaviour attached.</summary>
public static class GameWidgets
{
    /// <summary>A yellow button that shows a spinner in place of its caption while no ad is ready.</summary>
    public static Node RewardedButton(string term, out Button button, out ButtonLoading loading, float width = Buttons.Width)
    {
        var node = Buttons.Rewarded(term, out button, width);
        loading = Loading(button);
        return node;
    }

    /// <summary>Gives a slab button the spinner that waits for an ad.</summary>
    public static ButtonLoading Loading(Button button)
    {
        var content = button.Node.FindChild("Content")!;
        List<Node> shown = [.. content.Children];
        var spinner = Pictures.Symbol("spinner", 72).Inactive().Under(content);
        return button.Node.Add(new ButtonLoading { loadingIcon = spinner, targetButton = button, objectsToSetActive = shown });
    }

    // A white dial in a gold rim, with its hour marks and a short hour hand standing at twelve: the minute hand turns over it.
    // A lone hand on a plain disc read as a sign that forbids.
    private static readonly Sprite ClockFace = Painter.Paint("Clock face", 104, 104, paint =>
    {
        var (rim, dial) = (Figure.Circle(52, 52, 50), Figure.Circle(52, 52, 33));
        var marks = Figure.Circle(52, 25, 4) | Figure.Circle(79, 52, 4) | Figure.Circle(52, 79, 4) | Figure.Circle(25, 52, 4);
        paint.Fill(rim, Palette.Ink).Fill(rim.Grown(-6), Skin.Gold.Lighter(0.25f), Skin.Gold.Darker(0.2f)).Fill(dial.Grown(4), Palette.Ink)
            .Fill(dial, Color.White).Fill(marks, Palette.Ink).Fill(Figure.Line(8, 52, 52, 38, 42), Palette.Ink).Fill(Figure.Circle(52, 52, 6), Palette.Ink);
    });

    /// <summary>The two largest units of the time left, beside a clock whose hand turns.</summary>
    public static Node Countdown(out BasicTimer2 timer, float width = 264)
    {
        var hand = Boxes.Of(0, 0, Boxes.Of(5, 17).Pinned(Align.Bottom, 0, -2).Backed(Skin.Pill, Palette.Ink));
        var turning = hand.Add(new Animator(Clip.Driving("Turn", 4, phase => hand.Turned(0, 0, -360 * phase), loops: true)) { Unscaled = true });
        return Panels.Shade(
                width,
                56,
                Boxes.Of(52, 52, hand.Pinned(Align.Center)).Backed(ClockFace).Pinned(Align.Left, 2),
                Texts.Plain("", 32, width).Stretched(new Edges(58, 0, 16, 0)).Grab(out Label text))
            .With(new BasicTimer2 { timerText = text, arrowAnimator = turning }, out timer);
    }

    /// <summary>Days, hours and minutes after an inline clock, on a dark strip.</summary>
    public static Node LongCountdown(out BasicTimer timer, float width = 336)
    {
        SpriteSet gold = new(Symbols.Of("clock", Skin.Gold)), red = new(Symbols.Of("clock", Skin.Loss));
        return Panels.Shade(width, 56, Texts.Plain("", 32, width - 24).Grab(out Label text))
            .With(new BasicTimer { timerText = text, defaultImage = gold, alternativeImage = red }, out timer);
    }
}
