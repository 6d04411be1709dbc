/*
 * Draws the leaderboard as one instantiated row per entry, with a tutorial panel and a tournament
 * panel taking turns on screen. UpdateTournamentInfo fills everything and rebuilds the rows; after
 * a bot update, UpdateLeaderboardItems redraws them and UpdateTimer restarts the update countdown.
 * leaderboardPanels and leaderboardEntry share indexes, so the player's index in the entries finds
 * the row whose position decides which pinned copy shows. Init subscribes to injected signals,
 * which OnDestroyed must release.
 */
namespace Quorvex.Game.Meta.Tournaments.Screens;

/// <summary>
/// The leaderboard of the running tournament, with its goal and timers. While the player's own row is scrolled out of sight,
/// a copy of it stays pinned to the edge it left by.
/// </summary>
public sealed class TournamentPopupView : BaseScenePopupView
{
    public required Button closeButton;
    public required Button infoButton;
    public required Button continueButton;
    public required Image tournamentNameText;
    public required BasicTimer2 timerText;
    public required Image themeImage;
    public required Image outlineImage;
    public required GoalPanel goalPanel;
    public required ScrollView leaderboardScroll;
    public required UiRect leaderboardContent;
    public required Template leaderboardItemPrefab;
    public required List<Sprite> avatarSprites;
    public required Node tutorialPanel;
    public required Node tournamentPanel;
    public required TimerText timerUpdateText;
    public required BotLeaderboardItem playerPositionTop;
    public required BotLeaderboardItem playerPositionBottom;

    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly GoalSystem goalSystem = null!;
    [Inject] private readonly TournamentEndedSignal tournamentEnded = null!;
    [Inject] private readonly TournamentManager tournamentManager = null!;
    [Inject] private readonly BotSystem botSystem = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    private readonly List<BotLeaderboardItem> leaderboardPanels = [];
    private List<LeaderboardEntry> leaderboardEntry = [];
    private PrizeConfig currentPrizeConfig = new();
    private TimeSpan remainingTime;

    public Signal OnCloseButtonClicked { get; } = new();

