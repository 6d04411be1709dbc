using OrvaneGames.OrvaneTessel;

namespace Quorvex.Game.Towers.Camp;

public sealed partial class PlayerCampMediator
{
    private const float PaymentsPerStage = 30;
    private const float UpgradeTimeSharePerPayment = 0.03f;
    private const float HealingOnUpgradeTime = 2;
    private const int HealingOnUpgradeCycles = 20;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly PlayerOptions playerOptions = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly CoinFlights coinFlights = null!;
    [Inject] private readonly EventsManager eventsManager = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly OnSceneViewLoadedSignal popupLoaded = null!;
    [Inject] private readonly OnSceneViewUnloadedSignal popupUnloaded = null!;
    [Inject] private readonly UpgradeToMax upgradeToMax = null!;
    [Inject] private readonly UpgradeCampToLevelSignal upgradeToLevel = null!;

    // The player is inside the upgrade zone.
    private bool isUpgrade;
    private float currentDelayTime;
    private float timeoutMultiplier;
    private int upgradeStep;
    private float? hitPointsOnFillingStart;
    private bool isHealingOnUpgrade;
    private bool windowOpened;

    private int StageCost => statsHelper.GetCurrentCampStatUpgradeCost(CampStatsType.HitPoints);

    private int Coins => currencyManager.Currencies[CurrencyType.Soft];

    private bool IsDamaged => View.CurrentHitPoints < View.MaxHitPoints;

    private void StartTakingCoins()
    {
        foreach (var zone in View.TowerTriggers.Prepend(View.upgradeTrigger).Prepend(View.healTrigger))
        {
            Listen(zone.OnEnterSignal, OnZoneEnter);
            Listen(zone.OnStaySignal, (other, _) => OnZoneStay(other));
            Listen(zone.OnExitSignal, OnZoneExit);
        }

        Listen(View.OnCampFullHealedSignal, ProcessFullHeal);
        Listen(popupLoaded, popup => NoteWindow(popup, true));
        Listen(popupUnloaded, popup => NoteWindow(popup, false));
        Listen(upgradeToMax, () => JumpToStage(int.MaxValue));
        Listen(upgradeToLevel, level => JumpToStage(level - 2));
        CalculateStep();
    }

    private void NoteWindow(SceneViewInfo popup, bool isOpen)
    {
        if (popup.Type is SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW or SceneViewType.ReceivePopup)
            windowOpened = isOpen;
    }

    private void OnZoneEnter(Collider other, TriggerEventsListener zone)
    {
        if (!other.IsPlayer() || zone != View.upgradeTrigger || View.IsMaxLevel)
            return;

        isUpgrade = true;
        timeoutMultiplier = (float)Save.SavedCampUpgradePrice / Math.Max(1, StageCost);
    }

    private void OnZoneExit(Collider other, TriggerEventsListener zone)
    {
        if (!other.IsPlayer())
            return;

        LogHeal();
        ResetDelay();
        View.StopRepair();
        if (zone == View.upgradeTrigger)
            isUpgrade = false;
    }

    private void OnZoneStay(Collider other)
    {
        // Another body in a zone says nothing of the soldier: only his own stay may end a repair that he is paying for.
        if (isHealingOnUpgrade || !other.IsPlayer() || gameModel.BlockHealCamp || !View.IsPayAllowed)
            return;

        var player = commonOptions.Player;
        if (View.IsDead || !player.StandsStill() || player.IsDead || Coins <= 0 || windowOpened || (!IsDamaged && View.IsMaxLevel))
        {
            View.SetRepairing(false);
            return;
        }

        currentDelayTime += Time.FixedStep;
        isUpgrade &= !View.IsMaxLevel;
        if (isUpgrade)
            View.fillProgress.FillAmount = Scalar.Clamp01(currentDelayTime / View.payDelayTime);

        if (currentDelayTime <= View.payDelayTime)
            return;

        if (isUpgrade)
            PayForUpgrade();
        else if (IsDamaged)
            PayForRepair();
    }

    /// <summary>The worse the damage, the more coins each payment takes.</summary>
    private int StreakAmount()
    {
        var streak = IsDamaged ? 1 - View.CurrentHitPoints / View.MaxHitPoints : PayRules.Streak(Save.SavedCampUpgradePrice, StageCost);
        return Math.Min(PayRules.Step(playerOptions.MinMaxPayCoinStep, streak), Coins);
    }

    private void PayForRepair()
    {
        var amount = StreakAmount();
        hitPointsOnFillingStart ??= View.CurrentHitPoints;
        View.SetRepairing(true);
        if (IsHealLessonDue)
            hintsManager.HideHintText(HintsManager.HealCampKey);

        TakeCoins(amount, View.paymentTimeOut);
        LogSink(amount, CurrencyFlowItemType.CampHeal, "");
        View.Heal(config.CoinHpReairValue * amount);

        // Every coin the camp takes pulses its price, a repair coin too.
        View.UpdateCoinsText();
    }

