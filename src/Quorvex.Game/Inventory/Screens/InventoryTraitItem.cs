/*
 * Shows a single trait as a pooled row. SetUp looks up the trait's visuals for the item type,
 * keeps both in fields and fills the row; UpdateDescription reads those fields, so a level change
 * needs only the new level config. ResetItem drops them again, after which UpdateDescription does
 * nothing until the next SetUp.
 */
namespace Quorvex.Game.Inventory.Screens;

/// <summary>One trait of an item: its badge, its name where the row has one, and its description with the numbers highlighted.</summary>
public sealed class InventoryTraitItem : Component, IUIPooledItem
{
    private const string TermPrefix = "Traits/";
    private const string NumberStart = "<size=120%><color=#FFE90C>";
    private const string NumberEnd = "</size></color>";

    public required Image traitImage;
    public required LocalizedLabel descriptionText;
    public Label? nameText;

    private ItemTrait? currentTrait;
    private TraitVisuals? visuals;

    public bool IsReleased { get; set; }

    public Node Transform => Node;

    public void SetUp(InventoryItemType itemType, ItemTrait trait, InventoryItemLevelConfigInfo? levelConfig, StatsAndTraitsOptions options)
    {
        currentTrait = trait;
        visuals = options.FindTraitVisuals(trait, itemType);
        if (visuals is null)
        {
            // Every text is blanked here because a pooled row could otherwise keep showing what
            // its last trait left in it.
            Debugger.LogError("No visuals for trait:" + trait.GetType().Name);
            (traitImage.Sprite, descriptionText.Term) = (null, LocalizedLabel.NoTerm);
            descriptionText.Label.Text = "";
            nameText?.Text = "";
            return;
        }

        traitImage.Sprite = visuals.Sprite;
        UpdateDescription(levelConfig);
        nameText?.Text = trait.UIName;
    }

    /// <summary>Fills the description with the trait's numbers at this level; the card calls it again after an upgrade.</summary>
    public void UpdateDescription(InventoryItemLevelConfigInfo? levelConfig)
    {
        if (currentTrait is null || visuals is null)
            return;

        // Without a level config the description is still set, only with no numbers to fill in.
        var numbers = levelConfig is null ? null : currentTrait.GetCustomParameters(levelConfig);
        var decorated = numbers?.Select((number, index) => Decorate(number, index)).ToArray<object?>() ?? [];
        descriptionText.SetTerm(TermPrefix + visuals.DescriptionKey, decorated);
    }

    /// <summary>
    /// Numbers are matched to the visuals' custom parameters by position. With two numbers and one
    /// custom parameter, the first is decorated by it and the second is shown as it came; both are
    /// highlighted.
    /// </summary>
    private string Decorate(string number, int index) =>
        NumberStart + (index < visuals!.CustomParameters.Length ? visuals.CustomParameters[index].Decorate(number) : number) + NumberEnd;

    public void ResetItem()
    {
        descriptionText.SetParameters();
        (currentTrait, visuals) = (null, null);
    }

    public void Release(Pool<IUIPooledItem> pool)
    {
        // A second release is ignored, so the same row cannot enter the pool twice.
        if (IsReleased)
            return;

        IsReleased = true;
        pool.Release(this);
    }
}
