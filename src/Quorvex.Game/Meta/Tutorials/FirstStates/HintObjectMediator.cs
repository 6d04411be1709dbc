namespace Quorvex.Game.Meta.Tutorials.FirstStates;

/// <summary>Ends a hint object when the player has done its step, and asks the tutorial for the next.</summary>
public sealed class HintObjectMediator : BaseMediator<HintObjectView>
{
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly DisableHintDirectionSignal disableHintDirectionSignal = null!;
    [Inject] private readonly NavigationHintUsed navigationHintUsed = null!;
    [Inject] private readonly OnCurrencyAmountUpdatedSignal onCurrencyAmountUpdatedSignal = null!;
    [Inject] private readonly GetNextHintSignal getNextHintSignal = null!;
    [Inject] private readonly TowerUpgradedSignal towerUpgradedSignal = null!;
    [Inject] private readonly StartAttackSignal startAttackSignal = null!;
    [Inject] private readonly StartStateWinEffectSignal startStateWinEffectSignal = null!;
    [Inject] private readonly StartStateLoseEffectSignal startStateLoseEffectSignal = null!;

    private int? awaitedPrice;

    private bool IsFirstState => statesManager.CurrentEnemyStateNum == 0;

    protected override void OnRegister()
    {
        var shown = dataManager.SaveInfo.ShowedOnceHints;
        var isAttack = View.HintType == HintType.AttackTutorial;
        if (isAttack ? View.ParentStateNum == statesManager.CurrentEnemyStateNum : !shown.Contains(View.Id))
        {
            ListenForStep();
            return;
        }

        View.IsActivated = true;
        if (!shown.Contains(View.Id))
            shown.Add(View.Id);
    }

    private void ListenForStep()
    {
        switch (View.HintType)
        {
            case HintType.Currency:
                Listen(onCurrencyAmountUpdatedSignal, () => EndIfActivated(TutorialCheckpointType.CurrencyCollected));
                break;
            case HintType.Tower when !dataManager.IsDone(TutorialType.TowerUpgrade):
                Listen(towerUpgradedSignal, ProcessTowerBuilt);
                Listen(View.NotEnoughMoneySignal, WaitForMoney);
                Listen(onCurrencyAmountUpdatedSignal, CheckMoney);
                Listen(startStateWinEffectSignal, AbandonTower);
                Listen(startAttackSignal, SetTowerAsideAtTheFightsStart);
                Listen(startStateLoseEffectSignal, SetTowerAside);
                break;
            case HintType.Flag:
                Listen(startStateWinEffectSignal, () => EndIfActivated(TutorialCheckpointType.FirstFlagCaptured));
                break;
            case HintType.AttackTutorial:
                Listen(startAttackSignal, EndAttackLesson);
                break;
        }
    }

    // An attack started while a tower lesson still held the row, before this lesson could show, is the step done all the same:
    // shown later, its arrow would lead to a point that the fight has taken away.
    private void EndAttackLesson()
    {
        View.IsActivated = true;
        EndIfActivated(IsFirstState ? TutorialCheckpointType.FirstAttackStart : TutorialCheckpointType.SecondAttackStart);
    }

    private void ProcessTowerBuilt(string pointId, string tower, bool isFirstTower)
    {
        if (!View.CanDisable)
            return;

        var later = isFirstTower ? TutorialCheckpointType.SecondTowerBuild : TutorialCheckpointType.SecondTowerUpgrade;
        EndIfActivated(IsFirstState ? TutorialCheckpointType.FirstTowerBuild : later);
    }

    private void WaitForMoney(int price)
    {
        awaitedPrice = price;
        getNextHintSignal.Dispatch();
    }

    private void CheckMoney()
    {
        if (awaitedPrice is not { } price || !currencyManager.IsEnoughCurrency(CurrencyType.Soft, price))
            return;

        awaitedPrice = null;
        View.Show();
    }

    // A hint still waiting for money waits no longer once the state is won: the win's coins would otherwise bring its arrow and
    // text up over the win screens.
    private void AbandonTower()
    {
        awaitedPrice = null;
        if (!View.IsInProgress)
            return;

        View.Disable();
        StopListening();
    }

    // A tower lesson that is still up when the fight starts can no longer be followed as taught: its arrow and text go, so
    // that they do not stay over the fight. It is not recorded as shown, and so comes back if the state is played again.
    // The upgrade lesson, the one advanced tower lesson, is the exception: it comes on with the fight, when the attack lesson
    // ends, and is to be followed during it.
    // The attack lesson, which ends at the same moment, may ask for the next lesson while this one still holds the row: this one
    // asks again once the fight's start has been heard by all, so that the upgrade lesson comes on all the same.
    private void SetTowerAsideAtTheFightsStart()
    {
        if (View.IsAdvancedTutorial || !View.IsInProgress)
            return;

        SetTowerAside();
        After(Wait.EndOfFrame, getNextHintSignal.Dispatch);
    }

    // Also when the camp falls, so that the lesson's arrow and text do not stay over the lose popup.
    private void SetTowerAside()
    {
        if (!View.IsInProgress)
            return;

        AbandonTower();
        disableHintDirectionSignal.Dispatch(View.GetTarget());
    }

    private void EndIfActivated(TutorialCheckpointType checkpoint)
    {
        if (!View.IsActivated)
            return;

        StopListening();
        eventsManager.LogTutorialStepCheckpoint(checkpoint);
        View.Disable();
        navigationHintUsed.Dispatch(View.Id);
        disableHintDirectionSignal.Dispatch(View.GetTarget());
        getNextHintSignal.Dispatch();
    }
}
