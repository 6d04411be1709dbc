namespace Quorvex.Engine.Tests.Ui;

public sealed class GridLayoutTests : EngineTest
{
    private const float Cell = 100;

    // A pool takes a cell away and hands it out again in the same frame, and the screen that gets it sets its local position to
    // zero under the grid: the grid must lay it out again rather than take the old place for one the cell still holds.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void ACellTakenAwayAndPutBackWithinAFrameIsLaidOutAgain(int taken)
    {
        var canvas = Spawn(new Node("Canvas").With(new Canvas()));
        var grid = canvas.AddChild("Grid").With(new UiRect { Size = new Vector2(4 * Cell) }, new GridLayout { CellSize = new Vector2(Cell), Columns = 4 });
        var elsewhere = canvas.AddChild("Pool").With(new UiRect());
        var cells = Enumerable.Range(0, 4).Select(_ => grid.AddChild("Cell").With(new UiRect { Size = new Vector2(Cell) })).ToList();
        Step();
        var places = cells.ConvertAll(cell => cell.LocalPosition);

        cells[taken].SetActive(false);
        cells[taken].SetParent(elsewhere, keepWorldPose: false);
        cells[taken].SetActive(true);
        cells[taken].SetParent(grid, keepWorldPose: false);
        cells[taken].SiblingIndex = taken;
        cells[taken].LocalPosition = Vector3.Zero;
        Step();

        Assert.Equal(places, cells.ConvertAll(cell => cell.LocalPosition));
    }
}
