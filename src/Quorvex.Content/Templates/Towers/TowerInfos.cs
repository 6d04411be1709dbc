/*
 * Builds one description for each tower type when the class is first used and keeps them in a
 * dictionary by type. Look-ups by family and level, and the options, hand out those same objects.
 * TakeBullets later writes into them, so a bullet set there also shows in options already created
 * and through NextTower links.
 */
namespace Quorvex.Content.Templates.Towers;

/// <summary>The descriptions of all towers, each linked to its next level. Points and options share the same objects.</summary>
public static class TowerInfos
{
    private static readonly Dictionary<TowerType, TowerInfo> ByType = Describe();

    /// <summary>
    /// Levels count from 0; a type with no description throws.
    /// </summary>
    public static TowerInfo Of(TowerFamily family, int level = 0) => ByType[TowerTable.Shipped[family].TypeAt(level)];

    public static TowerOptions CreateOptions() => new()
    {
        AllTowers = [.. ByType.Values],
        SpecialOfferTowers = [.. TowerTable.Shipped.Families.Where(row => row.IsSpecial).Select(row => Of(row.Family))],
        TowerTypesInfos = [.. ByType.Select(pair => new TowerTypeInfo(pair.Key, pair.Value))],
    };

    /// <summary>Names on each description the bullet that its balance record fires, so that the two agree.</summary>
    public static void TakeBullets(BalanceConfig balance)
    {
        foreach (var info in ByType.Values)
        {
            // A description with no matching record, or whose bullet id does not parse, keeps the
            // bullet it had.
            if (balance.TowerInfos.Find(tower => tower.Id == info.Id) is { } record
                && Enum.TryParse(record.BulletId, ignoreCase: true, out BulletType bullet))
                info.BulletPrefab = bullet;
        }
    }

    private static Dictionary<TowerType, TowerInfo> Describe()
    {
        var table = TowerTable.Shipped;
        Dictionary<TowerType, TowerInfo> infos = [];
        foreach (var row in table.Families)
        {
            TowerInfo? next = null;
            // Runs from the top level down because each description needs the one above it already
            // made: the top gets null, the next one down gets the top.
            for (var level = TowerModel.TopLevel; level >= 0; level--)
                infos[row.TypeAt(level)] = next = Describe(row, row.IdAt(level), row.TypeAt(level), level, next);
        }

        infos[TowerType.Tesla_Eiffel] = Describe(table.Lattice, table.Lattice.Id, TowerType.Tesla_Eiffel, 0, null);
        return infos;
    }

    private static TowerInfo Describe(TowerTable.Row row, string id, TowerType type, int level, TowerInfo? next)
    {
        var look = TowerLooks.Of(row.Family);
        // Level 0 shows as 1, and the description key comes from the row, so all levels of a
        // family share one text.
        return new TowerInfo
        {
            Id = id,
            prefabPath = $"{type}",
            UnlockLevel = row.UnlockLevel,
            NextTower = next,
            ShowingLevel = level + 1,
            Description = row.Id + "_description",
            IsPremiumBackground = row.IsSpecial,
            TypeIcon = look.TypeIcon,
            TypeBackColor = look.Color,
            DamageIcon = look.DamageIcon,
            FireRateIcon = TowerLooks.RateIcon,
            ShootFx = look.ShootFx(level),
        };
    }
}
