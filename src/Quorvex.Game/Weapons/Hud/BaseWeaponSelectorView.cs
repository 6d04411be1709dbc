using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Weapons.Hud;

/// <summary>The strip of carried weapons at the bottom of the screen. It keeps clear of the ad banner and starts its tutorial.</summary>
public abstract class BaseWeaponSelectorView : BaseView
{
    private const float LargestBannerShare = 0.11f;
    private const float TutorialDelay = 1;

    public required UiRect bgTrans;
    public required UiRect panelTrans;
    public required UiRect tutorTrans;
    public required List<BaseWeaponPanelItem> items;

    /// <summary>Seconds for which a slot must be held to reload it.</summary>
    public float HoldTime = 2;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly ShowWeaponPanelTutorialSignal showWeaponPanelTutorial = null!;

    private List<BaseWeapon> playerWeapons = [];
    private Vector2 initBgPos;
    private Vector2 initPanelPos;
    private Vector2 initTutorPos;
    private Tween? waitTween;
    private bool isBannerShown;
    private UiGroup slots = null!;

    public Signal<int> OnButtonDownSignal { get; } = new();

    public Signal<int> OnButtonUpSignal { get; } = new();

    public int CurrentSelection { get; private set; }

    public bool IsPlayerAppearAnimationOn { get; set; }

    [Inject] protected RemoteConfigOptions Config { get; private set; } = null!;

    public void Init(List<BaseWeapon> weapons)
    {
        foreach (var (slot, item) in items.Index())
        {
            item.button.OnButtonDown += () => OnButtonDownSignal.Dispatch(slot);
            item.button.OnButtonUp += () => OnButtonUpSignal.Dispatch(slot);
        }

        playerWeapons = weapons;

        // Until the carried set is built and its icons are drawn the slots would all read as empty, so they wait unseen.
        slots = panelTrans.Node.Get<UiGroup>() ?? panelTrans.Node.Add(new UiGroup());
        ShowSlots(false);
        (initBgPos, initPanelPos, initTutorPos) = (bgTrans.AnchoredPosition, panelTrans.AnchoredPosition, tutorTrans.AnchoredPosition);
        LayOut();
    }

    public void UpdateItemsContent()
    {
        foreach (var (slot, item) in items.Index())
            item.Init(playerWeapons.ElementAtOrDefault(slot), dataManager);

        ShowSlots(playerWeapons.Count > 0);
    }

    private void ShowSlots(bool show) => (slots.Alpha, slots.Interactable) = (show ? 1 : 0, show);

    public void UpdateItemSelection(BaseWeapon? selectedWeapon)
    {
        if (selectedWeapon is not null && playerWeapons.IndexOf(selectedWeapon) is var index and >= 0)
            CurrentSelection = index;

        foreach (var (slot, item) in items.Index())
            item.Select(slot == CurrentSelection);

        CheckTutorial();
    }

    public bool CanSwitchTo(int slot) => slot != CurrentSelection && !items[slot].IsEmpty() && !playerWeapons[slot].IsReloading;

    public virtual void Show(bool show)
    {
        waitTween?.Kill();
        if (show)
            waitTween = StartRelayout().Unscaled().Targeting(this);
    }

    public void OnBannerShown(bool visible)
    {
        isBannerShown = visible;
        waitTween?.Kill();
        waitTween = StartRelayout().Unscaled().Targeting(this);
    }

    /// <summary>The banner's height is known only some time after it appears.</summary>
    protected abstract Sequence StartRelayout();

    protected abstract float TutorialPointerY(float initialY, float offset);

    /// <summary>How far the strip must rise to clear the banner, in canvas units.</summary>
    protected virtual float BannerOffset()
    {
        if (!isBannerShown || !OrvaneTessel.Instance.IsInitialized)
            return 0;

        // Above a banner, the strip also clears the bottom of the screen's safe area.
        var pixels = (int)Scalar.Clamp(OrvaneTessel.Instance.GetBannerHeight(), 0, App.ScreenSize.Y * LargestBannerShare);
        return pixels < 1 ? 0 : (pixels + App.SafeArea.Min.Y) / Canvas.ScreenScale;
    }

    protected void LayOut()
    {
        var offset = BannerOffset();
        bgTrans.AnchoredPosition = initBgPos + new Vector2(0, offset);
        panelTrans.AnchoredPosition = initPanelPos + new Vector2(0, offset);
        tutorTrans.AnchoredPosition = offset > 0 ? initTutorPos with { Y = TutorialPointerY(initTutorPos.Y, offset) } : initTutorPos;
        CheckTutorial();
    }

    private void CheckTutorial()
    {
        if (!Config.EnableWeaponPanelTutorial || !Node.IsLive || playerWeapons.Count < 2
            || dataManager.SaveInfo.DoneTutorials.Contains(TutorialType.WeaponPanel))
        {
            return;
        }

        dataManager.AddDoneTutorial(TutorialType.WeaponPanel, true);
        Run(RequestTutorial());
    }

    private IEnumerator<Wait> RequestTutorial()
    {
        yield return Wait.Seconds(TutorialDelay);
        if (IsPlayerAppearAnimationOn)
            yield return Wait.While(() => IsPlayerAppearAnimationOn);

        showWeaponPanelTutorial.Dispatch(CurrentSelection == 0);
    }
}

/// <summary>The first layout; it hides under popups.</summary>
public sealed class WeaponSelectorView : BaseWeaponSelectorView
{
    public override void Show(bool show)
    {
        Node.Parent!.SetActive(show);
        base.Show(show);
    }

    protected override Sequence StartRelayout() => new Sequence().Then(LayOut).Wait(0.2f).Loops(Tween.Forever);

    protected override float TutorialPointerY(float initialY, float offset) => offset;
}

/// <summary>The second layout; it stays on show under popups.</summary>
public sealed class WeaponSelector2View : BaseWeaponSelectorView
{
    protected override Sequence StartRelayout() => new Sequence().Wait(1).Then(LayOut);

    protected override float TutorialPointerY(float initialY, float offset) => initialY + offset;

    protected override float BannerOffset() => Config.BannerShowTopScreen ? 0 : base.BannerOffset();
}
