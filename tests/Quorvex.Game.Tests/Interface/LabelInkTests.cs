namespace Quorvex.Game.Tests.Interface;

public sealed class LabelInkTests
{
    private static readonly Color Letters = new(0.2f, 0.9f, 0.3f, 1);
    private static readonly Color Ink = new(0.05f, 0.1f, 0.4f, 1);

    /// <summary>
    /// An outlined label draws each letter twice: first its outline, which also carries the shadow below it, then the
    /// letter itself. The dark quad reaches the shadow's drop below the letter, and reads the field that far up for the
    /// shadow, so that the shadow is the outline's shape moved down.
    /// </summary>
    [Fact]
    public void AnOutlinedLetterIsOneDarkQuadThatReachesItsShadowThenTheLetter() => Profile.PlayFresh(game =>
    {
        var label = new Label { Text = "Ab", FontSize = 60, Wrap = false, Color = Letters, OutlineColor = Ink, Outline = 0.1f };
        SceneLoader.Active.Add(new Node("Sign").With(new Canvas { Order = 1000 }).Holding(new Node().With(new UiRect { SizeDelta = new(400, 120) }, label)));
        game.Step(2);

        var quads = new List<Quad>();
        UiSystem.Current.CollectScreen(quads);
        var dark = quads.Where(quad => quad.Color == Ink).ToList();
        var letters = quads.Where(quad => quad.Color == Letters).ToList();
        Assert.Equal((2, 2), (dark.Count, letters.Count));
        Assert.True(quads.IndexOf(dark[^1]) < quads.IndexOf(letters[0]), "every outline goes under every letter");

        var drop = 0.1f * 0.6f * label.ShownFontSize * Canvas.ScreenScale;
        for (var i = 0; i < 2; i++)
        {
            var (shadowed, letter) = (dark[i], letters[i]);
            Assert.Equal((0f, 0f), (letter.Drop, shadowed.Drop == 0 ? 1 : 0f));

            // The top corners are the letter's; the bottom ones reach the drop further down.
            Assert.Equal(letter.B, shadowed.B);
            Assert.Equal(letter.A.Position.Y - drop, shadowed.A.Position.Y, 3);

            // At the dark quad's bottom, the shadow reads the field where the letter's own bottom does.
            Assert.Equal(letter.A.Uv.Y, shadowed.A.Uv.Y + shadowed.Drop, 5);
        }
    });
}
