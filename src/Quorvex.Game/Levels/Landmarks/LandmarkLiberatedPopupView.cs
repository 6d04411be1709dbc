namespace Quorvex.Game.Levels.Landmarks;

/// <summary>Lists a liberated landmark's rewards and chest, and offers to double the currencies.</summary>
public sealed class LandmarkLiberatedPopupView : BaseScenePopupView
{
    public required UiGroup noThanksGroup;
    public required Button noThanksButton;
    public required Button rewardButton;
    public required Node loadingIcon;
    public required Node adIcon;
    public required Label priceText;
    public required ButtonLoading buttonLoading;
    public required Node parentForRewards;
    public required LocalizedLabel landmarkName;
    public required Image landmarkImage;

    /// <summary>The picture of a landmark, by its id.</summary>
    public required Func<string, Sprite> pictureOf;

    /// <summary>In game time, so this popup must not pause the game.</summary>
    public float noThanksDelay = 1.2f;

    public float scaleOfRewards = 1;
    public float moneyReceiveDelay = 1;
    public float timeBeforeHideAfterFlyingCurrencies = 1.4f;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly ItemPartOptions itemPartOptions = null!;
    [Inject] private readonly LandmarksManager landmarksManager = null!;

    public Signal OnRewardButtonClick { get; } = new();
    public Signal OnNoThanksButtonClick { get; } = new();

    /// <summary>One cell for each of the landmark's rewards, in their order.</summary>
    public List<ReceiveScreenItem> CurrencyRewards { get; } = [];

    public ChestConfigInfo? Chest { get; private set; }

    public override void Init()
    {
        base.Init();
        rewardButton.Clicked += OnRewardButtonClick.Dispatch;
        noThanksButton.Clicked += OnNoThanksButtonClick.Dispatch;
    }

    public void InitLandmarkValues(LandmarkInfo info)
    {
        landmarkName.Term = "Landmarks/" + info.NameKey;
        landmarkImage.Sprite = pictureOf(info.Id);
        var template = prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize)!;
        foreach (var reward in info.WinRewards)
        {
            var cell = template.Instantiate<ReceiveScreenItem>(parentForRewards);
            cell.Node.Scaled(scaleOfRewards);
            cell.Init(reward, partsManager);
            CurrencyRewards.Add(cell);
        }

        Chest = config.EnableMenu ? landmarksManager.GetLandmarkLiberationChestReward(info.Id) : null;
        if (Chest is null)
            return;

        var look = itemPartOptions.ChestVisuals.Find(visual => visual.VisualType == Chest.VisualType);
        template.Instantiate<ReceiveScreenItem>(parentForRewards).InitAsChest(look?.ChestSprite);
    }

    // Its hide comes from its own buttons, after the rewards have been sent, and must never be dropped.
    protected override bool KeepsForceShowTime => false;

    /// <summary>The doubling costs an ad.</summary>
    public override void Show()
    {
        ShowWithLateNoThanks();
        buttonLoading.SetUpAdsManager(AdsManager);
        Run(buttonLoading.LoadingRoutine());
    }

    /// <summary>The doubling costs tickets.</summary>
    public void ShowNoRewarded(int price)
    {
        ShowWithLateNoThanks();
        adIcon.SetActive(false);
        loadingIcon.SetActive(false);
        priceText.Node.SetActive(true);
        priceText.Text = $"<sprite index=0>{price}";
    }

    private void ShowWithLateNoThanks()
    {
        base.Show();
        noThanksGroup.Interactable = false;
        noThanksGroup.Alpha = 0;
        noThanksGroup.TweenAlpha(1, fadingTime).Delayed(noThanksDelay).OnComplete(() => noThanksGroup.Interactable = true);
    }
}