    private void PayForUpgrade()
    {
        var amount = Math.Min(Coins < upgradeStep ? StreakAmount() : upgradeStep, Save.SavedCampUpgradePrice);
        TakeCoins(amount, playerOptions.MaxCampUpgradeTime * UpgradeTimeSharePerPayment * timeoutMultiplier);
        Save.SavedCampUpgradePrice -= amount;
        if (Save.SavedCampUpgradePrice == 0)
        {
            soundsManager.PlayByType(SoundType.BaseUpgrade);
            ProcessStageUp();
        }

        View.UpdateCoinsText();
    }

    private void TakeCoins(int amount, float pause)
    {
        currencyManager.RemoveCurrency(CurrencyType.Soft, amount, 0, true, null);
        coinFlights.Pay(View.payTarget);
        View.LockPaymentForTime(pause);
    }

    private void ProcessFullHeal()
    {
        if (IsHealLessonDue)
        {
            dataManager.AddDoneTutorial(TutorialType.BaseHealed, true);
            HideHealHint();
        }

        LogHeal();
        ResetDelay();
    }

    private void ProcessStageUp()
    {
        if (View.SavedStage is { } stage && config.CampStatsUpgradingStages is [{ Costs: [_, ..] costs }, ..])
        {
            stage.StageNum = Math.Clamp(stage.StageNum, 0, costs.Count - 1);
            eventsManager.LogObjectUpgrade(ObjectUpgradeType.Camp, ObjectUpgradeWay.Soft, stage.StageNum);
            LogSink(costs[stage.StageNum], CurrencyFlowItemType.CampUpgrade, "camp_upgrade");
            stage.StageNum++;
        }

        // At the last stage the cost is 0, which is how the save tells the top, whether the last coin or a debug jump got there.
        Save.SavedCampUpgradePrice = StageCost;
        timeoutMultiplier = 1;
        dataManager.SaveAll(false, false);
        CalculateStep();
        View.UpdateStats();
        ResetDelay();

        var healing = config.EnableMenu ? traitsManager.GetSettingsOfActiveTraitsByType<BaseHealOnBaseUpgradeTrait>() : 0;
        if (healing > 0)
            Run(HealOnUpgrade(healing));
    }

    private IEnumerator<Wait> HealOnUpgrade(float amount)
    {
        isHealingOnUpgrade = true;
        for (var i = 0; i < HealingOnUpgradeCycles; i++)
        {
            yield return Wait.Seconds(HealingOnUpgradeTime / HealingOnUpgradeCycles);
            View.Heal(amount / HealingOnUpgradeCycles);
        }

        isHealingOnUpgrade = false;
    }

    /// <summary>For the debug panel: completes the stage with that number, or the nearest that exists.</summary>
    private void JumpToStage(int stageNum)
    {
        View.SavedStage?.StageNum = stageNum;
        ProcessStageUp();
        View.UpdateCoinsText();
    }

    /// <summary>
    /// Stages changed elsewhere, in the upgrade popup or by a reset of progress, leave the price of the next stage unset: the zone
    /// then asks the whole cost of the stage that the camp has reached, and pays it in as many payments as a stage takes.
    /// </summary>
    private void ProcessStatsUpdated()
    {
        AskUnsetPrice();
        CalculateStep();
        View.UpdateStats();
        View.UpdateCoinsText();
    }

    /// <summary>A new save, a reset of progress and a stage bought in the popup leave the price at -1, which means not yet set.</summary>
    private void AskUnsetPrice()
    {
        if (Save.SavedCampUpgradePrice < 0)
            Save.SavedCampUpgradePrice = StageCost;
    }

    private void CalculateStep() => upgradeStep = Scalar.Ceiling(Save.SavedCampUpgradePrice / PaymentsPerStage);

    private void ResetDelay() => View.fillProgress.FillAmount = currentDelayTime = 0;

    private void LogHeal()
    {
        if (hitPointsOnFillingStart is > 0 and var before && before < View.CurrentHitPoints)
            eventsManager.LogCampHealed((int)(View.CurrentHitPoints - before), View.SavedStage?.StageNum ?? 0);

        hitPointsOnFillingStart = null;
    }

    private void LogSink(int coins, CurrencyFlowItemType itemType, string itemId) => eventsManager.LogCurrencyFlowEvent(
        ResourceFlowType.Sink, CurrencyType.Soft, coins, new EventFlowInfo(itemType, itemId, ResourceFlowReason.Progression));
}
