namespace Quorvex.Content.Kit.Widgets;

/// <summary>Progress bars and rings.</summary>
public static class Meters
{
    /// <summary>A bar whose slider runs from 0 to 1; the slider's FillImage is the coloured part. Children stand over the fill.</summary>
    public static Node Bar(float width, float height, Color color, out Slider slider, params IEnumerable<Node?> children)
    {
        var fill = Boxes.Layer("Fill").Stretched(5).Backed(Skin.BarFill, color).Grab(out Image image);
        return Boxes.Of(width, height, [fill, .. children])
            .Named("Bar")
            .Backed(Skin.Plate(Skin.Inset.Darker(0.2f)))
            .With(new Slider { Interactable = false, FillImage = image }, out slider);
    }

    /// <summary>A bar with a text such as "3/10" on it.</summary>
    public static Node Counted(float width, Color color, out Slider slider, out Label text) =>
        Bar(width, 52, color, out slider, Texts.Plain("", 32, width - 24).Grab(out text));

    /// <summary>A ring that fills clockwise, without a track.</summary>
    public static Node Ring(float size, Color color, out Image fill)
    {
        var sprite = Skin.Once("Ring", () => Painter.Paint("Ring", 160, 160, paint => paint.Fill(Figure.Circle(80, 80, 68).Rim(22), Color.White)));
        return new Node("Ring").Sized(size).With(new Image { Sprite = sprite, Color = color, Fill = FillMode.Clockwise }, out fill);
    }
}
