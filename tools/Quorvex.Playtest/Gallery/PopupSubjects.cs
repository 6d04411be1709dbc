namespace Quorvex.Playtest.Gallery;

/// <summary>What a popup is opened with for its picture. One that needs nothing needs no line here.</summary>
public static class PopupSubjects
{
    public static object? For(SceneViewType type, GameDriver game) => type switch
    {
        SceneViewType.StateWinPopup or SceneViewType.StateWinPopupNEW => game.Get<StatesManager>().CurrentEnemyState,
        SceneViewType.TowerBuyPopup or SceneViewType.TowerBuyPopupCircle => TowersUnderfoot(game),
        SceneViewType.ReceivePopup => Rewards(game),
        SceneViewType.PowerUpsPopup => game.Get<PowerUpsManager>().GetPowerUps(),
        SceneViewType.NewWeaponPopup => new NewWeaponModel { WeaponInfo = game.Get<RemoteConfigOptions>().Weapons[2] },
        SceneViewType.ChestReceivePopup or SceneViewType.ChestReceivePopupNew => "chest_epic",
        SceneViewType.InventoryItemInfoPopup => game.Find<InventoryPageView>().InventoryItems.First(item => !item.IsInSlot),
        SceneViewType.InventoryPartsInfoPopup => new ItemData(ItemType.Parts, nameof(InventoryItemPartType.Shotgun), 12),
        SceneViewType.LandmarkLiberatedPopup => game.Get<LandmarksManager>().CurrentLandmarksOnMap.FirstOrDefault(),
        SceneViewType.MechOfferPopup => game.Get<IAPManager>().FindOfferData("mech_offer"),
        SceneViewType.StarterPackPopup => game.Get<IAPManager>().FindOfferData("starter_pack"),
        SceneViewType.NoAdsPackPopup => game.Get<IAPManager>().FindOfferData("no_ads"),
        SceneViewType.SpecialOfferPopup or SceneViewType.TicketsOfferPopup => game.Get<IAPManager>().FindOfferData("hard_pack_2"),
        SceneViewType.MultiOfferPopup => NewestOffers(game),
        SceneViewType.EndlessOfferPopup => game.Get<IAPManager>().FindEndlessOffer("endless_supplies"),
        SceneViewType.ProgressOfferPopup => game.Get<IAPManager>().FindOfferData(ProgressPackId),
        SceneViewType.TeslaGunOfferPopup or SceneViewType.RocketLauncherOfferPopup or SceneViewType.FireThrowerOfferPopup
            or SceneViewType.BMGOfferPopup => game.Get<IAPManager>().FindOfferData(
                game.Get<RemoteConfigOptions>().OfferPopupInfos.Find(info => info.Scene == type)?.Id ?? ""),
        SceneViewType.TournamentReceivePopup => game.Get<RemoteConfigOptions>().TournamentInfos[0].PrizeConfig.Prize1st,
        _ => null,
    };

    public const string ProgressPackId = "progress_pack_1";

    /// <summary>
    /// The older lose and chest popups open only where the preset has not replaced them: the game shows their successors
    /// instead.
    /// </summary>
    public static string PresetFor(string scene) => scene switch
    {
        _ when scene == SceneViewType.StateLosePopup.ToDescription() => Presets.Classic,
        _ when scene == SceneViewType.NewWeaponPopup.ToDescription() => Presets.Classic,
        _ when scene == SceneViewType.UpgradePlayerPopup.ToDescription() => Presets.Classic,
        _ when scene == SceneViewType.ChestReceivePopup.ToDescription() => Presets.Variants,
        _ when scene == SceneViewType.InventoryCapacityPopup.ToDescription() => Presets.Variants,
        "MenuInventoryTabs" => Presets.Variants,
        _ => Presets.Default,
    };

    /// <summary>The win of an event level shows what its difficulty pays, which only a level built on the event's map knows.</summary>
    public static bool NeedsEventMap(SceneViewType type) => type is SceneViewType.EventWinPopUp;

    /// <summary>The item card shows one of the inventory page's cells, so the page is opened first.</summary>
    public static bool FromInventory(SceneViewType type) => type is SceneViewType.InventoryItemInfoPopup;

    /// <summary>Popups that show the soldier's items, which the gallery gives him first.</summary>
    public static bool ShowsInventory(SceneViewType type) =>
        type is SceneViewType.MergePopup or SceneViewType.RecyclePopup or SceneViewType.PlayerAndWeaponMenu;

    /// <summary>Popups that only open in a level, where the soldier stands.</summary>
    public static bool InFight(SceneViewType type) => type is SceneViewType.TowerBuyPopupCircle or SceneViewType.PlayerAndWeaponMenu;

    /// <summary>The carousel shows the offers that have been brought forward, and opens at the one asked for.</summary>
    private static string NewestOffers(GameDriver game)
    {
        var offers = game.Get<IAPManager>();
        string[] newest = ["treasure_chest", "marksman_pack", "flame_pack"];
        game.Do(() => Array.ForEach(newest, offers.ActualizeOfferForMultiOfferCarousel));
        return newest[^1];
    }

    private static List<ItemData> Rewards(GameDriver game) =>
    [
        new(ItemType.Currency_Soft, "", 1500),
        new(ItemType.Currency_Hard, "", 40),
        new(ItemType.Parts, nameof(InventoryItemPartType.Shotgun), 12),
        new(ItemType.Chest2, "", 1),
        new(ItemType.AccountTrait, nameof(DamageIncreaserAccountTrait), 10),
        new(ItemType.Weapon, game.Get<RemoteConfigOptions>().Weapons[3].Id, 1, level: 2, inventoryItemRarityType: InventoryItemRarityType.Epic),
    ];

    /// <summary>The ring closes when the soldier is far from its point, so it is laid round the soldier himself.</summary>
    private static ShowTowerBuyPopupModel TowersUnderfoot(GameDriver game)
    {
        var point = game.Find<TowerPointView>(includeInactive: true);
        return new() { Point = point, PointTransform = game.Soldier.Node, Towers = [.. point.pointStartTowers, TowerInfos.Of(TowerFamily.RoundFlame)] };
    }
}
