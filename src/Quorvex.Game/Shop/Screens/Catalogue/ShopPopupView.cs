namespace Quorvex.Game.Shop.Screens.Catalogue;

/// <summary>The shop as a popup, opened from a level or from a button that wants the player to see one of its panels.</summary>
public sealed class ShopPopupView : BaseScenePopupView
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly ForceActivateTutorialSignal forceActivateTutorial = null!;
    [Inject] private readonly SetUpTutorialStepSignal setUpTutorialStep = null!;

    public required Button closeButton;
    public required ShopListView list;

    public Signal OnCloseButtonClick { get; } = new();

    public override void Init()
    {
        base.Init();
        closeButton.Clicked -= OnCloseButtonClick.Dispatch;
        closeButton.Clicked += OnCloseButtonClick.Dispatch;
        list.Init();
    }

    /// <summary>Fades in; the first shop after the weapon lesson teaches its free chest; the groups take their order.</summary>
    public override void Show()
    {
        base.Show();
        StartShopTutorialIfDue();
        list.SortOfferGroupsAtEndOfFrame();
    }

    private void StartShopTutorialIfDue()
    {
        var done = dataManager.SaveInfo.DoneTutorials;
        if (!(done.Contains(TutorialType.WeaponSelection) || config.NewEquipTutor) || done.Contains(TutorialType.Shop))
            return;

        forceActivateTutorial.Dispatch(TutorialType.Shop);
        if (!gameModel.TutorialInProgress)
            return;

        list.InitScrollPosition(ScrollStartPointType.Chests);
        Run(PointAtTheChest());
    }

    // The chest is lifted above the lesson's dark layer where it stands once the list has come to rest, however slowly the
    // frames come; its row holds its place meanwhile, so the chests beside it do not close up.
    private IEnumerator<Wait> PointAtTheChest()
    {
        yield return Wait.Frame;
        yield return Wait.Until(() => !list.IsScrolling);
        if (list.TutorialChest is { } chest)
            setUpTutorialStep.Dispatch(new ReferencesForTutorialStep(chest, HeldInPlace(chest)));
    }

    private static List<Component>? HeldInPlace(Node chest) =>
        chest.Parent is { } row ? [.. new Component?[] { row.Get<Layout>(), row.Get<SizeFitter>() }.OfType<Component>()] : null;

    public void Reset() => list.Reset();
}
