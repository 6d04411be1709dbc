namespace Quorvex.Game.Weapons.Screens;

/// <summary>What a weapon panel shows of its weapon, made anew for every refresh by the screen that owns the panel.</summary>
public sealed class WeaponPanelUpdateInfo
{
    public bool isLocked;

    /// <summary>Locked: the hard balance covers the unlock. Unlocked: the balance of the upgrade's currency covers the next level.</summary>
    public bool isEnoughCurrency;

    public bool isSelected;

    /// <summary>The player has chosen the weapon before, so it carries no mark of a new weapon.</summary>
    public bool wasOnceSelected;

    public bool isPlusValueAsPercent;
    public bool isEquipped;

    /// <summary>The weapon's level, counted from 0.</summary>
    public int currentLevelNum;

    /// <summary>The saved weapon's id; only the weapon page sets it.</summary>
    public string id = "";

    /// <summary>Only the upgrade popup sets it.</summary>
    public StatesManager? statesManager;
}
