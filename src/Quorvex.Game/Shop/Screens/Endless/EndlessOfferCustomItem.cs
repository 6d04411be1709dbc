namespace Quorvex.Game.Shop.Screens.Endless;

/// <summary>One slot of a custom step: empty until the player picks its item, then that item.</summary>
public sealed class EndlessOfferCustomItem : Component
{
    public required ReceiveScreenItem receiveScreenItem;
    public required Button button;

    /// <summary>What the slot shows while nothing is picked.</summary>
    public Node? emptyMark;

    private PartsManager partsManager = null!;

    public ItemData? ItemData { get; private set; }

    public bool IsSelected { get; private set; }

    /// <summary>Carries the slot's place among its siblings.</summary>
    public Signal<int> CustomItemClickedSignal { get; } = new();

    public void InitItem(PartsManager parts)
    {
        partsManager = parts;
        button.Clicked += OnItemClicked;
    }

    public void ResetItem()
    {
        (ItemData, IsSelected) = (null, false);
        receiveScreenItem.Node.SetActive(false);
        emptyMark?.SetActive(true);
        Node.SetActive(false);
    }

    public void OnItemClicked() => CustomItemClickedSignal.Dispatch(Node.SiblingIndex);

    public void SetSelectedItem(ItemData item)
    {
        (ItemData, IsSelected) = (item, true);
        receiveScreenItem.Init(item, partsManager);
        receiveScreenItem.Node.SetActive(true);
        emptyMark?.SetActive(false);
    }
}
