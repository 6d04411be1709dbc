namespace Quorvex.Engine.Collisions;

/// <summary>
/// The ground cut into square cells, and a wrapping table of them, shared by the grids that sort things by where they stand:
/// far cells share a slot, which only adds candidates that the grid's user measures anyway.
/// </summary>
public static class GroundSquares
{
    public const float CellSize = 4;
    public const int Side = 64;

    public static (int X, int Z) CellOf(Vector2 point) => (Scalar.Floor(point.X / CellSize), Scalar.Floor(point.Y / CellSize));

    public static int Slot(int x, int z) => (z & (Side - 1)) * Side + (x & (Side - 1));
}
