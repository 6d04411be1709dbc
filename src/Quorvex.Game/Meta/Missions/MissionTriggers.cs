/*
 * Connects a kind of mission to the game signal that advances it. Listen first asks PlainSignalOf
 * for a signal without payload and otherwise lets ListenWithPayload subscribe, logging a warning
 * if neither knows the kind. What reaches the callback is null or one boxed value, which
 * MissionsManager.GetMissionProgressAmount matches by its type to decide the worth of the deed.
 */
namespace Quorvex.Game.Meta.Missions;

/// <summary>Knows which signal advances each kind of mission, and what of its payload is passed on.</summary>
public sealed class MissionTriggers
{
    [Inject] private readonly Injector injector = null!;

    /// <summary>
    /// Subscriptions are not removed or checked for repeats, so a second call for the same kind
    /// would count each deed twice. MissionsManager prevents this by remembering the kinds it has
    /// already passed in.
    /// </summary>
    public void Listen(MissionType type, Action<object?> advance)
    {
        if (PlainSignalOf(type) is { } plain)
            plain.AddListener(() => advance(null));
        else if (!ListenWithPayload(type, advance))
            Log.Warning($"No event handler defined for mission type: {type}");
    }

    /// <summary>
    /// Null means that the kind has no plain signal, which sends Listen on to the payload signals.
    /// </summary>
    private Signal? PlainSignalOf(MissionType type) => type switch
    {
        MissionType.CompleteLevels => Get<ProcessStateWinSignal>(),
        MissionType.UpgradeItems => Get<InventoryItemUpgraded>(),
        MissionType.GetNewLevel => Get<PlayerLevelUpgradedSignal>(),
        MissionType.LogIn => Get<ProcessGameInitedSignal>(),
        MissionType.ClaimFreeCoins => Get<ShopFreeCoinsPickedSignal>(),
        MissionType.ClaimFreeDollars => Get<ShopFreeDollarsPickedSignal>(),
        MissionType.ClaimFreeChests => Get<ShopFreeChestPickedSignal>(),
        MissionType.WatchRewarded => Get<RewardedWatchedSignal>(),
        MissionType.CompleteLandmarks => Get<OnLandmarkLiberationFinishedSignal>(),
        MissionType.RecycleItems => Get<OnItemRecycledSignal>(),
        MissionType.MergeItems => Get<OnMergeSignal>(),
        MissionType.MoveMeters => Get<MetersMovedSignal>(),
        MissionType.WinWithNoBaseDamage => Get<WinWithNoBaseDamageSignal>(),
        MissionType.BuildEnemyTowers => Get<EnemyTowerBuildedSignal>(),
        MissionType.BuildAllPossibleTowers => Get<AllTowerBuildedSignal>(),
        MissionType.SurviveWavesWithNoPlayerDamage => Get<PassedWaveWinNoDamageSignal>(),
        MissionType.ClaimDailyLogin => Get<ClaimDailyLoginSignal>(),
        MissionType.WinLevelOnlyWithPistol => Get<WinOnlyWithPistolSignal>(),
        MissionType.WinLevelWithoutBattleBuilding => Get<BattleBuildingSignal>(),
        _ => null,
    };

    /// <summary>
    /// Returns true once subscribed. The runtime type of the payload matters: an amount that the
    /// manager expects as int but gets as another type falls to its last arm and counts as one.
    /// </summary>
    private bool ListenWithPayload(MissionType type, Action<object?> advance)
    {
        switch (type)
        {
            case MissionType.KillEnemies or MissionType.KillEnemiesWithDrone or MissionType.KillEnemiesWithMech:
                return Pass(Get<EnemyDeadSignal>());
            case MissionType.GetSpecificItem or MissionType.GetItemOfRarityOrType:
                return Pass(Get<OnItemAddedSignal>());
            case MissionType.EquipItems or MissionType.EquipSpecificItem:
                return Pass(Get<OnItemEquippedSignal>());
            case MissionType.CollectXP:
                return Pass(Get<AddPlayerXpSignal>());
            case MissionType.OpenChests:
                return Pass(Get<OnChestOpenedSignal>());
            case MissionType.SpendCoins:
                return Pass(Get<CoinsSpendSignal>());
            case MissionType.GetDailyReward:
                return Pass(Get<DailyRewardClaimedSignal>());
            case MissionType.PlayMinutes:
                return Pass(Get<SessionTimeIncreasedSignal>());
            // Two signals advance this kind, and the payload of the first is dropped.
            case MissionType.GetNewWeapon:
                Get<OnNewWeaponAddedSignal>().AddListener(() => advance(null));
                return Pass(Get<NewWeaponUnlockedSignal>());
            // Passes on only the change in health. Damage arrives too, but the manager clamps it,
            // so a change of -15 is worth 0 and one of 15 is worth 15.
            case MissionType.BaseHeal:
                Get<OnPlayerCampHealthChangeSignal>().AddListener((_, _, change) => advance(change));
                return true;
            // One signal serves both kinds, split by isFirst: true counts for BuildTowers and
            // false for UpgradeTowers.
            case MissionType.BuildTowers or MissionType.UpgradeTowers:
                Get<TowerUpgradedSignal>().AddListener((_, tower, isFirst) => PassIf(isFirst == (type == MissionType.BuildTowers), tower));
                return true;
            // Both currencies share one signal, so the other currency has to be filtered out here;
            // the manager looks only at the amount.
            case MissionType.CollectSoft or MissionType.CollectHard:
                var wanted = type == MissionType.CollectSoft ? CurrencyType.Soft : CurrencyType.Hard;
                Get<OnCurrencyAddedSignal>().AddListener((currency, amount) => PassIf(currency == wanted, amount));
                return true;
            default:
                return false;
        }

        bool Pass<T>(Signal<T> signal)
        {
            signal.AddListener(payload => advance(payload));
            return true;
        }

        void PassIf(bool counts, object payload)
        {
            if (counts)
                advance(payload);
        }
    }

    private T Get<T>()
        where T : class => injector.Get<T>();
}
