using System.Globalization;

namespace Quorvex.Game.Shop.Screens.Chests;

/// <summary>
/// A chest of the shop: its title and picture, the best rarity it promises, and either its take button or, while the free
/// chest waits, the time until it is free again. Its purchase button decides which it shows.
/// </summary>
public sealed class ChestOffer : Component
{
    private const string TermPrefix = "Inventory/";
    private const float LockedCountAlpha = 0.5f;

    /// <summary>The offer's id, as in the chests configuration.</summary>
    public string id = "";
    public required Label titleText;

    /// <summary>A term with one parameter: the rarity word.</summary>
    public required LocalizedLabel descriptionText;

    /// <summary>The rarity in the title.</summary>
    public string rarityTerm = nameof(InventoryItemRarityType.Common);
    public required Node timerPanelObject;
    public required BasicTimer2 timer;
    public required Node availableBody;
    public required Node lockedBody;

    /// <summary>Dimmed while the offer is locked.</summary>
    public Label? countText;
    public required RarityColorsData rarityColorsData;
    public float chestCooldown;

    public float CooldownIfBought => chestCooldown;

    public void UpdateCooldown(float cooldownSeconds) => chestCooldown = cooldownSeconds;

    public void UpdateNoStoreOffer(bool isLocked)
    {
        timer.StopTimer(false);
        availableBody.SetActive(!isLocked);
        lockedBody.SetActive(isLocked);
        countText?.Alpha = isLocked ? LockedCountAlpha : 1;
        titleText.Text = Localization.Translate(TermPrefix + "chest") + " " + Localization.Translate(TermPrefix + rarityTerm);
    }

    public void DisableTimerPanel() => timerPanelObject.SetActive(false);

    /// <summary>Counts down to the end of the cooldown that began at <paramref name="startDate"/>.</summary>
    public void LockPanel(DateTime startDate)
    {
        timerPanelObject.SetActive(true);
        timer.StopTimer(false);
        timer.StartTimer(startDate.AddSeconds(CooldownIfBought), true);
    }

    public void InitLoopedRarityTerm(InventoryItemRarityType rarity)
    {
        var word = Localization.Translate(TermPrefix + rarity);
        descriptionText.SetParameters($"<color={ColorToHex(rarityColorsData.GetColor(rarity))}>{word}</color>");
    }

    public static string ColorToHex(Color color) => string.Format(
        CultureInfo.InvariantCulture,
        "#{0:X2}{1:X2}{2:X2}",
        (int)Math.Round(color.R * 255, MidpointRounding.ToEven),
        (int)Math.Round(color.G * 255, MidpointRounding.ToEven),
        (int)Math.Round(color.B * 255, MidpointRounding.ToEven));
}
