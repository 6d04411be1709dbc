/*
 * Checks when a vertical StackLayout breaks into a second column and when it stays whole. Column
 * spawns a stack whose SizeFitter takes its size from the cells and rebuilds it at once, so the
 * tests read finished sizes and positions without stepping a frame.
 */
namespace Quorvex.Engine.Tests.Ui;

public sealed class StackLayoutTests : EngineTest
{
    private const float Cell = 100;
    private const float Gap = 10;

    // Five cells in a column that may be 330 long: three fit, and the last two start a second column at the top.
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 1, 0)]
    public void AColumnTooLongGoesOnBesideItselfFromTheTop(bool backward, int firstLine, int secondLine)
    {
        var column = Column(5, wrapLength: 330, backward);

        // Three cells and two gaps make 320, within 330, where a fourth cell would need 430; two
        // columns and a gap make 210 across.
        Assert.Equal(new Vector2(2 * Cell + Gap, 3 * Cell + 2 * Gap), column.Rect.Size);
        var xs = column.Children.Select(cell => cell.LocalPosition.X).ToList();
        var ys = column.Children.Select(cell => cell.LocalPosition.Y).ToList();
        // Cells 0 and 3 head the two columns. The row's indices set the order of subtraction, so
        // wrapping backward expects the second column 110 to the left of the first.
        var lineX = new[] { xs[0], xs[3] };
        Assert.Equal(Cell + Gap, lineX[secondLine] - lineX[firstLine]);
        Assert.All(xs.Take(3), x => Assert.Equal(xs[0], x));
        Assert.All(xs.Skip(3), x => Assert.Equal(xs[3], x));
        Assert.Equal(ys[0], ys[3]);
        Assert.Equal(ys[1], ys[4]);
        Assert.Equal(Cell + Gap, ys[0] - ys[1]);
    }

    [Fact]
    public void WithoutALimitOrWithRoomEnoughItStaysOneColumn()
    {
        // Zero means no limit, and 540 is an exact fit, which must not wrap either.
        foreach (var limit in new[] { 0f, 5 * Cell + 4 * Gap })
        {
            var column = Column(5, limit, backward: false);
            Assert.Equal(new Vector2(Cell, 5 * Cell + 4 * Gap), column.Rect.Size);
            Assert.Single(column.Children.Select(cell => cell.LocalPosition.X).Distinct());
        }
    }

    private static Node Column(int cells, float wrapLength, bool backward)
    {
        var column = Spawn(new Node("Column").With(
            new UiRect(),
            new StackLayout { Vertical = true, Spacing = Gap, WrapLength = wrapLength, WrapsBackward = backward },
            new SizeFitter { FitWidth = true, FitHeight = true }));
        foreach (var _ in Enumerable.Range(0, cells))
            column.AddChild("Cell").Rect.Size = new Vector2(Cell);

        column.Rect.Rebuild();
        return column;
    }
}
