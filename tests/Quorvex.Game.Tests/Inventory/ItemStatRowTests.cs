/*
 * Tests the rows that show an item's stats and traits, first on their own and then inside the
 * popup that lists them. The first two tests take rows straight from the UI pool, set them up with
 * hand-made level configs and traits, and read back the resulting text, sprites and visibility.
 * The last opens a real weapon's popup, upgrades the weapon and closes the popup again, so it also
 * covers the refresh of rows already on screen and their way into the pool. Changes to game state
 * run through the driver's Do, and the assertions follow once it has returned.
 */
using System.Globalization;
using static Quorvex.Game.Inventory.Items.InventoryItemRarityType;
using static Quorvex.Game.Inventory.Items.InventoryItemType;
using static Quorvex.Game.Inventory.Items.InventoryStatsItemType;
using static Quorvex.Game.Tests.Inventory.InventoryPlay;

namespace Quorvex.Game.Tests.Inventory;

public sealed class ItemStatRowTests
{
    /// <summary>
    /// Only the opening tags: each assertion adds the text it expects after them, so a match also
    /// proves where the highlighted part begins.
    /// </summary>
    private const string Highlight = "<size=120%><color=#FFE90C>";

    [Fact]
    public void AStatRowShowsItsValueAfterTraitsAndOnlyARealGain() => Profile.PlayFresh(game =>
    {
        // Stats that a case doesn't name stay at zero, which for a weapon's crit chance means no
        // row at all.
        static InventoryWeaponLevelConfigInfo Gun(float crit = 0, float critDamage = 0, float reload = 0, float damage = 0) =>
            new() { CritChance = crit, CritDamage = critDamage, ReloadTime = reload, DamageAmount = damage };

        var equipment = new InventoryEquipmentLevelConfigInfo { AdditionalHealth = 100 };
        var drone = new InventoryDroneLevelConfigInfo { FireRate = 2 };
        // A null Value means the row must be inactive, and a null Gain that the gain text must be
        // hidden. Traits alter the value but not the gain. Crit chance takes just the first
        // matching trait: 5 + 3 gives 8%, not 18%, while the gain stays 6 - 5. Crit damage adds up
        // all three: 1.5 + 0.5 + 0.25 + 0.25 = 2.5. A crit chance of zero hides the row even with
        // a trait worth 3.
        var cases = new (InventoryItemType Item, InventoryStatsItemType Stat, InventoryItemLevelConfigInfo Now, InventoryItemLevelConfigInfo Next,
            List<ItemTrait>? Traits, string? Value, string? Gain)[]
        {
            (Weapon, CritChance, Gun(crit: 5), Gun(crit: 7.5f), null, "5%", "+2.5%"),
            (Weapon, Reload, Gun(reload: 1.2f), Gun(reload: 1.1f), null, "1.2", "-0.1"),
            (Weapon, Damage, Gun(damage: 10), Gun(damage: 10), null, "10", null),
            (Weapon, CritChance, Gun(), Gun(), [new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 3 }], null, null),
            (Weapon, CritChance, Gun(crit: 5), Gun(crit: 6),
                [new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 3 }, new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 10 }],
                "8%", "+1%"),
            (Weapon, CritDamage, Gun(critDamage: 1.5f), Gun(critDamage: 1.5f),
                [new CriticalDamageIncreaseTrait { AdditionalCriticalDamage = 0.5f }, new CriticalDamageIncreaseTrait { AdditionalCriticalDamage = 0.25f },
                    new SplashEnemyDamagerTrait { CriticalMultiplierDecreaser = 0.25f }],
                "2.5", null),
            (BodyEquipment, Health, equipment, new InventoryEquipmentLevelConfigInfo { AdditionalHealth = 120 }, null, "100", "+20"),
            (Weapon, Health, Gun(damage: 10), Gun(damage: 12), null, null, null),
            (Drone, ShootingSpeed, drone, new InventoryDroneLevelConfigInfo { FireRate = 2.5f }, null, "2", "+0.5"),
            (Drone, InventoryStatsItemType.Range, drone, drone, null, null, null),
        };
        var (pool, options) = (game.Get<UIPool>(), game.Get<StatsAndTraitsOptions>());
        foreach (var (item, stat, now, next, traits, value, gain) in cases)
        {
            // The rows are not handed back between cases, so none starts with what an earlier case
            // left on it.
            var row = (InventoryStatsItem)pool.ItemsPool[PooledUIItemType.InventoryStatsItem].Get();
            game.Do(() =>
            {
                row.Init(item, stat, options);
                row.UpdateValue(now, next, traits, "");
            });
            var label = $"{item} {stat}";
            Assert.True(row.Node.IsActive == value is not null, label);
            // Checked for hidden rows too: the icon is set whether or not the stat has a value.
            Assert.Equal(options.FindStatVisuals(stat)!.Sprite, row.statIcon.Sprite);
            Assert.Equal(stat == CritDamage, row.xText!.Node.IsActive);
            if (value is not null)
                Assert.Equal((value, gain), (row.upgradeAnimation.statisticsCurrent[0].Text, row.upgradeValueText.Node.IsActive ? row.upgradeValueText.Text : null));
        }
    });

    [Fact]
    public void ATraitRowDecoratesEachNumberAndATraitWithoutPicturesShowsNothing() => Profile.PlayFresh(game =>
    {
        var (pool, options) = (game.Get<UIPool>().ItemsPool[PooledUIItemType.InventoryTraitItem], game.Get<StatsAndTraitsOptions>());
        var level = new InventoryWeaponLevelConfigInfo();
        string Describe(ItemTrait trait)
        {
            var row = (InventoryTraitItem)pool.Get();
            game.Do(() => row.SetUp(Weapon, trait, level, options));
            return row.descriptionText.Label.Text;
        }

        Assert.Contains(Highlight + "+x0.5</size></color>", Describe(new CriticalDamageIncreaseTrait { AdditionalCriticalDamage = 0.5f }));
        Assert.Contains(Highlight + "+2.5%</size></color>", Describe(new CriticalChanceIncreaseTrait { PercentToIncreaseCriticalChance = 2.5f }));

        // Announced before the SetUp that logs it. A trait without visuals must leave the row
        // blank, not throw.
        game.ExpectError("No visuals for trait:CriticalShotTrait");
        var bare = (InventoryTraitItem)pool.Get();
        game.Do(() => bare.SetUp(Weapon, new CriticalShotTrait(), level, options));
        Assert.Equal((null, ""), (bare.traitImage.Sprite, bare.descriptionText.Label.Text));
    });

    [Fact]
    public void AWeaponsCardListsItsStatsAndTraitsAndAnUpgradeRefreshesThem() => Profile.PlayAt(12, game =>
    {
        var weapon = Give(game, "MachineGun", Epic);
        var page = OpenInventory(game);
        game.SetCoins(100_000);
        game.Do(() => game.Get<PartsManager>().AddPartAmount(game.Get<InventoryManager>().GetItemConfigInfo(weapon)!.UpgradePartType, 1000, false, false));
        var pool = game.Get<UIPool>().ItemsPool;
        // Read before the popup opens, as the closing assertion expects this count plus one for
        // each listed trait.
        var idleRows = pool[PooledUIItemType.InventoryTraitItem].IdleCount;

        game.Press(CellOf(game, page, weapon));
        game.WaitUntil(() => game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        var view = game.Find<InventoryItemInfoPopupView>();
        var rows = view.statsHolder.Node.Children.Select(child => child.Get<InventoryStatsItem>()!).ToList();
        var traits = view.traitsHolder.Node.Children.Select(child => child.Get<InventoryTraitItem>()).OfType<InventoryTraitItem>().ToList();
        Assert.Equal(7, rows.Count);
        Assert.False(view.statsHolderWide.Node.IsActive);
        Assert.Equal(TraitsManager.Instance.GetTraitsForItem(weapon.UniqueId).Count, traits.Count);
        Assert.All(traits, row => Assert.Contains(Highlight, row.descriptionText.Label.Text));

        var damage = rows.Single(row => row.StatType == Damage);
        // The gain and the old value must be read before the press, because the upgrade rewrites
        // this same row.
        var gain = damage.upgradeValueText.Text;
        Assert.StartsWith("+", gain);
        var before = float.Parse(damage.upgradeAnimation.statisticsCurrent[0].Text, CultureInfo.InvariantCulture);
        game.Press(Localization.Translate("Inventory/upgrade"));
        game.Wait(4);
        Assert.Equal(1, weapon.ItemLevel);
        // Rounded to one decimal because adding two parsed floats can leave a tiny binary
        // remainder that would break exact equality.
        Assert.Equal(MathF.Round(before + float.Parse(gain, CultureInfo.InvariantCulture), 1),
            float.Parse(damage.upgradeAnimation.statisticsCurrent[0].Text, CultureInfo.InvariantCulture));

        DismissOffers(game);
        game.Press(view.closeButton);
        game.WaitUntil(() => !game.IsOpen(SceneViewType.InventoryItemInfoPopup));
        Assert.Equal(idleRows + traits.Count, pool[PooledUIItemType.InventoryTraitItem].IdleCount);
    });
}
