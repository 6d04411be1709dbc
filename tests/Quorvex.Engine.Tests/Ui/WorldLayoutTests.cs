namespace Quorvex.Engine.Tests.Ui;

/// <summary>A sign in the world is measured in a late hook, drawn, and pressed: it is laid out once for what it shows.</summary>
public sealed class WorldLayoutTests : EngineTest
{
    // The label starts empty, so that a face that is never read can stand for another.
    public static TheoryData<string, Action<Label>> Changes => new()
    {
        { "text", label => label.Text = "1,250" },
        { "font", label => label.Font = new Font(() => []) },
        { "font size", label => label.FontSize = 72 },
        { "box", label => label.Rect.SizeDelta += new Vector2(0, 20) },
        { "part hidden", label => label.Node.SetActive(false) },
        { "stack spacing", label => Stack(label).Spacing = 12 },
        { "stack direction", label => Stack(label).Vertical = true },
        { "wrap length", label => Stack(label).WrapLength = 300 },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ASignIsLaidOutOnceWhenWhatItShowsChangesAndNotAgainUntilItChangesMore(string name, Action<Label> change)
    {
        var (canvas, label) = Sign();
        Step(2);
        var settled = canvas.LayoutPasses;

        // Asked to measure, draw and take a press on every frame, a sign that shows the same is left as it was.
        Step(3);
        Runtime.Ui.HitTest(App.ScreenSize / 2);
        Assert.Equal(settled, canvas.LayoutPasses);

        label.Text = new string([.. label.Text]);
        label.FontSize = label.FontSize;
        Step();
        Assert.Equal(settled, canvas.LayoutPasses);

        change(label);
        Step();
        Assert.True(settled + 1 == canvas.LayoutPasses, $"{name}: {canvas.LayoutPasses - settled} passes");
        Step(2);
        Assert.True(settled + 1 == canvas.LayoutPasses, $"{name}: laid out again unchanged");
    }

    [Fact]
    public void ALongerPriceWidensTheSignInTheFrameItChanges()
    {
        var (_, label) = Sign();
        Step(2);
        var content = label.Node.Parent!.Rect;
        var width = content.Width;

        label.Text = "1,250,000";
        Step();

        Assert.True(content.Width > width, $"{width} then {content.Width}");
    }

    private static StackLayout Stack(Label label) => label.Node.Parent!.Get<StackLayout>()!;

    private static (Canvas Canvas, Label Label) Sign()
    {
        Spawn(new Node().At(0, 0, -10).With(new Camera { IsMain = true }));
        var text = new Node().With(new UiRect(), new SizeFitter { FitWidth = true, FitHeight = true }).With(new Label(), out var label);
        var content = new Node().With(new UiRect(), new StackLayout(), new SizeFitter { FitWidth = true, FitHeight = true }).Holding(text);
        var sign = Spawn(new Node().Holding(new Node().Scaled(0.01f)
            .With(new Canvas { InWorld = true, OnTop = true }, new HudClearance { Measured = content })
            .Holding(content))).Children[0];
        return (sign.Get<Canvas>()!, label);
    }
}
