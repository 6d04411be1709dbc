namespace Quorvex.Game.Towers.Points;

/// <summary>How a point of a state is known in the save: the order of its state and its place among its siblings.</summary>
public static class TowerPointId
{
    public static string Of(int? stateOrder, int siblingIndex) => $"{stateOrder}_{siblingIndex}";
}
