/*
 * Drives the button that calls the clone: it shows or hides itself, swaps between its free and its
 * paid set of nodes, and runs a loading display while a rewarded ad is awaited.
 */
namespace Quorvex.Game.Player.Companions.Clone;

/// <summary>The HUD button that calls the clone, in a free and a paid look.</summary>
public sealed class PlayerCloneButtonView : BaseButtonView
{
    public required ButtonLoading buttonLoading;
    public required List<Node> freeObjects;
    public required List<Node> standardObjects;

    public bool IsActive { get; private set; }

    public void SetActive(bool isActive)
    {
        IsActive = isActive;
        Node.SetActive(isActive);
        SetActiveParentIfPossible(isActive);
    }

    public void SetUpLook(bool isFree)
    {
        // The two lists get opposite flags, so a node belongs in one of them only; in both, it
        // would follow the second.
        freeObjects.ForEach(node => node.SetActive(isFree));
        standardObjects.ForEach(node => node.SetActive(!isFree));
    }

    public void SetUpAndShowLoading(AdsManager adsManager)
    {
        buttonLoading.SetUpAdsManager(adsManager);
        Run(buttonLoading.LoadingRoutine(LoadingType.WaitForRewarded));
    }
}
