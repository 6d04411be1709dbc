/*
 * Locks the recycle button until the spare weapons and equipment together reach the configured
 * number. The lock is checked on registering and after every inventory update; the first time it
 * opens, that is saved as a finished tutorial, and later checks stop there.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>Opens the recycle screen once the player owns enough spare items; from then on it stays open.</summary>
public sealed class RecycleButtonMediator : BaseMediator<RecycleButtonView>
{
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly OnInventoryUpdatedSignal inventoryUpdated = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(inventoryUpdated, ChangeLockedState);
        ChangeLockedState();
    }

    private void ChangeLockedState()
    {
        var save = dataManager.SaveInfo;
        // Once opened, the count no longer matters, so recycling down below the limit does not
        // lock the button again.
        if (save.DoneTutorials.Contains(TutorialType.Recyle))
            return;

        // Equipped items are not counted. With a limit of 5, three weapons and one piece of
        // equipment stay locked, and one more opens it.
        var locked = save.SavedInventoryWeaponInfos.Count + save.SavedInventoryEquipmentInfos.Count < config.ItemsToUnlockRecycle;
        View.SetLocked(locked, config.ItemsToUnlockRecycle);
        if (!locked)
            dataManager.AddDoneTutorial(TutorialType.Recyle, true);
    }

    private void ProcessClick()
    {
        if (View.IsLocked)
            View.PlayHint();
        else
            viewsManager.ShowDialogPopup(SceneViewType.RecyclePopup);
    }
}
