/*
 * Register fills the shared registries with the config expansion rules, node templates, icon
 * models and sprites of the armoury. Everything is handed over as a delegate, so Register itself
 * builds no node or picture. Most keys are derived from enum members, either from their
 * description or from their name, so changing either one changes the key under which the content
 * is found.
 */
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

        // New members of BulletType are filed without a change here, so BulletTemplates.Build must
        // be able to handle each one.
        foreach (var type in Enum.GetValues<BulletType>())
            Assets.AddTemplate(EnumHelper.ToDescription(type), () => BulletTemplates.Build(type));

        // The plain grenade is filed with the enemies who throw it.
        AddThrown(ThrowingWeaponType.ShellsAfterExplosion, () => BulletLooks.Shell(Palette.Theirs, 0.14f));
        AddThrown(ThrowingWeaponType.GrenadeWithShellsBullet, () => BulletLooks.Shell(Palette.Coin, 0.2f));
        AddThrown(ThrowingWeaponType.RocketBullet, () => BulletLooks.Rocket(Palette.Theirs, 0.7f));
        AddPanels(RarityOfShopItem.Common, Skin.Blue);
        AddPanels(RarityOfShopItem.Gold, Skin.Orange);
        AddPanels(RarityOfShopItem.Premium, Skin.Purple);
    }

    /// <summary>
    /// The look is made inside the template's delegate, so each build calls it anew instead of
    /// sharing one node.
    /// </summary>
    private static void AddThrown(ThrowingWeaponType type, Func<Node> look) =>
        Assets.AddTemplate(EnumHelper.ToDescription(type), () => EnemyProps.Thrown(type, look()));

    private static void AddPanels(RarityOfShopItem rarity, Color color)
    {
        // Common, for example, yields MenuSlot_Common, GameSlot_Common and MainPanel_Common, all
        // with the same background colour.
        foreach (var path in new[] { "MenuSlot", "GameSlot", "MainPanel" }.Select(use => $"Sprites/Weapons/{use}_{rarity}"))
            Assets.Add(path, () => Cells.Background(color));

        var shadow = $"Sprites/Weapons/SelectedShadow_{rarity}";
        // The box starts at 12 and spans 72 of 96, which leaves 12 on each side for the blurred
        // glow.
        Assets.Add(shadow, () => Painter.Paint(shadow, 96, 96, glow =>
            glow.Fill(Figure.Box(12, 12, 72, 72, 24), color, blur: 20), new Edges(40, 40, 40, 40)));
    }
}
