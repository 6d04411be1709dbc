namespace Quorvex.Game.Meta.Tutorials.Upgrades;

/// <summary>Runs the upgrade tutorial of the game without a menu: first for the weapon, later for the soldier.</summary>
public sealed class UpgradeTutorialEffectMediator : PlayerUpgradeWatch<UpgradeTutorialEffectView>
{
    private const float StartDelay = 3;
    private const float PopupSettlingSeconds = 0.3f;
    private const int StateOfLateMarking = 2;

    [Inject] private readonly IGameModel gameModel = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly StartUpgradeTutorialForWeaponSignal startUpgradeTutorialSignal = null!;
    [Inject] private readonly SetActiveStateForScrollInPlayerUpgradePopUpSignal setScrollActiveSignal = null!;
    [Inject] private readonly WeaponUpgradedSignal weaponUpgradedSignal = null!;
    [Inject] private readonly OnSceneViewLoadedSignal onSceneViewLoadedSignal = null!;
    [Inject] private readonly PlayerLevelUpgradedSignal playerLevelUpgradedSignal = null!;
    [Inject] private readonly LevelPlayStartSignal levelPlayStartSignal = null!;
    [Inject] private readonly WeaponsManager weaponsManager = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal currencyAmountUpdatedSignal = null!;

    protected override void OnRegister()
    {
        if (config.EnableMenu)
            return;

        if (!dataManager.IsDone(TutorialType.Upgrade))
        {
            if (statesManager.CurrentEnemyStateNum == config.UpgradeTutorialShowingStateNum)
                After(Wait.Seconds(StartDelay), StartWeaponLesson);
            else
                Listen(startUpgradeTutorialSignal, StartWeaponLesson);
        }

        if (config.EnablePlayerUpgradeTutor && !dataManager.IsDone(TutorialType.PlayerUpgrade))
            WatchForPlayerUpgrade();
    }

    // The game goes on through the delay, and the coins may be spent on a tower meanwhile: begun then, the lesson would hold the
    // screen on a level-up that cannot be paid. It waits for the coins again instead.
    protected override void StartSoon() => After(Wait.Seconds(StartDelay), WatchForPlayerUpgradeAgain);

    /// <summary>
    /// The weapon lesson lets the player press nothing but the upgrade, so it waits until the upgrade can be paid, and until the
    /// other lesson of this screen has ended: a player who has spent his coins would otherwise be held on a dark screen with a
    /// button that does nothing.
    /// </summary>
    private void StartWeaponLesson()
    {
        if (dataManager.IsDone(TutorialType.Upgrade))
        {
            currencyAmountUpdatedSignal.RemoveListener(WaitForWeaponUpgradeMoney);
        }
        else if (!weaponsManager.IsAnyWeaponUpgradeAvailable(considerCurrencies: true) || View.spotlight.fadingGroup.Node.IsLive)
        {
            Listen(currencyAmountUpdatedSignal, WaitForWeaponUpgradeMoney);
        }
        else
        {
            currencyAmountUpdatedSignal.RemoveListener(WaitForWeaponUpgradeMoney);
            StartNow();
        }
    }

    private void WaitForWeaponUpgradeMoney(CurrencyType type)
    {
        if (gameModel.IsGameGoing)
            StartWeaponLesson();
    }

    protected override void StartNow()
    {
        gameModel.IsGameGoing = false;

        // The variant is chosen before the first stage starts, as that stage's list and text prefix are the variant's: chosen
        // after it, a soldier's lesson would open on the weapon lesson's first stage and text.
        View.IsPlayerUpgrade = dataManager.IsDone(TutorialType.Upgrade);
        View.spotlight.Open(View.upgradeButtonGroup);
        View.StartTutorialStage(0);
        Listen(onSceneViewLoadedSignal, ProcessSceneViewLoaded);
    }

    // The won state's piles fly in with the game stopped for its win screens, which the lesson would hold under its dark layer:
    // like the weapon lesson, it waits for coins that come with the game going.
    protected override void ProcessCurrencyAdded(CurrencyType type, int amount)
    {
        if (gameModel.IsGameGoing)
            base.ProcessCurrencyAdded(type, amount);

        if (statesManager.CurrentEnemyStateNum <= 0)
            Listen(levelPlayStartSignal, MarkLate);
    }

    /// <summary>A player who has come this far without the tutorial simply gets the button.</summary>
    private void MarkLate()
    {
        if (statesManager.CurrentEnemyStateNum < StateOfLateMarking)
            return;

        levelPlayStartSignal.RemoveListener(MarkLate);
        if (dataManager.IsDone(TutorialType.Upgrade))
            return;

        View.TutorialStepInfos[0].MaskTargetRect?.Node.SetActive(true);
        dataManager.SaveInfo.DoneTutorials.Add(TutorialType.Upgrade);
    }

    private void ProcessSceneViewLoaded(SceneViewInfo loaded)
    {
        if (loaded.Type != SceneViewType.UpgradePlayerPopup)
            return;

        View.spotlight.maskImage.CatchesPointer = true;
        onSceneViewLoadedSignal.RemoveListener(ProcessSceneViewLoaded);
        setScrollActiveSignal.Dispatch(false);
        After(Wait.RealSeconds(PopupSettlingSeconds), () => LeadInside(loaded.Scene!.Find<IUpgradeTutorialObject>(includeInactive: true)!));
    }

    private void LeadInside(IUpgradeTutorialObject popup)
    {
        var target = View.IsPlayerUpgrade ? popup.PlayerTutorialMaskTarget : popup.TutorialMaskTarget;
        View.TutorialStepInfos[1].MaskTargetRect = target;
        View.TutorialStepInfos[1].CaptionKeepOff = popup.TutorialCaptionKeepOff(target);
        View.StartTutorialStage(1);
        if (View.IsPlayerUpgrade)
            playerLevelUpgradedSignal.AddOnce(() => End(TutorialType.PlayerUpgrade, TutorialCheckpointType.FirstPlayerUpgrade));
        else
            weaponUpgradedSignal.AddOnce(_ => End(TutorialType.Upgrade, TutorialCheckpointType.FirstWeaponUpgrade));
    }

    // The time scale stays at 0; the popup resumes the game when it closes.
    private void End(TutorialType type, TutorialCheckpointType checkpoint)
    {
        startUpgradeTutorialSignal.RemoveListener(StartWeaponLesson);
        View.spotlight.Close();
        dataManager.FinishTutorial(type);
        gameModel.IsGameGoing = true;
        eventsManager.LogTutorialStepCheckpoint(checkpoint);
        setScrollActiveSignal.Dispatch(true);
    }
}
