/*
 * Paints the title pictures once into static sprites and assembles them, with a bar and a version
 * label, into a new node tree on each call. Build goes through Picture, then sets a flag on the
 * canvas, and hands the bar and the label back as out parameters for the caller to drive.
 * FailureNotice is a separate step that takes a finished screen and adds a message to it.
 */
namespace Quorvex.Content.Screens;

/// <summary>The title picture over the sea, with the loading bar. The loading scene and the main scene each show a copy.</summary>
public static class LoadingScreen
{
    private const int CanvasOrder = CanvasOrders.Notice + 100;
    private const string Title = "QUORVEX";
    private const float TitleSize = 190;
    /// <summary>
    /// The bar's column and the failure notice share this height, 640 units below the centre, so a
    /// change moves both together.
    /// </summary>
    private const float StatusHeight = -640;

    private static readonly Sprite Diorama = new(Portrait.Of(TitleDiorama.Build, 720, TitleDiorama.Angle, keptAs: "Title"), "Diorama");

    private static readonly Sprite Sea = Painter.Paint("Loading sea", 4, 128, paint =>
        paint.Fill(Figure.Everything, Color.Hex(0x5FD0F2), Color.Hex(0x1F6FC4)));

    private static readonly Sprite Ripple = Painter.Paint("Ripple", 512, 256, paint => paint
        .Fill(Figure.Ellipse(256, 128, 236, 112), Color.White.WithAlpha(0.22f))
        .Fill(Figure.Ellipse(256, 128, 248, 122).Rim(4), Color.White.WithAlpha(0.5f)));

    private static readonly Sprite Wave = Painter.Paint("Wave", 96, 32, paint =>
        paint.Fill(Figure.Line(7, 8, 20, 22, 11, 36, 20, 50, 11, 64, 20, 78, 11, 88, 17), Color.White.WithAlpha(0.35f)));

    private static readonly Vector2[] WavePlaces =
        [new(-400, 800), new(330, 850), new(440, 330), new(-450, 260), new(-390, -480), new(410, -450), new(-250, -830), new(360, -790)];

    public static Node Build(out ProgressBar bar, out Label version)
    {
        var screen = Picture(out bar, out version);

        // The sea fills the window, so the world that loads behind it need not be drawn.
        screen.Require<Canvas>().HidesWorld = true;
        return screen;
    }

    /// <summary>Adds the message of a start that cannot finish, switched off. It takes the bar's place.</summary>
    public static LocalizedLabel FailureNotice(Node screen) =>
        Texts.Term("Loading/Failed", 40, width: 960, lines: 6).Pinned(Align.Center, 0, StatusHeight).Inactive().Under(screen)
            .Require<LocalizedLabel>();

    /// <summary>
    /// Children run from back to front, so the sea has to stay first. The title is written twice,
    /// in ink at 606 and in coin at 622, which leaves the ink showing 16 units below the letters as
    /// a shadow; both copies need the same text and size. The version label starts empty.
    /// </summary>
    private static Node Picture(out ProgressBar bar, out Label version) => Boxes.Screen("Loading screen", CanvasOrder,
    [
        Boxes.Layer("Sea").Backed(Sea).Blocking(),
        .. WavePlaces.Select(place => Pictures.Icon(Wave, 144).Pinned(Align.Center, place.X, place.Y)),
        Boxes.Of(1080, 540).Backed(Ripple).Pinned(Align.Center, 0, -190),
        Pictures.Icon(Diorama, 960).Pinned(Align.Center, 0, 20),
        Texts.Plain(Title, TitleSize, 1032).Colored(Palette.Ink).Pinned(Align.Center, 0, 606),
        Texts.Plain(Title, TitleSize, 1032).Colored(Palette.Coin).Pinned(Align.Center, 0, 622),
        Boxes.Column(24, Texts.Term("Loading/InProgress", Texts.Large), Meters.Bar(792, 72, Palette.Coin, out var slider))
            .Pinned(Align.Center, 0, StatusHeight)
            .With(new ProgressBar { slider = slider }, out bar),
        Texts.Plain("", Texts.Small).Grab(out version).Pinned(Align.Bottom, 0, 48),
    ]);
}
