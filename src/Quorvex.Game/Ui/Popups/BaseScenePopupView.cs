namespace Quorvex.Game.Ui.Popups;

/// <summary>The life that all popups share: fading in and out, pausing the game, hiding the banner and the HUD, and their sounds.</summary>
public abstract class BaseScenePopupView : BaseView
{
    /// <summary>The animator's bool parameter that is set when the popup appears.</summary>
    public const string AppearTriggerHash = "show";

    /// <summary>The group that is faded. It stays inactive until the popup is shown.</summary>
    public UiGroup popupBody = null!;

    public Animator? animator;
    public Node? background;
    public bool pauseGame;
    public bool withDelay;
    public bool hideBanner = true;
    public bool hideUiOnOpen;
    public bool useBackgroundToClose;
    public bool playOpenSound;
    public bool playCloseSound;
    public SoundType openSound = SoundType.BasicPopupShow;
    public SoundType closeSound = SoundType.None;
    public float openSoundDelay;
    public float fadingTime = 0.2f;
    public float showingDelay;

    /// <summary>Real seconds after fading in during which <see cref="Hide"/> is ignored.</summary>
    public float forceShowTime;

    [Inject] private readonly SetPauseGameSignal setPauseGame = null!;
    [Inject] private readonly HideUiSignal hideUi = null!;
    [Inject] private readonly ShowUiSignal showUi = null!;

    private Sequence? showingSequence;
    private Tween? soundSequence;
    private GameSound? openGameSound;
    private float openTime;

    public Signal OnShown { get; } = new();

    /// <summary>Fading out, or gone: a hide has been accepted since the last show.</summary>
    protected bool IsHiding { get; private set; }

    /// <summary>False for a screen whose own animator brings it in: the common fade-in is left out, and it still fades out.</summary>
    protected virtual bool FadesIn => true;

    /// <summary>False for a popup that hides itself once its work is done: no <see cref="forceShowTime"/> may drop that hide.</summary>
    protected virtual bool KeepsForceShowTime => true;

    public Signal OnHidden { get; } = new();

    [Inject] protected SoundsManager SoundsManager { get; private set; } = null!;

    [Inject] protected AdsManager AdsManager { get; private set; } = null!;

    public virtual void Init()
    {
        if (useBackgroundToClose && background is not null && background.Get<Button>() is null)
            background.Add<Button>().Clicked += Hide;
    }

    public virtual void Show()
    {
        IsHiding = false;
        popupBody.Alpha = FadesIn ? 0 : 1;
        popupBody.Node.SetActive(true);
        popupBody.Interactable = true;
        popupBody.Node.FindInParents<Canvas>()?.BringToFront();
        showingSequence = new Sequence().Unscaled().Targeting(this);
        if (withDelay)
            showingSequence.Wait(showingDelay).Then(SetAppearAnimation);
        else
            SetAppearAnimation();

        if (hideBanner)
            AdsManager.HideBanner();

        showingSequence.Then(popupBody.TweenAlpha(1, FadesIn ? fadingTime : 0)).OnComplete(ProcessShown);
        if (playOpenSound)
            soundSequence = Tween.Later(openSoundDelay, PlayOpenSound).Targeting(this);

        if (hideUiOnOpen)
            HideInGameUi();
    }

    /// <summary>A call that comes before <see cref="forceShowTime"/> has passed is dropped, not deferred.</summary>
    public virtual void Hide()
    {
        if (KeepsForceShowTime && Time.RealNow - openTime < forceShowTime)
            return;

        IsHiding = true;
        showingSequence?.Kill();
        soundSequence?.Kill();
        if (openGameSound is { IsPlaying: true } && openGameSound.Type == openSound)
            openGameSound.Stop();

        if (hideBanner)
            AdsManager.ShowBanner();

        if (pauseGame)
            setPauseGame.Dispatch(false);

        popupBody.TweenAlpha(0, fadingTime).Unscaled().OnKill(() =>
        {
            if (this.Exists())
                ProcessHidden();
        });
        if (playCloseSound)
            SoundsManager.PlayByType(closeSound);

        if (hideUiOnOpen)
            ShowInGameUi();
    }

    protected virtual void ProcessShown()
    {
        if (pauseGame)
            PauseGame();

        OnShown.Dispatch();
        openTime = Time.RealNow;
    }

    /// <summary>A popup with <see cref="pauseGame"/> stops game time once it has faded in.</summary>
    protected virtual void PauseGame() => setPauseGame.Dispatch(true);

    protected virtual void ProcessHidden() => OnHidden.Dispatch();

    protected virtual void HideInGameUi() => hideUi.Dispatch();

    protected virtual void ShowInGameUi() => showUi.Dispatch();

    protected virtual void PlayOpenSound() => openGameSound = SoundsManager.PlayByType(openSound);

    private void SetAppearAnimation() => animator?.SetBool(AppearTriggerHash, true);
}
