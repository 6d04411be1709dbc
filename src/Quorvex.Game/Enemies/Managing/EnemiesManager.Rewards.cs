/*
 * Hands out what a death is worth, depending on its source. ProcessEnemyDead announces the death,
 * then grants experience, healing and loot. ProcessKillAll kills the active enemies with the
 * Revive source, which drops no loot of its own, and pays one clamped sum spread over the places
 * where they stood. All currency leaves through Drop.
 */
namespace Quorvex.Game.Enemies.Managing;

/// <summary>What follows from a death: the wave bar, experience and loot, and the reward of a revive.</summary>
public sealed partial class EnemiesManager
{
    private const int CoinsPerReward = 2;

    [Inject] private readonly IncreaseWaveProgressBarSignal increaseWaveProgressBar = null!;
    [Inject] private readonly EnemyDeadSignal enemyDead = null!;
    [Inject] private readonly AddPlayerXpSignal addPlayerXp = null!;
    [Inject] private readonly TryHealOnEnemyDeathSignal tryHealOnEnemyDeath = null!;
    [Inject] private readonly SpawnCurrencySignal spawnCurrency = null!;

    public void ProcessEnemyDead(BaseEnemy enemy, DamageSourceType sourceType, bool needToIncreaseWaveProgressBar)
    {
        if (needToIncreaseWaveProgressBar)
            increaseWaveProgressBar.Dispatch(enemy);

        enemyDead.Dispatch(enemy);
        // An enemy that killed itself still counts for the wave bar and the death signal, but
        // earns the player nothing.
        if (sourceType == DamageSourceType.SelfKill)
            return;

        var info = enemy.Data.EnemyInfo;
        addPlayerXp.Dispatch(info.XpPoints);
        tryHealOnEnemyDeath.Dispatch(enemy, sourceType);
        if (sourceType != DamageSourceType.Revive)
            DropLoot(info, enemy.Transform.Position);
    }

    /// <summary>
    /// With a gold power-up of 1.5, an amount of 3 gives 1.5 * 2 * 3 = 9.
    /// </summary>
    public int GetGoldMultiplied(int amount) => Scalar.Round(PowerUpsManager.GetPowerUpAmount(PowerUpType.Gold) * CoinsPerReward * amount);

    private void DropLoot(EnemyInfo info, Vector3 place)
    {
        if (!LandmarksManager.IsLiberatingActive)
        {
            Drop(CurrencyType.Soft, place, GetGoldMultiplied(info.RewardAmount));
            // The roll comes before the event check, so a positive chance uses up a number of
            // Rng.Rules even on an event level, where nothing hard drops.
            if (Rolls(info.HardDropChances) && !GlobalData.I.IsEventLevelActivated)
                Drop(CurrencyType.Hard, place, Rng.Rules.Range(info.MinMaxHardAmounts.X, info.MinMaxHardAmounts.Y));
        }

        foreach (var drop in info.EventDropCurrencies ?? Enumerable.Empty<DropCurrencyInfo>())
        {
            if (drop.MinMaxAmount.Y >= 1 && Rolls(drop.DropChance))
                Drop(drop.Type, place, Rng.Rules.Range(drop.MinMaxAmount.X, drop.MinMaxAmount.Y));
        }

        static bool Rolls(float chance) => chance > 0 && Rng.Rules.Value() <= chance;
    }

    private void Drop(CurrencyType type, Vector3 place, int amount, bool isRevive = false)
    {
        // Shares of 0 occur when a revive has fewer coins than places, and are not spawned.
        if (amount > 0)
            spawnCurrency.Dispatch(new SpawnCurrencyModel(type, place, amount, IsRevive: isRevive));
    }

    private void ProcessKillAll()
    {
        List<Vector3> places = [];

        // The second pass catches the enemies that were released by deaths in the first.
        var reward = KillActiveEnemies(places) + KillActiveEnemies(places);
        if (!LandmarksManager.IsLiberatingActive)
            GenerateReviveReward(places, reward);
    }

    private int KillActiveEnemies(List<Vector3> places)
    {
        var reward = 0;
        // Works on a copy, because deaths can change ActiveEnemies during the loop.
        foreach (var enemy in ActiveEnemies.ToArray())
        {
            places.Add(enemy.Transform.Position);
            // An enemy without data has no known health, so it takes the largest damage and adds 0
            // to the reward.
            enemy.ApplyDamage(enemy.Data?.CurrentHitPoints ?? float.MaxValue, enemy.Transform, DamageSourceType.Revive);
            reward += enemy.Data?.RewardAmountSoft ?? 0;
        }

        RemoveDeadEnemies();
        return reward;
    }

    private void GenerateReviveReward(List<Vector3> places, float reward)
    {
        var order = StatesManager.CurrentEnemyState.Order;
        var infos = RemoteConfigOptions.LevelReviveInfos;
        // An order outside all the ranges falls back to the first entry, so the list must not be
        // empty.
        var limits = (infos.FirstOrDefault(info => info.LevelRange.x <= order && order <= info.LevelRange.y) ?? infos[0]).MinMaxCoins;
        // The limits apply before doubling: a reward of 80 with limits 10 and 50 gives 100 coins.
        var coins = Scalar.Clamp(reward, limits.x, limits.y) * CoinsPerReward;
        if (places.Count == 0)
        {
            Drop(CurrencyType.Soft, Player.Transform.Position, Scalar.Round(coins), isRevive: true);
            return;
        }

        var share = (int)coins / places.Count;
        var remainder = 0f;
        foreach (var place in places)
        {
            remainder += coins / places.Count - share;
            // Carries the fractions over from place to place. 10 coins over 3 places give a share
            // of 3 and remainders of 0.33, 0.67 and 1, so the drops are 3, 3 and 4. The threshold
            // lies just under 1 because the float sum may fall slightly short.
            var extra = remainder >= 0.999f ? 1 : 0;
            remainder -= extra;
            Drop(CurrencyType.Soft, place, share + extra, isRevive: true);
        }
    }
}
