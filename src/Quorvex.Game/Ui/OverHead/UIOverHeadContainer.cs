namespace Quorvex.Game.Ui.OverHead;

/// <summary>Gathers the objects over the player's head around their common centre, so that they turn as one.</summary>
public sealed class UIOverHeadContainer : Component
{
    public required List<Node> uiOverHeadTransforms;

    protected override void OnFirstFrame()
    {
        Node.LocalPosition = uiOverHeadTransforms.Aggregate(Vector3.Zero, (sum, node) => sum + node.LocalPosition) / uiOverHeadTransforms.Count;
        foreach (var node in uiOverHeadTransforms)
            node.Under(Node).LocalPosition -= Node.LocalPosition;
    }
}
