namespace Quorvex.Game.Weapons.Hud;

/// <summary>Lets a tap on a slot draw its weapon and a hold reload it, and keeps the strip in step with the carried set.</summary>
public abstract class BaseWeaponSelectorMediator<TView> : BaseMediator<TView>
    where TView : BaseWeaponSelectorView
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CommonOptions commonOptions = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly ViewsManager viewsManager = null!;
    [Inject] private readonly ImageSaveManager imageSaveManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly ReloadableWeaponsCreatedSignal weaponsCreated = null!;
    [Inject] private readonly CurrentReloadableWeaponReadySignal currentWeaponReady = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal sceneViewUnloaded = null!;
    [Inject] private readonly FlagCapturingAllowedSignal flagCapturingAllowed = null!;
    [Inject] private readonly OnLandmarkLiberationFinishedSignal liberationFinished = null!;
    [Inject] private readonly OnBannerShown bannerShown = null!;
    [Inject] private readonly PlayerAppearAnimationSignal playerAppearAnimation = null!;

    private int? currentPressedButton;
    private Routine? iconWait;

    /// <summary>While one of these is open, closing another popup does not bring the strip back.</summary>
    protected virtual IEnumerable<SceneViewType> CoveringViews =>
        [SceneViewType.Menu, SceneViewType.SettingsPopup, SceneViewType.PlayerAndWeaponMenu, SceneViewType.ShopPopup];

    private IWeaponController Controller => commonOptions.WeaponController;

    protected override void OnRegister()
    {
        if (!config.EnableMenu)
        {
            View.Node.Parent!.SetActive(false);
            return;
        }

        View.Init(Controller.ReloadableWeapons);
        Listen(weaponsCreated, Refill);
        Listen(currentWeaponReady, () => View.UpdateItemSelection(Controller.CurrentWeapon));
        Listen(sceneViewLoaded, OnSceneViewLoaded);
        Listen(sceneViewUnloaded, OnSceneViewUnloaded);
        Listen(flagCapturingAllowed, ReloadAll);
        Listen(liberationFinished, ReloadAll);
        Listen(bannerShown, View.OnBannerShown);
        Listen(playerAppearAnimation, isPlaying => View.IsPlayerAppearAnimationOn = isPlaying);
        Listen(View.OnButtonDownSignal, OnButtonDown);
        Listen(View.OnButtonUpSignal, OnButtonUp);
        Refill();
        View.UpdateItemSelection(Controller.CurrentWeapon);
    }

    // Checked at every refill, because the set is still empty when the HUD appears and can gain weapons later.
    private void Refill()
    {
        if (imageSaveManager.WeaponsSaved || Controller.ReloadableWeapons.TrueForAll(weapon => imageSaveManager.ImageSaved(weapon.Info.Id)))
        {
            View.UpdateItemsContent();
        }
        else if (iconWait is null)
        {
            // On the shared runner rather than the mediator's own: a press on a slot stops the mediator's routines, and must
            // not leave the strip unfilled when it comes while the icons are being drawn.
            imageSaveManager.LoadImages(ImagesToSaveType.Weapons, true);
            iconWait = executor.After(Wait.Until(() => imageSaveManager.WeaponsSaved), View.UpdateItemsContent);
        }
    }

    private void OnButtonDown(int slot)
    {
        StopRoutines();
        currentPressedButton = slot;
        Run(HoldToReload(slot));
    }

    // Game time, so that a hold stands still while the game does, but counted from each frame's whole length: the clock takes
    // at most a short step from a slow frame, and a press held through a few of them would fall short and switch on release.
    private IEnumerator<Wait> HoldToReload(int slot)
    {
        var (held, lastFrame) = (0f, Time.RealNow);
        while (held < View.HoldTime)
        {
            yield return Wait.Frame;
            held += Time.IsHeld ? 0 : (Time.RealNow - lastFrame) * Time.Scale;
            lastFrame = Time.RealNow;
        }

        View.items[slot].TryReloadWeapon();
        currentPressedButton = null;
    }

    private void OnButtonUp(int slot)
    {
        StopRoutines();
        if (slot != currentPressedButton || !View.CanSwitchTo(slot))
            return;

        Controller.SetCurrentWeaponInSet(slot);
        soundsManager.PlayByType(SoundType.WeaponChange);
    }

    private void ReloadAll() => View.items.ForEach(item => item.TryReloadWeapon());

    private void OnSceneViewLoaded(SceneViewInfo info)
    {
        if (info.Type != SceneViewType.TowerBuyPopupCircle || !dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.Tower))
            View.Show(false);
    }

    private void OnSceneViewUnloaded(SceneViewInfo info)
    {
        var isStillLost = info.Type == SceneViewType.NoConnectionPopup
            && viewsManager.ActiveSceneViews.Any(view => view.Type == SceneViewType.StateLosePopup);
        if (!isStillLost && !CoveringViews.Any(viewsManager.CheckIfSceneActiveByName))
            View.Show(true);
    }
}

/// <summary>Drives the first layout.</summary>
public sealed class WeaponSelectorMediator : BaseWeaponSelectorMediator<WeaponSelectorView>;

/// <summary>Drives the second layout.</summary>
public sealed class WeaponSelector2Mediator : BaseWeaponSelectorMediator<WeaponSelector2View>
{
    protected override IEnumerable<SceneViewType> CoveringViews =>
        [.. base.CoveringViews, SceneViewType.PowerUpsPopup, SceneViewType.EventShop];
}
