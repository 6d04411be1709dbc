namespace Quorvex.Game.Ui.OverHead;

/// <summary>The stack of points over the player's head. Each visible text stands on one and adds its own top as the next.</summary>
public sealed class UIOverHeadSpawnPointManager : Component
{
    /// <summary>Starts with the base point.</summary>
    public required List<Node> listOfMaxHeightPoints;

    public OnRemoveMaxHeightPointSignal OnRemoveMaxHeightPointSignal { get; } = new();

    /// <summary>Puts a point on top and returns the index of the one that was there.</summary>
    public int GetHeighestPointIndex(Node newPoint)
    {
        listOfMaxHeightPoints.Add(newPoint);
        return listOfMaxHeightPoints.Count - 2;
    }

    public void RemoveMaxHeightPoint(Node point)
    {
        var index = listOfMaxHeightPoints.IndexOf(point);
        if (index < 0)
            return;

        listOfMaxHeightPoints.RemoveAt(index);
        OnRemoveMaxHeightPointSignal.Dispatch(index);
    }

    public Node GetPointByIndex(int index) => listOfMaxHeightPoints[index];
}
