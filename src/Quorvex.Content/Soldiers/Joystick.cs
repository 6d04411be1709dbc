/*
 * Paints the two sprites of the steering stick and builds its canvas: a base with a knob inside
 * it. The rectangles of both are shared with the view, which can then move what is drawn.
 */
namespace Quorvex.Content.Soldiers;

/// <summary>The see-through stick that appears under the steering finger, beneath all other UI.</summary>
public static class Joystick
{
    private static readonly Sprite Base = Painter.Paint("Joystick/Base", 256, 256, stick =>
    {
        stick.Fill(Figure.Circle(128, 128, 124), Palette.Ink.WithAlpha(0.28f))
            .Fill(Figure.Circle(128, 128, 120).Rim(8), Palette.White.WithAlpha(0.75f));
        // One arrowhead near the top edge is turned about the centre at 0, 90, 180 and 270
        // degrees.
        for (var degrees = 0; degrees < 360; degrees += 90)
            stick.Fill(Figure.Polygon(128, 26, 143, 44, 113, 44).Grown(2).Turned(degrees, 128, 128), Palette.White.WithAlpha(0.65f));
    });

    private static readonly Sprite Knob = Painter.Paint("Joystick/Knob", 128, 128, knob => knob
        .Fill(Figure.Circle(64, 64, 62), Palette.Ink.WithAlpha(0.6f))
        .Fill(Figure.Circle(64, 64, 56), Palette.White, Palette.OursLight));

    public static Node Build()
    {
        // The same two rectangles go to the view and to the nodes below; separate ones would leave
        // the images still. Neither image catches the pointer, so the stick does not block what
        // lies under it.
        var (background, handle) = (new UiRect { SizeDelta = new(300) }, new UiRect { SizeDelta = new(132) });
        return new Node("Joystick")
            .With(new UiRect(), new Canvas { Order = CanvasOrders.Indicators - 1 },
                new JoystickView { background = background, handle = handle, handleRange = 0.7f, PcDivider = 55 })
            .Holding(new Node("Base").With(background, new Image { Sprite = Base, CatchesPointer = false })
                .Holding(new Node("Knob").With(handle, new Image { Sprite = Knob, CatchesPointer = false })));
    }
}
