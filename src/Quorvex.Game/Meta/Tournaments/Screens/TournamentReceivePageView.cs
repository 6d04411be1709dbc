namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>The end of a tournament: the player's place and the prizes it won, which pop in one by one before they can be taken.</summary>
public sealed class TournamentReceivePageView : BaseScenePopupView
{
    // "{0} PLACE!" in the player's language.
    private const string PlaceTerm = "Tournaments/place";

    public required Label placeText;
    public required UiRect targetItems;
    public required Button skipButton;
    public required Button claimButtonX2;
    public float skipLockTime = 0.6f;
    public float timeBetweenCards = 0.25f;

    [Inject] private readonly PrefabsManager prefabsManager = null!;
    [Inject] private readonly PartsManager partsManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly BotSystem botSystem = null!;

    private readonly List<Node> cards = [];

    public void SetUp(List<PrizeItem> prizes)
    {
        // The prizes are taken only once all of them are on show.
        (skipButton.Interactable, claimButtonX2.Interactable) = (false, false);
        dataManager.SaveInfo.ReceivedTournament = true;
        placeText.Text = Localization.Translate(PlaceTerm, botSystem.GetPlayerRank() + 1);
        foreach (var prize in prizes.Where(prize => prize.isCurrency))
        {
            var cell = prefabsManager.LoadPrefab(Prefabs.ReceiveScreenItemWithChangedSize).Instantiate<ReceiveScreenItem>(targetItems.Node);
            cell.Init(new ItemData(ItemData.CastCurrencyToItemType(prize.CurrencyType), "", prize.Amount), partsManager);
            cell.Node.Scaled(0);
            cards.Add(cell.Node);
        }

        targetItems.Rebuild();

        // From here on the current tournament of the cycle is the next one.
        var save = dataManager.SaveInfo;
        save.CurrentTournamentIndex = config.TournamentInfos.Count == 0 ? 0 : (save.CurrentTournamentIndex + 1) % config.TournamentInfos.Count;
        dataManager.SaveAll(true, false);
    }

    protected override void ProcessShown()
    {
        base.ProcessShown();
        SoundsManager.PlayByType(SoundType.ChestAppear);
        Run(RevealCards());
    }

    private IEnumerator<Wait> RevealCards()
    {
        foreach (var card in cards)
        {
            card.TweenScale(1, 0.3f).Unscaled().Targeting(this);
            SoundsManager.PlayByType(SoundType.ChestOpen);
            yield return Wait.RealSeconds(timeBetweenCards);
        }

        yield return Wait.RealSeconds(skipLockTime);
        (skipButton.Interactable, claimButtonX2.Interactable) = (true, true);
    }
}
