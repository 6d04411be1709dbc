/*
 * Picks a symbol and its colour for a name by searching the name for known words. Both forms of Of
 * end in one scan of Table from the top, and the first row with a matching word wins, so the order
 * of the rows is part of the logic. TowerDamage, for example, gets the sentry gun because the
 * Tower row stands above the Damage row. A new row must therefore go above any broader row that
 * would catch its names first.
 */
namespace Quorvex.Content.Kit.Widgets;

/// <summary>The symbol of a stat, a trait, a mission or a power-up, chosen by the words in its name.</summary>
public static class Emblems
{
    // The first row with a word that occurs in the name decides, so narrow words stand before broad ones.
    private static readonly (string Words, string Symbol, Color Color)[] Table =
    [
        ("Drone", "delivery-drone", Palette.Frost),
        ("Mech", "battle-mech", Palette.Steel),
        ("Landmark", "capitol", Palette.Plaster),
        ("Chest", "open-treasure-chest", Palette.Brass),
        ("Rewarded", "video", Skin.Gold),
        ("LogIn Login DailyReward", "calendar", Palette.Frost),
        ("Minutes WaitingTime SurviveTime", "clock", Palette.Frost),
        ("Recycle", "recycle", Skin.Gain),
        ("Merge", "anvil-impact", Palette.Violet),
        ("Ticket", "ticket", Palette.Ticket),
        ("Parts", "gears", Palette.Steel),
        ("Hard Dollars", "cut-diamond", Palette.Gem),
        ("Pickup", "magnet", Skin.Loss),
        ("Soft Coins Gold LevelReward Resources", "two-coins", Palette.Coin),
        ("XP NewLevel", "star", Palette.Lightning),
        ("Shield", "checked-shield", Palette.OursLight),
        ("Resistance NoBaseDamage NoPlayerDamage Armor", "kevlar-vest", Palette.OursLight),
        ("Heal Recovery", "health-normal", Skin.Gain),
        ("Move", "sprint", Palette.Lightning),
        ("Crit", "bullseye", Palette.Flame),
        ("Slow", "snowflake-2", Palette.Frost),
        ("Burn OverTime", "flame", Palette.Flame),
        ("Stun", "knockout", Skin.Gold),
        ("Chain", "power-lightning", Palette.Lightning),
        ("Ricochet", "ricochet", Palette.Spark),
        ("Pierce", "pierced-body", Palette.Spark),
        ("Splash Explosive", "bright-explosion", Palette.Flame),
        ("Push", "punch-blast", Palette.Spark),
        ("DoubleShot", "double-shot", Skin.Gold),
        ("AirTech", "helicopter", Skin.Loss),
        ("LandTech", "battle-tank", Skin.Loss),
        ("Human", "human-target", Skin.Loss),
        ("Kill WeakEnemies", "death-skull", Palette.White),
        ("FireRate AttackSpeed", "bullets", Skin.Gold),
        ("Reload", "reload-gun-barrel", Palette.Steel),
        ("Ammo Shells Magazine Clip Bullet", "machine-gun-magazine", Palette.Brass),
        ("Range Distance Radius", "crosshair", Palette.Lightning),
        ("Tower Turret Building", "sentry-gun", Palette.OursLight),
        ("Pistol NewWeapon", "pistol-gun", Palette.Steel),
        ("Shotgun", "shotgun-rounds", Palette.Ember),
        ("Assault", "ak47", Palette.Leaf),
        ("Heavy", "heavy-bullets", Palette.Brass),
        ("Sniper", "targeting", Palette.Sea),
        ("Damage Attack DPS", "crossed-swords", Palette.Flame),
        ("HP Health HitPoints", "heart", Skin.Loss),
        ("Speed", "sprint", Palette.Lightning),
        ("Upgrade", "up", Skin.Gain),
        ("Item", "backpack", Palette.Wood),
        ("Level", "flying-flag", Palette.OursLight),
        ("Power", "biceps", Skin.Gold),
    ];

    /// <summary>
    /// The member's name is what gets searched, so renaming an enum member can change its symbol. A
    /// value without a name turns into digits, matches no word and gets the sparkle.
    /// </summary>
    public static Sprite Of(Enum kind) => Of(kind.ToString());

    /// <summary>For a trait, pass the name of its class. A name with no known word gets a sparkle.</summary>
    public static Sprite Of(string name)
    {
        // Spaces separate alternatives, so "Hard Dollars" matches a name with either word. The
        // match is case-sensitive and may fall anywhere inside the name: NoBaseDamage finds the
        // vest before the scan reaches Damage, while a lower-case "sniper" finds nothing.
        var row = Array.Find(Table, row => row.Words.Split(' ').Any(name.Contains));
        // Array.Find returns a default tuple when no row matches, and its null Symbol is the sign
        // of that, although the field is declared as not nullable.
        return row.Symbol is null ? Symbols.Of("sparkles", Skin.Gold) : Symbols.Of(row.Symbol, row.Color);
    }
}
