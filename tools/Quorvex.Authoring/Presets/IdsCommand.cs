using System.Reflection;
using Quorvex.Authoring.Levels;

namespace Quorvex.Authoring.Presets;

/// <summary>Lists the ids of one kind that the shipped content knows, for whoever fills in a field that holds one.</summary>
public static class IdsCommand
{
    public enum IdType
    {
        WeaponsAndEquipment = 0,
        Bullet = 1,
        Tower = 2,
        State = 3,
        Landmark = 4,
        Offer = 5,
        Chest = 6,
        Multioffer = 7,
        OfferGroup = 8,
        AccountTraits = 9,
        SpriteNamesForAdjustableOffers = 10,
        PrefabNamesForAdjustableOffers = 11,
        SubscriptionDatasIds = 12,
    }

    public static Command Create()
    {
        var kind = new Argument<IdType>("kind") { Description = $"One of {string.Join(", ", Enum.GetNames<IdType>())}." };
        var command = new Command("ids", "Lists the known ids of one kind, in the order of their tables.") { kind };
        command.SetAction(given =>
        {
            foreach (var id in IdsOf(given.GetValue(kind)))
                Console.WriteLine(id);
            return 0;
        });
        return command;
    }

    public static IEnumerable<string> IdsOf(IdType kind) => kind switch
    {
        IdType.WeaponsAndEquipment => Ids(Inventory.WeaponConfigInfos).Concat(Ids(Inventory.EquipmentConfigInfos)),
        IdType.Bullet => Ids(Balance.BulletInfos),
        IdType.Tower => Ids(Balance.TowerInfos),
        IdType.State => LevelTables.Read(null).Select(state => state.Id),
        IdType.Landmark => Ids(Preset<LandmarksConfig>(ConfigCategory.Landmarks).LandmarkInfos),
        IdType.Offer => Ids(Iap.Offers),
        // The chests that the shop sells are chosen by their offer ids as well.
        IdType.Chest => Ids(Preset<ChestsConfig>(ConfigCategory.Chests).ChestConfigs)
            .Concat(Preset<ChestsConfig>(ConfigCategory.Chests).ChestShopOfferInfos.Select(offer => offer.OfferId)),
        IdType.Multioffer => Ids(Iap.PossibleMultiOffers),
        IdType.OfferGroup => Iap.OfferGroupsOrder,
        // Account traits are chosen by their class names, so the one command lists those too rather than nothing.
        IdType.AccountTraits => typeof(AccountTrait).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(AccountTrait)) && !type.IsAbstract).Select(type => type.Name),

        // An adjustable offer may also show no picture, template or subscription data: the empty name chooses none.
        IdType.SpriteNamesForAdjustableOffers => ["", .. Assets.LoadFolder<Sprite>(AdjustableOfferSprites).Select(sprite => sprite.Name)],
        IdType.PrefabNamesForAdjustableOffers => ["", .. Assets.Paths<Template>(AdjustableOfferTemplates + "/").Select(Path.GetFileName).OfType<string>()],
        IdType.SubscriptionDatasIds => [""],
        _ => [],
    };

    private const string AdjustableOfferSprites = "Offers/Sprites";
    private const string AdjustableOfferTemplates = "Offers/Templates";

    private static InventoryConfig Inventory => Preset<InventoryConfig>(ConfigCategory.Inventory);

    private static BalanceConfig Balance => Preset<BalanceConfig>(ConfigCategory.Balance);

    private static IAPConfig Iap => Preset<IAPConfig>(ConfigCategory.IAP);

    private static T Preset<T>(ConfigCategory category)
        where T : BaseConfig => (T)PresetLibrary.Read(category, PresetLibrary.IdsOf(category)[0]);

    // Every record kind names its id "Id", as a field or as a property.
    private static IEnumerable<string> Ids<T>(IEnumerable<T> records)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var member = (MemberInfo?)typeof(T).GetProperty("Id", flags) ?? typeof(T).GetField("Id", flags)
            ?? throw new InvalidOperationException($"{typeof(T).Name} has no id.");
        return records.Select(record => Convert.ToString(member is PropertyInfo property ? property.GetValue(record) : ((FieldInfo)member).GetValue(record)) ?? "");
    }
}
