namespace Quorvex.Engine.Tests.Ui;

public sealed class TextFieldTests : EngineTest
{
    /// <summary>
    /// Ctrl+A selects the whole text, so the next digit typed replaces it, however quickly the keys go down and up: a tool or a
    /// fast hand can press and release both between two frames. A plain A, or Control let go before A, selects nothing.
    /// </summary>
    [Theory]
    [InlineData("each key in its own frame", true, true, "7")]
    [InlineData("the whole chord between two frames", true, false, "7")]
    [InlineData("Control let go before A", false, false, "427")]
    public void CtrlASelectsTheWholeText(string name, bool controlHeldAtA, bool framePerKey, string expected)
    {
        var field = SpawnField("42");
        var keys = controlHeldAtA
            ? new[] { (Key.Control, true), (Key.A, true), (Key.A, false), (Key.Control, false) }
            : [(Key.Control, true), (Key.Control, false), (Key.A, true), (Key.A, false)];
        foreach (var (key, down) in keys)
        {
            Runtime.InputQueue.SetKey(key, down);
            if (framePerKey)
                Step();
        }

        Step();
        Runtime.InputQueue.Type("7");
        Step();

        Assert.True(expected == field.Text, $"{name}: the field holds \"{field.Text}\"");
    }

    private TextField SpawnField(string text)
    {
        var canvas = Spawn(new Node("Canvas").With(new UiRect(), new Canvas()));
        var label = new Node("Text").With(new UiRect { SizeDelta = new(300, 60) }, new Label());
        var node = new Node("Field").With(new UiRect { SizeDelta = new(300, 60) }, new Image { CatchesPointer = true });
        canvas.Holding(node.Holding(label));
        var field = node.Add(new TextField { Label = label.Require<Label>(), Content = TextFieldContent.Integer, Text = text });
        Step();
        ((ITapTarget)field).OnTap(new PointerEvent(Vector2.Zero, Vector2.Zero, Vector2.Zero));
        Step();
        return field;
    }
}
