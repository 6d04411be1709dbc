using System.Globalization;

namespace Quorvex.Game.Shop.Screens.Chests;

/// <summary>
/// A chest of the shop: its title and picture, the best rarity it promises, and either its take button or, while the free
/// chest waits, the time until it is free again. Its purchase button decides which it shows.
/// </summary>
public sealed class ChestOffer : BaseNoStoreOffer
{
    private const string TermPrefix = "Inventory/";

    /// <summary>
    /// Puts the chest word ({0}) and the rarity word ({1}) in the order the language wants: most put the rarity first
    /// ("Common chest", with German adding the adjective's ending), and Spanish puts the chest first.
    /// </summary>
    private const string TitleTerm = TermPrefix + "chest_title";

    public required Label titleText;

    /// <summary>A term with one parameter: the rarity word.</summary>
    public required LocalizedLabel descriptionText;

    /// <summary>The rarity in the title.</summary>
    public string rarityTerm = nameof(InventoryItemRarityType.Common);
    public required Node timerPanelObject;
    public required RarityColorsData rarityColorsData;
    public float chestCooldown;

    // The title and the promised rarity are written from translations, so a change of language, made while the card is on
    // screen or while it was hidden, writes them again. Nothing is written before the purchase button first sets the card up.
    private string? writtenIn;
    private InventoryItemRarityType? loopedRarity;

    public override float CooldownIfBought => chestCooldown;

    public void UpdateCooldown(float cooldownSeconds) => chestCooldown = cooldownSeconds;

    public override void UpdateNoStoreOffer(bool isLocked)
    {
        base.UpdateNoStoreOffer(isLocked);
        WriteTitle();
    }

    public void DisableTimerPanel() => timerPanelObject.SetActive(false);

    /// <summary>Counts down to the end of the cooldown that began at <paramref name="startDate"/>.</summary>
    public override void LockPanel(DateTime startDate)
    {
        timerPanelObject.SetActive(true);
        base.LockPanel(startDate);
    }

    public void InitLoopedRarityTerm(InventoryItemRarityType rarity)
    {
        loopedRarity = rarity;
        WriteLoopedRarity(rarity);
    }

    protected override void OnEnabled()
    {
        Localization.LanguageChanged += Retranslate;
        if (writtenIn is not null && writtenIn != Localization.CurrentLanguage)
            Retranslate();
    }

    protected override void OnDisabled() => Localization.LanguageChanged -= Retranslate;

    private void Retranslate()
    {
        if (writtenIn is not null)
            WriteTitle();
        if (loopedRarity is { } rarity)
            WriteLoopedRarity(rarity);
    }

    private void WriteTitle()
    {
        titleText.Text = Localization.Translate(TitleTerm, Localization.Translate(TermPrefix + "chest"), Localization.Translate(TermPrefix + rarityTerm));
        writtenIn = Localization.CurrentLanguage;
    }

    private void WriteLoopedRarity(InventoryItemRarityType rarity)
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
