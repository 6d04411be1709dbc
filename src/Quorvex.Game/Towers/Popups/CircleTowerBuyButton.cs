/*
 * Sends the same signal on both taps and leaves it to the ring view to tell a selection from a
 * purchase. The button itself only counts taps and switches its widgets until Deselect resets
 * them.
 */
namespace Quorvex.Game.Towers.Popups;

/// <summary>A button of the ring popup: the first tap selects it and shows its details, the second buys.</summary>
public sealed class CircleTowerBuyButton(TowerEntryRig rig) : TowerBuyEntry(rig)
{
    private const int ClicksToBuy = 2;

    public required Node infoPanel;
    public required Node checkMark;
    public required LocalizedLabel nameText;
    public required Animator animator;

    private int clicks;

    public override void Init(TowerOffer offer)
    {
        base.Init(offer);
        nameText.Term = "Untranslated/" + offer.Tower.Id;
        if (offer.Tower.Id.Contains("freeze"))
            Rig.DamageIcon.Color = Rig.FireRateIcon.Color = normalColor;
    }

    public void Deselect()
    {
        clicks = 0;
        ShowSelected(false);
    }

    public void ShakePrice() => animator.SetTrigger("NotEnough");

    protected override void ProcessClick()
    {
        // Two taps bring the count to 2, so a third is dropped until Deselect sets it back to 0.
        if (clicks >= ClicksToBuy)
            return;

        clicks++;
        ShowSelected(true);
        PurchaseClickSignal.Dispatch(Offer.Tower);
    }

    private void ShowSelected(bool selected)
    {
        infoPanel.SetActive(selected);
        checkMark.SetActive(selected);
        Rig.TowerIcon.Node.SetActive(!selected);
    }
}
