namespace Quorvex.Content.Armoury;

/// <summary>Files the weapons, their icons and panels, the bullets, and the rules that expand the weapon and trait sheets.</summary>
public sealed class ArmouryContent : IContentPack
{
    public void Register()
    {
        PresetLibrary.Expand<BalanceConfig>(config => WeaponTable.Shipped.Fill(config));
        PresetLibrary.Expand<InventoryConfig>(config => WeaponTable.Shipped.Fill(config));
        PresetLibrary.Expand<TraitsConfig>(config => TraitTable.Shipped.Fill(config));
        foreach (var row in WeaponTable.Shipped.Weapons)
        {
            Assets.AddTemplate(EnumHelper.ToDescription(row.Id), () => WeaponTemplates.Carried(row));
            Assets.AddTemplate($"Prefabs/Weapons/Previews/{row.Id}", () => WeaponTemplates.Preview(row.Id));
            IconModels.Add(ImagesToSaveType.Weapons, row.Id.ToString(), () => WeaponModels.Of(row.Id));
        }

        foreach (var type in Enum.GetValues<BulletType>())
            Assets.AddTemplate(EnumHelper.ToDescription(type), () => BulletTemplates.Build(type));

        // The plain grenade is filed with the enemies who throw it.
        AddThrown(ThrowingWeaponType.ShellsAfterExplosion, () => BulletLooks.Shell(Palette.Theirs, 0.14f));
        AddThrown(ThrowingWeaponType.GrenadeWithShellsBullet, () => BulletLooks.Shell(Palette.Coin, 0.2f));
        AddThrown(ThrowingWeaponType.RocketBullet, () => BulletLooks.Rocket(Palette.Theirs, 0.7f));
        AddPanels(RarityOfShopItem.Common, Color.Hex(0x3FA2FF));
        AddPanels(RarityOfShopItem.Gold, Color.Hex(0xFFA928));
        AddPanels(RarityOfShopItem.Premium, Color.Hex(0xB266FF));
    }

    /// <summary>A rounded card in a dark outline, lighter towards its top, that stretches to any size.</summary>
    public static Sprite Card(string name, Color color) => Painter.Paint(name, 96, 96, card => card
        .Fill(Figure.Box(1, 1, 94, 94, 26), Palette.Ink)
        .Fill(Figure.Box(7, 7, 82, 82, 20), color.Darker(0.35f))
        .Fill(Figure.Box(7, 7, 82, 75, 20), color.Lighter(0.25f), color.Darker(0.1f)), new Edges(34, 34, 34, 34));

    private static void AddThrown(ThrowingWeaponType type, Func<Node> look) =>
        Assets.AddTemplate(EnumHelper.ToDescription(type), () => EnemyProps.Thrown(type, look()));

    private static void AddPanels(RarityOfShopItem rarity, Color color)
    {
        foreach (var path in new[] { "MenuSlot", "GameSlot", "MainPanel" }.Select(use => $"Sprites/Weapons/{use}_{rarity}"))
            Assets.Add(path, () => Card(path, color));

        var shadow = $"Sprites/Weapons/SelectedShadow_{rarity}";
        Assets.Add(shadow, () => Painter.Paint(shadow, 96, 96, glow => glow.Fill(Figure.Box(12, 12, 72, 72, 24), color, blur: 20), new Edges(40, 40, 40, 40)));
    }
}
