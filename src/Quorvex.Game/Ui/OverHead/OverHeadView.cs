namespace Quorvex.Game.Ui.OverHead;

/// <summary>A text that takes a place on the stack over the player's head, and slides down when one below it goes.</summary>
public abstract class OverHeadView : BaseView
{
    private const float FollowingSpeed = 2;

    public required Node fxContainer;
    public required UIOverHeadSpawnPointManager spawnPointManager;

    /// <summary>The point above this text, on which the next one stands.</summary>
    public required Node spawnNextCurencyPoint;

    private int? trackedIndex;

    public void Init()
    {
        spawnPointManager.OnRemoveMaxHeightPointSignal.AddListener(ChangePointToTrack);
        Node.SetActive(false);
    }

    protected void TakePlace()
    {
        trackedIndex = null;
        spawnPointManager.RemoveMaxHeightPoint(spawnNextCurencyPoint);
        trackedIndex = spawnPointManager.GetHeighestPointIndex(spawnNextCurencyPoint);
        Node.SetActive(true);
        Node.Position = spawnPointManager.GetPointByIndex(trackedIndex.Value).Position;
    }

    protected void FollowPlace()
    {
        if (trackedIndex is { } index)
            Node.Position = Vectors.MoveTowards(Node.Position, spawnPointManager.GetPointByIndex(index).Position, FollowingSpeed * Time.Delta);
    }

    protected void LeavePlace()
    {
        trackedIndex = null;
        spawnPointManager.RemoveMaxHeightPoint(spawnNextCurencyPoint);
        Node.SetActive(false);
    }

    protected override void OnDestroyed() => spawnPointManager.OnRemoveMaxHeightPointSignal.RemoveListener(ChangePointToTrack);

    private void ChangePointToTrack(int removedIndex)
    {
        if (trackedIndex >= removedIndex)
            trackedIndex--;
    }
}
