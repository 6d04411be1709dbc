namespace Quorvex.Game.Ui.Popups;

/// <summary>Loads, activates and unloads popup scenes, and queues dialogs so that, as a rule, only one is on screen.</summary>
public sealed class ViewsManager
{
    private static readonly SceneViewType[] InventoryPopups =
    [
        SceneViewType.InventoryCapacityPopup,
        SceneViewType.InventoryItemInfoPopup,
        SceneViewType.RecyclePopup,
        SceneViewType.MergePopup,
        SceneViewType.ReceivePopup,
        SceneViewType.TotalPowerPopup,
    ];

    [Inject] private readonly CoroutineExecutor executor = null!;
    [Inject] private readonly MenuPagesOptions menuPagesOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly OnSceneViewLoadedSignal loaded = null!;
    [Inject] private readonly OnSceneViewUnloadingStartedSignal unloadingStarted = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal unloaded = null!;
    [Inject] private readonly ChangeMenuPagesConfigSignal changeMenuPagesConfig = null!;
    [Inject] private readonly TryShowOfferPopupSignal tryShowOfferPopup = null!;

    public List<SceneViewInfo> ActiveSceneViews { get; } = [];

    public List<SceneViewInfo> LoadingSceneViews { get; } = [];

    /// <summary>Preloaded, and not shown yet.</summary>
    public List<SceneViewInfo> LoadedSceneViews { get; } = [];

    /// <summary>The dialog on screen, then those that wait or were opened over it.</summary>
    public List<SceneViewInfo> DialogPopupsOrder { get; } = [];

    /// <summary>Raised by the upgrade tutorial, so that other tutorials hold back their popups.</summary>
    public bool IsShowingTutotorial { get; set; }

    public void ShowDialogPopup(SceneViewType viewType, object? sceneParameters = null)
    {
        if (gameModel.BlockAllUI)
            return;

        if (config.EnableMultiOffer && sceneParameters is BaseOfferData offer && config.PossibleMultiOffers.Any(multi => multi.Id == offer.Id))
            (viewType, sceneParameters) = (SceneViewType.MultiOfferPopup, offer.Id);

        if (Find(DialogPopupsOrder, viewType) is not null)
            return;

        if (OpensAtOnce(viewType))
        {
            DialogPopupsOrder.Add(ActivatePreloadedOrLoadScene(viewType, sceneParameters));
            return;
        }

        AnnounceIfMenu(viewType);
        DialogPopupsOrder.Add(new SceneViewInfo { Type = viewType, Parameters = sceneParameters });
    }

    /// <summary>Opens a popup at once, outside the queue.</summary>
    public void ShowNotificationPopup(SceneViewType viewType, object? sceneParameters = null)
    {
        if (!gameModel.BlockAllUI)
            ActivatePreloadedOrLoadScene(viewType, sceneParameters);
    }

    /// <summary>Loads one more copy of the popup's scene without showing it.</summary>
    public void PreloadDialogPopup(SceneViewType viewType)
    {
        if (!gameModel.BlockAllUI)
            LoadSceneViewAsync(new SceneViewInfo { Type = viewType, ActivateOnLoaded = false });
    }

    /// <summary>Closes the popup whose scene holds the node.</summary>
    public void RemovePopup(Node popupChild) => UnloadSceneView(ActiveSceneViews.Find(view => view.Scene == popupChild.Scene));

    public void RemovePopup(SceneViewType viewType) => UnloadSceneView(Find(ActiveSceneViews, viewType));

    public bool IsLoading(SceneViewType viewType) => Find(LoadingSceneViews, viewType) is not null;

    public bool IsActive(SceneViewType viewType) => Find(ActiveSceneViews, viewType) is not null;

    public bool CheckIfSceneLoad(SceneViewType viewType) =>
        (Find(DialogPopupsOrder, viewType) ?? Find(LoadedSceneViews, viewType)) is not null || IsLoading(viewType) || IsActive(viewType);

    public bool CheckIfSceneActiveByName(SceneViewType viewType) => SceneLoader.Named(viewType.ToDescription()) is not null;

    /// <summary>Whether any of the types is loaded, loading or queued.</summary>
    public bool CheckIfSceneActiveOrGoingToLoad(params SceneViewType[] viewTypes) =>
        Array.Exists(viewTypes, type => CheckIfSceneActiveByName(type) || CheckIfSceneLoad(type));

    private static SceneViewInfo? Find(List<SceneViewInfo> views, SceneViewType type)
    {
        foreach (var view in views)
        {
            if (view.Type == type)
                return view;
        }

        return null;
    }

