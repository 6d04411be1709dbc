/*
 * Hides the listed nodes and turns off the listed images on the first frame when the remote option
 * for new chest effects is off.
 */
namespace Quorvex.Game.Inventory.Chests.Screens;

/// <summary>Switches chest decoration off unless the new chest effects are enabled remotely.</summary>
public class DisableObjectsIfRemoteBoolDisable : BaseView
{
    public Node[] objectToDisable = [];
    public Image[] imagesToDisable = [];

    [Inject] private readonly RemoteConfigOptions config = null!;

    /// <summary>
    /// A subclass may override this to decide by another condition.
    /// </summary>
    protected virtual bool IsNeedDisableObjects => !config.EnableNewEffectsForChestsOnUI;

    protected override void OnFirstFrame()
    {
        if (!IsNeedDisableObjects)
            return;

        foreach (var decoration in objectToDisable)
            decoration.SetActive(false);

        foreach (var image in imagesToDisable)
            image.Enabled = false;
    }
}
