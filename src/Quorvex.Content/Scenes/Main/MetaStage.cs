/*
 * Registers the options for item parts, missions, the special event, adjustable offers and the
 * store, then adds their buttons to the HUD and the store's confirmation to the UI. Build keeps
 * nothing for itself: everything goes to the stage, where later areas and the options root find
 * it.
 */
namespace Quorvex.Content.Scenes.Main;

/// <summary>The options of the game around the fight (parts and chests, missions, the event, the look of offers) and the store.</summary>
public static class MetaStage
{
    private const int EventDifficulties = 10;

    public static void Build(MainStage stage)
    {
        // Pictures are requested for every part type and chest look, so a new enum value reaches
        // InventoryPictures without a change here. Meta is filtered out, so this list holds no
        // visuals for it.
        stage.AddOptions(new ItemPartOptions
        {
            ItemParts = [.. Enum.GetValues<InventoryItemPartType>().Select(type => new ItemPart(type, InventoryPictures.Part(type)))],
            CurrencyVisuals =
                [.. Enum.GetValues<CurrencyType>().Where(type => type != CurrencyType.Meta)
                    .Select(type => new CurrencyVisuals(type, CurrencyIcons.Of(type)))],
            ChestVisuals = [.. Enum.GetValues<ChestVisualType>().Select(look => new ChestVisuals(look, InventoryPictures.Chest(look)))],
        });
        stage.AddOptions(MissionSettings.CreateOptions());
        stage.AddOptions(new SpecialEventOptions
        {
            DifficultyLevelsCount = EventDifficulties,
            EventOfferIds = ["event_pack_1", "event_pack_2", "event_pack_3"],
        });
        stage.AddOptions(new AdjustableOfferOptions
        {
            AllSpritesForAdjustableOffers = Assets.LoadFolder<Sprite>("Offers/Sprites"),
            AllPrefabsForAdjustableOffers = Assets.LoadFolder<Template>("Offers/Templates"),
        });
        stage.AddOptions(StoreScreens.CreateOptions());
        // PlayerStage runs in an earlier step, so its buttons are already in the slots when these
        // are added.
        HudSlots.AddButton(stage.Hud.Left, MissionsScreens.HudButton());
        HudSlots.AddButton(stage.Hud.Left, LeaderboardScreens.HudButton());
        HudSlots.AddButton(stage.Hud.Right, EventScreens.LevelButton());
        HudSlots.AddButton(stage.Hud.Right, EventScreens.OfferButton());
        HudSlots.AddButton(stage.Hud.Right, EventScreens.ShopButton());
        stage.Ui.Holding(StoreScreens.Confirmation());
        OfferButtons.AddTo(stage.Hud);
    }
}