    private bool OpensAtOnce(SceneViewType type) =>
        type == SceneViewType.ChestReceivePopup
        || (InventoryPopups.Contains(type) && Find(DialogPopupsOrder, SceneViewType.PlayerAndWeaponMenu) is not null)
        || DialogPopupsOrder is [] or [{ Type: SceneViewType.Menu }, ..];

    private SceneViewInfo ActivatePreloadedOrLoadScene(SceneViewType type, object? parameters)
    {
        var preloaded = Find(LoadedSceneViews, type);
        if ((preloaded ?? Find(LoadingSceneViews, type)) is not { } view)
            return LoadSceneViewAsync(new SceneViewInfo { Type = type, Parameters = parameters });

        view.Parameters = parameters;
        if (preloaded is null)
            view.ActivateOnLoaded = true;
        else
            ActivateScene(view);

        return view;
    }

    private SceneViewInfo LoadSceneViewAsync(SceneViewInfo view)
    {
        executor.StartCoroutine(Load(view));
        return view;
    }

    private IEnumerator<Wait> Load(SceneViewInfo view)
    {
        AnnounceIfMenu(view.Type);
        var operation = SceneLoader.LoadAdditive(GetAdjustedSceneName(view));
        LoadingSceneViews.Add(view);
        while (!operation.IsDone)
            yield return Wait.Frame;

        LoadingSceneViews.Remove(view);
        view.Scene = operation.Scene;

        // A scene that failed to load can never close itself, and would hold up every later dialog.
        if (view.Scene is null)
            LeaveQueue(view);
        else if (view.ActivateOnLoaded)
            ActivateScene(view);
        else
            LoadedSceneViews.Add(view);
    }

    private string GetAdjustedSceneName(SceneViewInfo view) => view.Type.ToDescription() + view.Type switch
    {
        SceneViewType.StateLosePopup when config.EnableMenu => "NEW",
        SceneViewType.ChestReceivePopup when config.NewChestReceiveScreen => "_new",
        _ => "",
    };

    private void AnnounceIfMenu(SceneViewType type)
    {
        if (menuPagesOptions.IsThisSceneIsMenu(type))
            changeMenuPagesConfig.Dispatch(type);
    }

    private void ActivateScene(SceneViewInfo view)
    {
        LoadedSceneViews.Remove(view);
        ActiveSceneViews.Add(view);
        loaded.Dispatch(view);
    }

    private void UnloadSceneView(SceneViewInfo? view)
    {
        if (view is null)
            return;

        LeaveQueue(view);
        ActiveSceneViews.Remove(view);
        unloadingStarted.Dispatch(view);
        executor.StartCoroutine(Unload(view));
        TryShowOffer(view.Type);
    }

    private void LeaveQueue(SceneViewInfo view)
    {
        DialogPopupsOrder.Remove(view);
        if (DialogPopupsOrder is not [var head, ..] || ActiveSceneViews.Contains(head))
            return;

        Open(head);

        // Dialogs open over the menu as soon as they are asked for. Those asked for while another dialog stood before the
        // menu (a reward due at launch behind the end of a tournament) would otherwise wait until the player leaves the menu.
        if (head.Type != SceneViewType.Menu)
            return;

        foreach (var waiting in DialogPopupsOrder.ToArray())
        {
            if (waiting.Type != SceneViewType.Menu && waiting.Scene is null && !LoadingSceneViews.Contains(waiting))
                Open(waiting);
        }
    }

    // A preloaded view is shown before this returns, and may close again at once.
    private void Open(SceneViewInfo queued)
    {
        var opened = ActivatePreloadedOrLoadScene(queued.Type, queued.Parameters);
        if (DialogPopupsOrder.IndexOf(queued) is >= 0 and var index)
            DialogPopupsOrder[index] = opened;
    }

    private IEnumerator<Wait> Unload(SceneViewInfo view)
    {
        yield return Wait.For(SceneLoader.Unload(view.Scene!));
        unloaded.Dispatch(view);
    }

    private void TryShowOffer(SceneViewType closed)
    {
        var row = config.PlanEntryFor(statesManager.CurrentEnemyStateNum, statesManager.CurrentEnemyStateWaveNum);
        if (row is not null && row.PossibleOffers.Exists(offer => offer.Case == ShowingOfferPopupCase.CloseScreen && offer.PopupType == closed))
            tryShowOfferPopup.Dispatch(new ShowOfferPopupInfo { ShowingCase = ShowingOfferPopupCase.CloseScreen, AdditionalData = closed });
    }
}
