namespace Quorvex.Game.Shop.Screens.Gift;

/// <summary>Opens the gift popup, and closes it, opening the shop first when the gift's button asks for it.</summary>
public sealed class PurchaseGiftClaimPopUpMediator : BaseScenePopupMediator<PurchaseGiftClaimPopUpView>
{
    [Inject] private readonly CallHidingPopUpAndShowingNewSceneSignal hideAndShow = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        Listen(hideAndShow, HideMultiOfferAndShowNewPopUp);
    }

    protected override void Init(object? sceneParameters)
    {
        base.Init(sceneParameters);
        Run(ShowOnceIconsExist());
    }

    // The gift may hold a weapon, shown by its icon.
    private IEnumerator<Wait> ShowOnceIconsExist()
    {
        yield return Wait.For(imageSaveManager.WaitForWeapons());
        View.Show();
    }

    private void HideMultiOfferAndShowNewPopUp(bool showNewPopUp, SceneViewType sceneViewType)
    {
        if (showNewPopUp && !ViewsManager.CheckIfSceneLoad(SceneViewType.Menu))
            ViewsManager.ShowDialogPopup(sceneViewType);

        View.Hide();
    }
}
