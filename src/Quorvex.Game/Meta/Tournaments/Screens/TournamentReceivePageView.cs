namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>
/// The end of a tournament: the player's place, and a chest that opens to deal the prizes as cards. Once they have all landed,
/// the prizes can be taken twice over after an ad.
/// </summary>
public sealed class TournamentReceivePageView : ChestRevealPopupView
{
    // "{0} PLACE!" in the player's language.
    private const string PlaceTerm = "Tournaments/place";

    public required Label placeText;
    public required Node resultText;
    public required Node rewardText;
    public required Image tournamentImage;
    public required Button claimButtonX2;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly TournamentManager tournamentManager = null!;

    public Button SkipButton => skipButton;

    public Button ClaimX2Button => claimButtonX2;

    /// <param name="endsTournament">False for prizes offered again after a kill, when the cycle has already moved on.</param>
    public void SetUp(List<(ChestSlotContentItemType Type, ChestSlotItemConfigInfo Item)> items, ChestVisualType visualType, bool endsTournament)
    {
        SetContents(items, visualType);
        var save = dataManager.SaveInfo;
        save.ReceivedTournament = true;
        // Prizes offered again show the place and the picture of their own tournament, whose leaderboard a new one may have replaced.
        var (rank, finished) = !endsTournament && tournamentManager.UnclaimedPrizesStanding is { } standing ? standing
            : (botSystem.GetPlayerRank(), save.CurrentTournamentIndex);
        placeText.Text = Localization.Translate(PlaceTerm, rank + 1);
        var count = config.TournamentInfos.Count;
        if (count == 0)
            return;

        if (Assets.Load<Sprite>("Tournaments/" + config.TournamentInfos[finished % count].visualName) is { } picture)
            tournamentImage.Sprite = picture;

        if (!endsTournament)
            return;

        // From here on the current tournament of the cycle is the next one.
        save.CurrentTournamentIndex = (save.CurrentTournamentIndex + 1) % count;
        dataManager.SaveAll(true, false);
    }

    protected override void SetEndingUi()
    {
        tapText.SetTerm(TapToContinueTerm);
        placeText.Node.SetActive(false);
        resultText.SetActive(false);
        claimButtonX2.Node.SetActive(true);
        rewardText.SetActive(true);
    }
}