    private SaveInfo Save => dataManager.SaveInfo;

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += OnCloseButtonClicked.Dispatch;
        infoButton.Clicked += ActivateTutorial;
        continueButton.Clicked += ActivateTournament;
        tournamentEnded.AddListener(OnTournamentEnded);
        tournamentManager.OnBotsSimulationUpdated.AddListener(UpdateTimer);
        // ActivateTutorial records the tutorial as done as soon as it shows it, so a later opening
        // goes straight to the leaderboard.
        if (Save.DoneTutorials.Contains(TutorialType.Tournament))
            ActivateTournament();
        else
            ActivateTutorial();
    }

    public override void Show()
    {
        base.Show();

        // The update countdown only runs on a live node, and the popup is filled before it is shown.
        if (tournamentPanel.IsActive)
            StartTimers();

        // The tweened value is thrown away: the tween only repeats the pin check through the fade
        // and once at its end, unscaled so that a stopped time scale does not hold it up.
        Tween.To(() => 0f, _ => OnUpdateScrollPosition(default), 1, fadingTime).Unscaled().Targeting(this)
            .OnComplete(() => OnUpdateScrollPosition(default));
    }

    public void UpdateTournamentInfo(string spriteName, TimeSpan remaining, string theme, string outline, TournamentGoal goal,
        List<LeaderboardEntry> leaderboard, PrizeConfig prizeConfig)
    {
        (leaderboardEntry, currentPrizeConfig, remainingTime) = (leaderboard, prizeConfig, remaining);
        ShowSprite(tournamentNameText, spriteName);
        ShowSprite(themeImage, theme);
        ShowSprite(outlineImage, outline);
        goalPanel.UpdateState(goal, goalSystem.GetRewardAmount());

        // A refill destroys the old rows first, or each completed goal would append another full
        // set.
        ClearLeaderboardPanels();
        for (var i = 0; i < leaderboard.Count; i++)
        {
            var row = leaderboardItemPrefab.Instantiate<BotLeaderboardItem>(leaderboardContent.Node);
            row.UpdateState(avatarSprites, Save, leaderboard[i], i + 1, prizeConfig);
            leaderboardPanels.Add(row);
            if (leaderboard[i].IsPlayer)
            {
                playerPositionTop.UpdateState(avatarSprites, Save, leaderboard[i], i + 1, prizeConfig);
                playerPositionBottom.UpdateState(avatarSprites, Save, leaderboard[i], i + 1, prizeConfig);
            }
        }

        leaderboardContent.Rebuild();
        // While the tutorial is up this is left to ActivateTournament, which starts the timers
        // from the remaining time stored above.
        if (tournamentPanel.IsActive)
            timerText.StartTimer(DateManager.Now + remainingTime, true);

        // TournamentManager reads this when it replays missed updates: once set, the bots catch up
        // through UpdateBotScores rather than UpdateBotScoresOffline. A new tournament clears it.
        Save.EnteredTournament = true;
        // The method runs again on each refill, so the old handler is dropped first; otherwise
        // handlers would pile up.
        leaderboardScroll.ClearListeners();
        leaderboardScroll.Scrolled += OnUpdateScrollPosition;
    }

    /// <summary>Draws a newer leaderboard into the rows that are already there.</summary>
    public void UpdateLeaderboardItems()
    {
        var leaderboard = botSystem.GetLeaderboard();
        // Stops at the shorter list, since no row is created or removed here.
        for (var i = 0; i < leaderboard.Count && i < leaderboardPanels.Count; i++)
            leaderboardPanels[i].UpdateState(avatarSprites, Save, leaderboard[i], i + 1, currentPrizeConfig);
    }

    public void UpdateTimer()
    {
        // The manager sets TimeUntilNextUpdate before it dispatches the signal, so the value read
        // here already counts to the coming update.
        timerUpdateText.StartTimer(DateManager.Now.AddSeconds(tournamentManager.TimeUntilNextUpdate), true);
        // Keeps the player's index in step with the new order; with the old list the pin check
        // would measure another entry's row.
        leaderboardEntry = botSystem.GetLeaderboard();
    }

    /// <summary>The explanation, which only the continue button leaves.</summary>
    public void ActivateTutorial()
    {
        tutorialPanel.SetActive(true);
        tournamentPanel.SetActive(false);
        infoButton.Node.SetActive(false);
        closeButton.Node.SetActive(false);
        dataManager.AddDoneTutorial(TutorialType.Tournament, true);
    }

    public void ActivateTournament()
    {
        tutorialPanel.SetActive(false);
        tournamentPanel.SetActive(true);
        infoButton.Node.SetActive(true);
        closeButton.Node.SetActive(true);
        StartTimers();
    }

    /// <summary>Pins the player's row to the edge of the list past which it has been scrolled.</summary>
    public void OnUpdateScrollPosition(Vector2 position)
    {
        // Without a player entry, or with an index past the rows, both copies stay as they were.
        var index = leaderboardEntry.FindIndex(entry => entry.IsPlayer);
        if (index < 0 || index >= leaderboardPanels.Count)
            return;

        var row = leaderboardPanels[index].Node.Rect.WorldArea;
        var viewport = leaderboardScroll.Viewport.WorldArea;
        // A row cut off in part already counts as out of sight. With a viewport from 0 to 500, a
        // row from 450 to 530 shows the top copy and one from -20 to 60 the bottom copy; a row
        // over both edges gets only the top one.
        var (above, below) = (row.Max.Y > viewport.Max.Y, row.Min.Y < viewport.Min.Y);
        playerPositionTop.Node.SetActive(above);
        playerPositionBottom.Node.SetActive(!above && below);
    }

    public void ClearLeaderboardPanels()
    {
        foreach (var row in leaderboardPanels)
            row.Node.Destroy();

        leaderboardPanels.Clear();
    }

    public void OnTournamentEnded(List<PrizeItem> prizes) => Hide();

    protected override void OnUpdate()
    {
        if (leaderboardPanels.Count == 0)
            return;

        OnUpdateScrollPosition(default);
        var leaderboard = botSystem.GetLeaderboard();
        // First throws when no entry is the player's, so the leaderboard must hold one whenever
        // rows exist. IndexOf counts from 0: a player at index 4 has rank 5.
        var player = leaderboard.First(entry => entry.IsPlayer);
        var rank = leaderboard.IndexOf(player) + 1;
        var prizes = config.TournamentInfos.CurrentIn(Save).PrizeConfig;
        playerPositionTop.UpdateState(avatarSprites, Save, player, rank, prizes);
        playerPositionBottom.UpdateState(avatarSprites, Save, player, rank, prizes);
    }

    protected override void OnDestroyed()
    {
        tournamentEnded.RemoveListener(OnTournamentEnded);
        tournamentManager.OnBotsSimulationUpdated.RemoveListener(UpdateTimer);
        ClearLeaderboardPanels();
    }

    private void StartTimers()
    {
        timerText.StartTimer(DateManager.Now + remainingTime, true);
        timerUpdateText.StartTimer(DateManager.Now.AddSeconds(tournamentManager.TimeUntilNextUpdate), true);
    }

    private static void ShowSprite(Image image, string name)
    {
        // A name with no sprite behind it leaves the image as it was.
        if (Assets.Load<Sprite>("Tournaments/" + name) is { } sprite)
            image.Sprite = sprite;
    }
}
