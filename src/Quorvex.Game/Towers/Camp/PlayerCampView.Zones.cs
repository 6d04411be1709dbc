namespace Quorvex.Game.Towers.Camp;

public sealed partial class PlayerCampView
{
    private const float ZoneScalingSeconds = 0.5f;

    public required TriggerEventsListener healTrigger;
    public required TriggerEventsListener upgradeTrigger;

    /// <summary>The whole upgrade zone, with its marking and price.</summary>
    public required Node upgradeTriggerTransform;
    public required SpriteRenderer fillProgress;
    public required Label coinsText;

    /// <summary>The zone's up-arrow: at the last stage the zone only heals, so it no longer offers a rise.</summary>
    public required Node upgradeArrow;
    public required Node payTarget;

    /// <summary>Holds the heal effect and the heal zone's idle sparkle.</summary>
    public required Node healFxContainer;

    /// <summary>How long the player must stand in a zone before coins start to flow.</summary>
    public float payDelayTime = 0.4f;

    /// <summary>The gap between two healing coins.</summary>
    public float paymentTimeOut = 0.05f;
    public float showPointRadius = 12;
    public float healTriggerScale = 1;
    public float textScalingTime = 0.06f;

    private readonly PayLock payLock = new();
    private bool zonesShown = true;
    private Sequence? zonesTween;

    public bool IsPayAllowed => payLock.IsOpen;

    public bool IsMaxLevel => statsHelper.IsCampStatUpgradedToMax(CampStatsType.HitPoints);

    public void LockPaymentForTime(float time) => payLock.CloseFor(time);

    public void UpdateCoinsText()
    {
        upgradeArrow.SetActive(!IsMaxLevel);
        coinsText.Tick((IsMaxLevel ? "MAX" : $"{dataManager.SaveInfo.SavedCampUpgradePrice}") + PayRules.CoinSprite, textScalingTime);
    }

    private void UpdateUpgradeButtonState() => upgradeTriggerTransform.SetActive(statesManager.CurrentEnemyStateNum != 0);

    private void ShowZonesNearPlayer()
    {
        var show = !gameModel.BlockAllUI && Node.DistanceTo(commonOptions.Player.Transform) < showPointRadius;
        if (show == zonesShown || zonesTween is { IsAlive: true })
            return;

        zonesShown = show;
        healFxContainer.SetActive(show);
        var heal = healTrigger.Node.TweenScale(show ? healTriggerScale : 0, ZoneScalingSeconds);
        var upgrade = upgradeTriggerTransform.TweenScale(show ? 1 : 0, ZoneScalingSeconds);
        zonesTween = new Sequence().Then(show ? heal : upgrade).Then(show ? upgrade : heal).Targeting(this);
    }
}
