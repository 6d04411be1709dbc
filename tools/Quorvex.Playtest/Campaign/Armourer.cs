namespace Quorvex.Playtest.Campaign;

/// <summary>
/// Where the map has no inventory, the soldier's strength is his stage and the weapon he carries, both bought in the upgrade
/// popup. He carries the strongest weapon that he owns and coins can raise, and he is raised from a share of the coins held,
/// so that the towers and the camp, which hold the fight, keep the most of them.
/// </summary>
internal sealed class Armourer(GameDriver game)
{
    // An upgrade for the soldier is bought while it costs no more than this share of the coins held.
    private const float Share = 0.35f;

    // A drag brings a card at most this share of the list's height nearer.
    private const float MostDrag = 0.8f;

    private WeaponsManager Weapons => game.Get<WeaponsManager>();

    /// <summary>What the soldier may spend of the coins that may be spent: all of them when nothing else waits for them, else his share.</summary>
    public static int Budget(bool isBuildingFirst, int coins) => isBuildingFirst ? (int)(coins * Share) : coins;

    /// <summary>Whether the soldier's next stage, or the next level of his best weapon, fits in that budget.</summary>
    public bool CanBuy(int budget) => StagePrice() is { } stage && stage <= budget || WeaponPrice(BestWeapon()) is { } weapon && weapon <= budget;

    /// <summary>The soldier's next stage, while experience allows it.</summary>
    public int? StagePrice()
    {
        var stats = game.Get<StatsHelper>();
        return stats.IsPlayerLevelMax() || game.Save.PlayerXp < stats.GetNextPlayerUpgradingStageXpValue() ? null : stats.GetCurrentPlayerLevelUpgradeCost();
    }

    /// <summary>Of the weapons owned that coins raise, the one that deals the most damage a second at its level.</summary>
    public WeaponInfo? BestWeapon() =>
        game.Get<RemoteConfigOptions>().Weapons.Where(weapon => !weapon.UpgradeWithHard && weapon.Levels.Count > 0 && Weapons.IsWeaponUnlocked(weapon.Id, false))
            .MaxBy(weapon => DamagePerSecond(weapon.Levels[LevelOf(weapon)]));

    /// <summary>
    /// In the popup: the soldier's next stage, then the best weapon chosen and raised, as far as the budget goes; a card out of
    /// sight is dragged into view first. None when nothing is left to do there.
    /// </summary>
    public Gesture? NextStep(PlayerUpgradePopupView popup, int budget)
    {
        if (popup.levelUpgradeWithCoinsButton.Node.IsLive && StagePrice() <= budget && game.Control(popup.levelUpgradeWithCoinsButton.Node) is { } stage)
            return stage.Point;

        if (BestWeapon() is not { } best || popup.WeaponPanels.FirstOrDefault(panel => panel.Info.Id == best.Id) is not { } card)
            return null;

        var button = best.Id != game.Save.SelectedWeaponId && card.selectButton.Node.IsLive ? card.selectButton
            : card.upgradeCoinsButton.Node.IsLive && WeaponPrice(best) <= budget ? card.upgradeCoinsButton
            : null;
        if (button is null)
            return null;

        // A card is pressed only once the whole of it is in view, and it is brought there by its middle.
        var list = popup.scrollRect.Node.Rect.WorldArea;
        var area = card.Node.Rect.WorldArea;
        if (list.Contains(area.Min + Vector2.One) && list.Contains(area.Max - Vector2.One) && game.Control(button.Node) is { } seen)
            return seen.Point;

        var way = list.Center - area.Center;
        var most = list.Height * MostDrag;
        if (way.Length() > most)
            way = way / way.Length() * most;

        return way.Length() < 1 ? null : new Gesture(list.Center, list.Center + way);
    }

    private int? WeaponPrice(WeaponInfo? weapon) =>
        weapon is null || LevelOf(weapon) >= weapon.Levels.Count - 1 ? null : weapon.Levels[LevelOf(weapon)].UpradeToNextCost;

    private int LevelOf(WeaponInfo weapon) => Math.Clamp(Weapons.GetUnlockedWeaponLevel(weapon.Id, true), 0, weapon.Levels.Count - 1);

    private static float DamagePerSecond(WeaponLevelInfo level)
    {
        float Stat(WeaponStatType type, float otherwise) => level.weaponStats.Find(stat => stat.Type == type)?.Value ?? otherwise;
        return Stat(WeaponStatType.Damage, 0) * Stat(WeaponStatType.ShootingRate, 0) * Stat(WeaponStatType.BulletsAmount, 1);
    }
}

/// <summary>A tap where both ends meet, else a drag from one to the other.</summary>
internal readonly record struct Gesture(Vector2 From, Vector2 To)
{
    public bool IsTap => From == To;

    public static implicit operator Gesture(Vector2 point) => new(point, point);
}
