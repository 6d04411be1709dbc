namespace Quorvex.Game.Ui.Menus.Home;

/// <summary>The clouds over the map while the menu is up. They are scattered once, and afterwards only moved as a whole.</summary>
public sealed class MenuClouds : Component
{
    private const float HidingSeconds = 2;

    public required Animator animator;

    /// <summary>The animated nodes that carry the scattered clouds.</summary>
    public required List<Node> possibleParents;

    public required List<Node> bigClouds;
    public required Node cloudsContainer;
    public required Node pointsContainer;
    public required Node bigCloudsPointsContainer;
    public int minCloundsCount = 4;

    private bool areCloudsInited;
    private Routine? hiding;

    public void ApplyCloudsPositions(Vector3 containerPosition)
    {
        Node.Position = containerPosition;
        if (areCloudsInited)
            return;

        areCloudsInited = true;
        var count = Rng.Decor.Range(minCloundsCount, Math.Min(cloudsContainer.ChildCount, pointsContainer.ChildCount));
        for (var i = 0; i < count; i++)
        {
            var (cloud, point) = (Rng.Decor.Pick(cloudsContainer.Children), Rng.Decor.Pick(pointsContainer.Children));
            cloud.Position = point.Position;
            cloud.SetParent(Rng.Decor.Pick(possibleParents));
            point.SetParent(cloud.Parent);
            cloud.SetActive(true);
        }

        foreach (var cloud in bigClouds)
            cloud.Position = Rng.Decor.Pick(bigCloudsPointsContainer.Children).Position;
    }

    public void ShowClouds()
    {
        // Back to the menu within the two seconds of a hide, the clouds must not vanish as they appear.
        hiding?.Stop();
        Node.SetActive(true);
        animator.SetTrigger("Appear");
    }

    public void HideClouds()
    {
        if (!Node.IsLive)
            return;

        if (animator.Node.IsLive)
            animator.SetTrigger("Disappear");

        hiding = After(Wait.Seconds(HidingSeconds), () => Node.SetActive(false));
    }
}
