namespace Quorvex.Game.Ui.Buttons;

/// <summary>Closes the popup that it stands in at once, without the popup's fade.</summary>
public sealed class BackButtonView : BaseButtonView
{
    public bool ShouldUnpause = true;
}

/// <summary>Restores what the skipped fade would have restored: the HUD, the game's time and the banner.</summary>
public sealed class BackButtonMediator : BaseMediator<BackButtonView>
{
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly AdsManager adsManager = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;
    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly PlayerStatsUpdatedSignal playerStatsUpdated = null!;
    [Inject] private readonly WeaponStatsUpdatedSignal weaponStatsUpdated = null!;
    [Inject] private readonly ExitFromPopUpOrMenuOnShowShopCurrencysSignal ExitFromPlayerAndWeaponUpgradeMenu = null!;

    protected override void OnRegister()
    {
        View.Init();
        Listen(View.OnClickSignal, ProcessClick);
        Listen(ExitFromPlayerAndWeaponUpgradeMenu, ProcessClick);
    }

    private void ProcessClick()
    {
        showUi.Dispatch();
        playerStatsUpdated.Dispatch();
        weaponStatsUpdated.Dispatch(false);
        if (View.ShouldUnpause)
            setPauseGame.Dispatch(false);

        viewsManager.RemovePopup(Node);
        adsManager.ShowBanner();
        soundsManager.PlayByType(SoundType.PopupClose);
    }
}
