/*
 * Scans balance and landmark presets for weapon levels and spawn stages that lack a positive
 * value, and prints which chest each opening count or level yields. The two scans log one error
 * per finding and stay silent when there is none. The two listings build their text through
 * Listing, which calls a line-making function once per count, and log it as one message.
 */
using System.Text;

namespace Quorvex.Game.Config.Authoring;

/// <summary>Checks that a designer runs on a preset. They only write to the log; the game never calls them.</summary>
public static class PresetChecks
{
    private const int CountsListed = 100;

    /// <summary>
    /// A stat must be above zero to count, so a Magazine of 0 is reported just like an absent one.
    /// Each level is tested by itself and the message names only the weapon.
    /// </summary>
    public static void CheckReloadableWeaponParameters(this BalanceConfig preset)
    {
        foreach (var weapon in preset.WeaponInfos)
        {
            foreach (var level in weapon.Levels)
            {
                if (!Has(level, WeaponStatType.ReloadTime))
                    Log.Error("No reload time for " + weapon.Id);

                if (!Has(level, WeaponStatType.Magazine))
                    Log.Error("No magazine for " + weapon.Id);
            }
        }

        static bool Has(WeaponLevelInfo level, WeaponStatType type) => level.weaponStats.Any(stat => stat.Type == type && stat.Value > 0);
    }

    public static void CheckZeroSpawnRateOnLandmarks(this LandmarksConfig preset)
    {
        foreach (var set in preset.LandmarkInfos.SelectMany(landmark => landmark.DifficultyWavesSets))
        {
            foreach (var stage in set.PossibleWaves.SelectMany(wave => wave.WaveStages).Where(stage => stage.SpawnStage.SpawnRate <= 0))
                Log.Error($"Zero spawn rate on stage: {stage.ScenarioType} {stage.SpawnStage.Type} . Waves set: {set.Name}");
        }
    }

    /// <summary>Lists the chest that each shop offer gives at each of its first hundred openings.</summary>
    public static void TestOfferChestsGiveway(this ChestsConfig preset)
    {
        var report = new StringBuilder();
        foreach (var (index, offer) in preset.ChestShopOfferInfos.Index())
        {
            report.AppendLine($"<color=white>Checking {index} offer: {offer.OfferId}...</color>")
                .AppendLine(Listing(count => $"Openings count: {count}, opened chest: {offer.GetChestIdByOpeningsCount(count)}"));
        }

        Log.Info(report.ToString());
    }

    /// <summary>Lists the chest that each of the first hundred levels gives.</summary>
    public static void TestLevelChestsGiveway(this ChestsConfig preset) => Log.Info(Listing(level =>
    {
        // Both bounds are inclusive and Find takes the first match: with ranges 1 to 5 and 5 to 9,
        // level 5 gets the chest listed earlier. A level outside all ranges prints "no".
        var reward = preset.LevelRewardChests.Find(chest => chest.MinMaxStateNum.X <= level && level <= chest.MinMaxStateNum.Y);
        return $"Level {level}, opened chest: {reward?.ChestId ?? "no"}";
    }));

    /// <summary>
    /// Counts run from 0 to 99, so the first line shows the result before any opening.
    /// </summary>
    private static string Listing(Func<int, string> line) =>
        $"<color=cyan>{string.Concat(Enumerable.Range(0, CountsListed).Select(count => line(count) + Environment.NewLine))}</color>";
}
