namespace Quorvex.Game.Framework.Startup;

/// <summary>Deals with a save that was made with the inventory when it is now off, or without it when it is now on.</summary>
internal sealed class InventoryModeSwitch
{
    // With fewer captured states than this, starting over is kinder than a conversion.
    private const int StatesKeptWhenEntering = 5;
    private const int StatesKeptWhenLeaving = 3;

    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly DataManager dataManager = null!;
    [Inject] private readonly StatesManager statesManager = null!;
    [Inject] private readonly InventoryManager inventoryManager = null!;
    [Inject] private readonly StatsHelper statsHelper = null!;
    [Inject] private readonly SimulateLevelRewardsSignal simulateLevelRewards = null!;

    /// <summary>Returns false when the save was wiped and the game is reloading.</summary>
    public bool Reconcile()
    {
        // Without the remote variables the mode in force is only a fallback, and must not cost the player his save.
        if (!RemoteConfigWrapper.IsUsable || statesManager.CurrentEnemyStateNum == 0)
            return true;

        if (config.InventoryEnabled)
            return !inventoryManager.FirstInit || ProcessVersionSwitch(StatesKeptWhenEntering);

        if (dataManager.SaveInfo.SavedWeaponsInventoryCapacity <= 0)
            return true;

        dataManager.SaveInfo.SavedWeaponsInventoryCapacity = 0;
        dataManager.CheckAndSaveToFile();
        return ProcessVersionSwitch(StatesKeptWhenLeaving);
    }

    private bool ProcessVersionSwitch(int minLevel)
    {
        if (statesManager.CurrentEnemyStateNum < minLevel)
        {
            dataManager.DeleteSaves();
            SceneLoader.Load(GameInitializer.LoadingSceneName);
            return false;
        }

        simulateLevelRewards.Dispatch();
        RecalculateXp();
        return true;
    }

    /// <summary>Lowers the upgrade stage to what the player's experience allows under the table now in force.</summary>
    private void RecalculateXp()
    {
        var save = dataManager.SaveInfo;
        var oldStage = save.PlayerUpgradingStage;
        save.PlayerUpgradingStage = 0;
        while (save.PlayerUpgradingStage < oldStage && save.PlayerXp > statsHelper.GetNextPlayerUpgradingStageXpValue())
            save.PlayerUpgradingStage++;

        dataManager.CheckAndSaveToFile();
    }
}
