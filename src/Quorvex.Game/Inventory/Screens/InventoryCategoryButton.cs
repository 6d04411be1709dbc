namespace Quorvex.Game.Inventory.Screens;

/// <summary>A tab of the inventory page: weapons, equipment or resources. Its bright face shows while its page is shown.</summary>
public sealed class InventoryCategoryButton : Component
{
    public required Button button;
    public required Node selectedFace;
    public InventoryPage targetPage;

    /// <summary>The page asked for, and whether the page is to be rebuilt when it is already shown (never, from a tap).</summary>
    public Signal<InventoryPage, bool> OnClicked { get; } = new();

    public void SetSelected(InventoryPage shown) => selectedFace.SetActive(shown == targetPage);

    protected override void OnCreated() => button.Clicked += () => OnClicked.Dispatch(targetPage, false);
}
