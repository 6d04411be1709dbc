/*
 * Runs CreateBordersCommand inside a live game on a two-triangle mesh and compares the markers it
 * leaves under the container with middles worked out by hand.
 */
namespace Quorvex.Game.Tests.Levels;

public sealed class BorderMarkerTests
{
    /// <summary>Each triangle of a border mesh gets one marker, held by the container and standing at the triangle's middle in the world.</summary>
    [Fact]
    public void EveryTriangleOfABorderGetsAMarkerAtItsMiddle() => Profile.PlayAt(1, game =>
    {
        Vector3[] corners = [new(0, 0, 0), new(3, 0, 0), new(3, 0, 3), new(0, 0, 3)];
        var mesh = new Mesh([.. corners.Select(corner => new Vertex(corner, Vectors.Up, default))], [0, 1, 2, 0, 2, 3]);
        // Moved, turned and doubled in size, so a marker placed without the container's full
        // transform would miss its middle.
        var container = new Node("Borders")
        {
            LocalPosition = new(10, 1, -4),
            LocalRotation = Quaternion.CreateFromAxisAngle(Vectors.Up, MathF.PI / 2),
            LocalScale = new(2),
        };
        // A middle is the mean of three corners: (0+3+3)/3 = 2 and (0+0+3)/3 = 1 for the first
        // triangle.
        Vector3[] middles = [container.ToWorld(new(2, 0, 1)), container.ToWorld(new(1, 0, 2))];
        var markers = Array.Empty<(Node? Parent, Vector3 Position)>();
        game.Do(() =>
        {
            var command = Context.Current!.InjectionBinder.Inject(new CreateBordersCommand());
            command.Execute(new CreateBordersModel(mesh, container));
            markers = [.. container.Children.Select(marker => (marker.Parent, marker.Position))];
        });

        // Checked first, as Zip stops at the shorter list and would hide a missing or extra
        // marker. The pairing also expects markers in triangle order.
        Assert.Equal(middles.Length, markers.Length);
        Assert.All(markers.Zip(middles), pair =>
        {
            Assert.Same(container, pair.First.Parent);
            Assert.True(Vector3.Distance(pair.Second, pair.First.Position) < 1e-4f, $"{pair.First.Position} is not {pair.Second}");
        });
    });
}
