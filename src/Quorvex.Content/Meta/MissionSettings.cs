/*
 * Supplies the options for missions: how many there are, the towers and enemies they draw on, and
 * their icons. CreateOptions joins fixed figures with the Marks table, which it flattens into one
 * icon entry per mission kind. The table's order carries over into Icons, so the skull row has to
 * stay first to remain the fallback.
 */
using static Quorvex.Game.Meta.Missions.MissionType;

namespace Quorvex.Content.Meta;

/// <summary>How missions are sized and marked, and which towers and enemies they may name.</summary>
public static class MissionSettings
{
    // The first symbol also stands for any kind without one.
    private static readonly (string Symbol, MissionType[] Kinds)[] Marks =
    [
        ("skull-crossed-bones", [KillEnemies, KillEnemiesWithDrone, KillEnemiesWithMech]),
        ("sentry-gun", [BuildTowers, BuildEnemyTowers, BuildAllPossibleTowers, WinLevelWithoutBattleBuilding]),
        ("upgrade", [UpgradeTowers, UpgradeItems]),
        ("auto-repair", [BaseHeal]),
        ("flying-flag", [CompleteLevels]),
        ("round-star", [CollectXP, GetNewLevel]),
        ("two-coins", [CollectSoft, SpendCoins, ClaimFreeCoins]),
        ("cut-diamond", [CollectHard, ClaimFreeDollars]),
        ("calendar", [LogIn, ClaimDailyLogin, GetDailyReward]),
        ("chest", [OpenChests, ClaimFreeChests]),
        ("stopwatch", [PlayMinutes]),
        ("tv", [WatchRewarded]),
        ("greek-temple", [CompleteLandmarks]),
        ("kevlar-vest", [EquipItems, EquipSpecificItem]),
        ("backpack", [GetSpecificItem, GetItemOfRarityOrType, GetNewWeapon]),
        ("recycle", [RecycleItems]),
        ("anvil-impact", [MergeItems]),
        ("sprint", [MoveMeters]),
        ("checked-shield", [WinWithNoBaseDamage, SurviveWavesWithNoPlayerDamage]),
        ("pistol-gun", [WinLevelOnlyWithPistol]),
    ];

    /// <summary>
    /// Marks are flattened row by row: the first row yields three entries, for KillEnemies,
    /// KillEnemiesWithDrone and KillEnemiesWithMech, all with the skull. Nothing removes
    /// duplicates, so a kind named in two rows would get two entries.
    /// </summary>
    public static MissionsOptions CreateOptions()
    {
        // The camp's pads build machine guns, and the buy popup never locks these two.
        List<TowerInfo> towers = [TowerInfos.Of(TowerFamily.MachineGun), TowerInfos.Of(TowerFamily.Cannon)];
        // MissionsTowerIds takes its one id from the head of the list, the machine gun, while the
        // cannon appears in MissionsTowerInfos only. Reordering the towers therefore changes that
        // id.
        return new MissionsOptions
        {
            BasicMissionsAmount = 5,
            SpecificMissionsAmount = 2,
            MissionsTowerInfos = towers,
            MissionsTowerIds = [towers[0].Id],
            MissionsEnemyTypes =
            [
                new(0, [new(EnemyType.Default, 1.5f)]),
                new(4, [new(EnemyType.Default, 1.5f), new(EnemyType.Lvl_2, 0.8f), new(EnemyType.Kami, 0.3f)]),
                new(12, [new(EnemyType.Lvl_2, 1), new(EnemyType.Kami, 0.3f), new(EnemyType.Spider_Lvl_1, 0.6f)]),
            ],
            DifficultyInfos = [new(8, 1), new(20, 1.4f), new(40, 1.8f), new(80, 2.4f)],
            Icons = [.. Marks.SelectMany(mark => mark.Kinds.Select(kind => new MissionIconInfo(kind, Symbols.Of(mark.Symbol))))],
        };
    }
}
