namespace Quorvex.Content.Templates.Towers;

/// <summary>The pieces of the signs that float over towers and the camp. Places and sizes are in canvas units from the middle.</summary>
internal static class SignParts
{
    private static readonly Sprite Rounded =
        Painter.Paint("Signs/Plate", 64, 64, plate => plate.Fill(Figure.Box(1, 1, 62, 62, 22), Color.White), new Edges(24, 24));

    /// <summary>A canvas that faces the camera and that nothing in the world hides.</summary>
    public static Node Canvas(string name, int order) => new Node(name).Scaled(PadSigns.SignScale)
        .With(new Canvas { InWorld = true, OnTop = true, Order = order }, new Billboard());

    public static Node Plate(Color color, out Image image) => new Node("Plate").With(new Image { Sprite = Rounded, Color = color }, out image);

    public static Node Plate(Color color) => Plate(color, out _);

    public static Node Icon(Sprite? sprite, out Image image) => new Node("Icon").With(new Image { Sprite = sprite, KeepAspect = true }, out image);

    public static Node Text(float size, Align align, out Label label) =>
        new Node("Text").With(new Label { FontSize = size, MinFontSize = size * 0.7f, Wrap = false, Align = align }, out label);

    public static Node Term(string term, float size, Align align, out LocalizedLabel label) =>
        Text(size, align, out _).With(new LocalizedLabel { Term = term }, out label);

    public static Node Put(this Node node, float x, float y, float width, float height)
    {
        node.Rect.Size = new Vector2(width, height);
        node.Rect.AnchoredPosition = new Vector2(x, y);
        return node;
    }
}
