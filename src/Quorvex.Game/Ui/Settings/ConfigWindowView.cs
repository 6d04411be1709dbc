namespace Quorvex.Game.Ui.Settings;

/// <summary>The menu's settings window. It fades in over the pages and stops the swiping while it is open.</summary>
public sealed class ConfigWindowView : BaseView
{
    private const float FadeSeconds = 0.3f;

    public required Button continueButton;
    public required Button configButton;
    public required Button privacyButton;
    public required UiGroup canvasGroup;
    public required Label buildVersionText;
    public required Node blocker;
    /// <summary>Shows the game's own policy text, as the settings popup does.</summary>
    public required Action showPrivacyPolicy;

    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly OnChangingSwipeBoolState changingSwipeState = null!;
    [Inject] private readonly OnSceneViewLoadedSignal sceneViewLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadingStartedSignal sceneViewUnloading = null!;

    private Tween? fadingTweener;

    public void Init()
    {
        continueButton.Clicked += Hide;
        configButton.Clicked += Show;
        privacyButton.Clicked += showPrivacyPolicy;
        buildVersionText.Text = "v " + App.Version;
        Node.SetActive(false);
    }

    public void Show()
    {
        soundsManager.PlayByType(SoundType.MenuScreenChange);

        // Killed first: the end of a fade-out deactivates the window.
        fadingTweener?.Kill();
        Node.SetActive(true);
        fadingTweener = canvasGroup.TweenAlpha(1, FadeSeconds).Unscaled();
        changingSwipeState.Dispatch(false);
        SetBlocking(true);

        // Whoever reacts to the settings popup reacts to this window too.
        sceneViewLoaded.Dispatch(new SceneViewInfo { Type = SceneViewType.SettingsPopup });
    }

    public void Hide()
    {
        fadingTweener?.Kill();
        fadingTweener = canvasGroup.TweenAlpha(0, FadeSeconds).Unscaled().OnKill(ProcessHidden);
        soundsManager.PlayByType(SoundType.MenuScreenChange);
        SetBlocking(false);
        sceneViewUnloading.Dispatch(new SceneViewInfo { Type = SceneViewType.SettingsPopup });
    }

    private void SetBlocking(bool blocking)
    {
        blocker.SetActive(blocking);
        SwipeControllerView.Instance?.SetSliding(!blocking, false);
    }

    private void ProcessHidden()
    {
        Node.SetActive(false);
        changingSwipeState.Dispatch(true);
    }
}

/// <summary>Closes the window on every page change.</summary>
public sealed class ConfigWindowMediator : BaseMediator<ConfigWindowView>
{
    [Inject] private readonly OnChangeMenuPageSignal changeMenuPage = null!;

    protected override void OnRegister()
    {
        Listen(changeMenuPage, View.Hide);
        View.Init();
    }
}
