/*
 * Turns a compact trait sheet, read from JSON, into the full trait configuration. Fill makes one
 * page for each weapon and equipment row and then the exclusion and unlock rules, resolving trait
 * names through Kind. Page sets the drop weights and layers the shared values first and an item's
 * own values over them, with Write spreading each over the rarities.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quorvex.Content.Armoury;

/// <summary>Expands the short trait sheet into a page for every weapon and equipment id, with a record for every rarity.</summary>
public sealed record TraitTable(
    Dictionary<string, JObject> Kinds, float[] HealthBands, Dictionary<string, int> Weights, Dictionary<string, string[]> Excludes,
    Dictionary<string, string[]> Unlocks, string[] UselessOnJets, Dictionary<string, TraitTable.Item> Items)
{
    /// <summary>
    /// Makes a misspelt field in the sheet throw instead of being passed over.
    /// </summary>
    private static readonly JsonSerializer Serializer = new() { MissingMemberHandling = MissingMemberHandling.Error };

    /// <summary>
    /// Read on first use and then kept; threads that race may each read the file, but all receive
    /// the same instance.
    /// </summary>
    public static TraitTable Shipped => LazyInitializer.EnsureInitialized(ref field, static () => DataFiles.Read<TraitTable>("Tables/Traits.json"));

    public void Fill(TraitsConfig config)
    {
        config.WeaponTraitsInfos =
            WeaponTable.Shipped.Weapons.ConvertAll(row => Page<WeaponListOfTraits>(row.Id.ToString(), row.IsJet ? UselessOnJets : []));
        config.EquipmentTraitsInfos = EquipmentTable.Shipped.Items.ConvertAll(row => Page<EquipmentListOfTraits>(row.Id, []));
        config.TraitsExcludeOtherTraits =
        [
            .. Excludes.Select(rule => new TraitsExcludeOtherTraitsModel
            {
                Trait = Kind<WeaponTrait>(rule.Key),
                ExcludedTraits = [.. rule.Value.Select(Kind<WeaponTrait>)],
            }),
        ];
        config.TraitsIncludeOtherTraits =
        [
            .. Unlocks.Select(rule => new TraitsIncludeOtherTraitsModel
            {
                NeededTrait = Kind<ItemTrait>(rule.Key),
                TraitsToInclude = [.. rule.Value.Select(Kind<ItemTrait>)],
            }),
        ];
    }

    private static T Kind<T>(string name)
        where T : ItemTrait => TraitRegistry.Create<T>(name) ?? throw new InvalidDataException($"There is no {typeof(T).Name} {name}.");

    /// <summary>Replaces every list by its entry for one rarity step.</summary>
    private static JToken AtStep(JToken values, int step) => values switch
    {
        JArray perRarity => perRarity[step],
        JObject group => new JObject(group.Properties().Select(member => new JProperty(member.Name, AtStep(member.Value, step)))),
        _ => values,
    };

    /// <summary>
    /// A list is indexed by rarity and any other value serves all of them: [5, 10, 15] gives 10 at
    /// step 1. A list shorter than the number of rarities throws. Populate changes only the members
    /// named.
    /// </summary>
    private static void Write(JObject values, TraitContainer container)
    {
        foreach (var (step, record) in container.TraitForEveryRarity.Index())
            Serializer.Populate(AtStep(values, step).CreateReader(), record);
    }

    private TPage Page<TPage>(string id, string[] useless)
        where TPage : ListOfTraits, new()
    {
        var page = new TPage { Id = id };
        page.CreateNewPage();
        var item = Items.GetValueOrDefault(id);
        foreach (var container in page.Containers)
        {
            var name = container.NameOfContainer;
            var isBarred = useless.Contains(name) || item?.Never?.Contains(name) == true;
            // A barred trait keeps its container but weighs 0; a trait missing from Weights keeps
            // the weight the new page gave it.
            container.WeightToDrop = isBarred ? 0 : Weights.GetValueOrDefault(name, container.WeightToDrop);
            Write(Kinds[name], container);
            container.TraitForEveryRarity.OfType<ITraitWithHpBasedValue>().ToList().ForEach(SetBands);
            // Written last, so that the item's own values win over the shared ones.
            if (item?.Base?.GetValueOrDefault(name) is { } own)
            {
                Write(own, container);
                page.NameOfBaseTraits.Single(model => model.NameOfTrait == name).ThisIsBaseTrait = true;
            }
        }

        return page;
    }

    private void SetBands(ITraitWithHpBasedValue trait)
    {
        // Bands run from full health downwards: 70, 40, 0 would give 70 to 100, 40 to 70 and 0 to
        // 40. Each model needs its own entry.
        foreach (var (i, band) in trait.GetHpBasedModels().Index())
            (band.MinHp, band.MaxHp) = (HealthBands[i], i == 0 ? 100 : HealthBands[i - 1]);
    }

    /// <summary>What sets one item's page apart.</summary>
    public sealed record Item(Dictionary<string, JObject>? Base, string[]? Never);
}
