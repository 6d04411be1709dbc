/*
 * Registration fills the view at once, and a routine sets up the camera's range two frames later.
 * Apart from that, the unloading of a daily reward view raises a saved counter, which starts again
 * from zero whenever an offer is requested.
 */
namespace Quorvex.Game.Ui.Menus.Home;

/// <summary>Fills the main page, and asks for an offer after every few daily login rewards.</summary>
public sealed class MainPagePopUpMediator : BaseMenuPageMediator<MainPagePopUpView>
{
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;

    protected override void OnRegister()
    {
        Listen(sceneViewUnloaded, OnSceneViewUnloaded);
        adsManager.HideBanner();
        base.OnRegister();
        // Must precede the progress bar and the camera set-up, which both read the water level
        // flag set here.
        View.CheckSpecialConditions();
        View.SetWaveProggressBar();
        Run(AfterLayout());
    }

    private IEnumerator<Wait> AfterLayout()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        adsManager.HideBanner();
        View.InitCameraMoving();
    }

    private void OnSceneViewUnloaded(SceneViewInfo sceneView)
    {
        if (sceneView.Type == SceneViewType.DailyLoginReward)
            TryShowOffer();
    }

    private void TryShowOffer()
    {
        // Counts before comparing: with a threshold of 3, the third reward asks for the offer.
        if (++DataManager.SaveInfo.DailyBonusesCollected >= config.DailyBonusesCollectedToShowOffer)
        {
            DataManager.SaveInfo.DailyBonusesCollected = 0;
            tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.DailyBonusGot });
        }

        DataManager.CheckAndSaveToFile(false);
    }
}
