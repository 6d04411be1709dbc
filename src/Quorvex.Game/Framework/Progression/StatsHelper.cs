namespace Quorvex.Game.Framework.Progression;

/// <summary>
/// Answers questions about the player's progression from the save and the configuration, without traits. One table serves two
/// ladders: experience levels, which come by themselves, and upgrade stages, which are bought.
/// </summary>
public sealed class StatsHelper
{
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly TowerOptions towerOptions = null!;
    [Inject] private readonly StatesManager statesManager = null!;

    private List<PlayerLevelInfo> Levels => config.PlayerLevelInfos;

    private int Stage => dataManager.SaveInfo.PlayerUpgradingStage;

    /// <summary>The total experience at which this level is left behind.</summary>
    public float GetLevelTartgetXpValue(int lv)
    {
        var total = 0f;
        for (var i = 0; i <= lv && i < Levels.Count; i++)
            total += Levels[i].NextLevelXp;

        return total;
    }

    public int GetCurrentPlayerXpLevel()
    {
        var total = 0f;
        for (var level = 0; level < Levels.Count; level++)
        {
            total += Levels[level].NextLevelXp;
            if (dataManager.SaveInfo.PlayerXp < total)
                return level;
        }

        return Levels.Count;
    }

    public float GetPreviousLevelXpValue() => GetLevelTartgetXpValue(GetCurrentPlayerXpLevel() - 1);

    public float GetNextPlayerLevelXpValue() => GetLevelTartgetXpValue(GetCurrentPlayerXpLevel());

    public float GetNextPlayerUpgradingStageXpValue() => GetLevelTartgetXpValue(Stage);

    public bool IsPlayerLevelMax() => Stage >= Levels.Count - 1;

    public float GetCurrentPlayerStatValue(PlayerStatsType type) => StatAt(Stage, type);

    /// <summary>What the stat will be after the next upgrade; 0 when there is none.</summary>
    public float GetCurrentPlayerUpgradedValue(PlayerStatsType type) => StatAt(Stage + 1, type);

    /// <summary>The last stage keeps its price; a table without stages has none, which is the same as being at the last.</summary>
    public int GetCurrentPlayerLevelUpgradeCost() => Levels.ElementAtOrDefault(Math.Min(Stage, Levels.Count - 1))?.NextLevelCost ?? 0;

    public int GetNextPlayerLevelUpgradeCost() => IsPlayerLevelMax() ? 0 : Levels[Stage + 1].NextLevelCost;

    public bool IsPlayerUpgrade() =>
        dataManager.SaveInfo.PlayerXp > GetNextPlayerUpgradingStageXpValue()
        && currencyManager.IsEnoughCurrency(CurrencyType.Soft, GetCurrentPlayerLevelUpgradeCost());

    /// <summary>The index stops at the last cost, so the final upgrade buys no new value.</summary>
    public float GetCurrentCampStatValue(CampStatsType type) =>
        CampStat(type) is var (track, stage) ? track.Values[Math.Max(0, Math.Min(stage, track.Costs.Count - 1))] : 0;

    public int GetCurrentCampStatUpgradeCost(CampStatsType type) =>
        CampStat(type) is var (track, stage) ? track.Costs.ElementAtOrDefault(stage) : 0;

    public bool IsCampStatUpgradedToMax(CampStatsType type) => CampStat(type) is var (track, stage) && stage >= track.Costs.Count;

    public bool IsTowerLocked(TowerInfo tower) =>
        GetCurrentPlayerXpLevel() < tower.UnlockLevel - 1 && !dataManager.SaveInfo.UnlockedTowers.Contains(tower.Id);

    public List<string> GetUnlockedTowerIds() => [.. towerOptions.AllTowers.Where(tower => !IsTowerLocked(tower)).Select(tower => tower.Id)];

    /// <summary>Also makes the combat copy share the default record's login state, so that a fight cannot undo a claim.</summary>
    public bool IsDailyLoginRewardReady()
    {
        var login = dataManager.DefaultSaveInfo.SavedLoginBonusData;
        dataManager.CombatSaveInfo?.SavedLoginBonusData = login;

        if (config.ShowDailyLoginRewardEveryEntry)
            return true;

        if (DateManager.Now <= login?.NextTimeToGetDailyBonus)
            return false;

        // When the reward follows a level, the states manager checks the progress itself.
        return config.EnableDailyLoginRewardAfterLevel || dataManager.SaveInfo.SavedStates.Count >= config.LevelToOpenDailyLoginBonus - 1;
    }

    public bool ShopCanBeOpened()
    {
        var state = statesManager.CurrentEnemyStateNum;
        var opensWithTutorial = config is { EnableWeaponAndPlayerUpgradePopUp: true, EnableMenu: true, ShowMenuAfterLevel: false };
        return state >= config.ShopShowingStateNum && (!opensWithTutorial || state >= config.ShopTutorialLevel);
    }

    // A plain loop: enemies ask for the player's speed on every frame.
    private float StatAt(int stage, PlayerStatsType type)
    {
        if (stage < 0 || stage >= Levels.Count)
            return 0;

        foreach (var stat in Levels[stage].StatInfos)
        {
            if (stat.Type == type)
                return stat.Value;
        }

        return 0;
    }

    private (CampStatsUpgradingStages Track, int Stage)? CampStat(CampStatsType type) =>
        config.CampStatsUpgradingStages.Find(track => track.Type == type) is { } configured
        && dataManager.SaveInfo.CampStatsInfos.Find(stat => stat.Type == type) is { } saved
            ? (configured, saved.StageNum)
            : null;
}
