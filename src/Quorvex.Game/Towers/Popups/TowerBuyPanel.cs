/*
 * Extends the shared entry with the unlock level, a locked look and premium colours, and passes a
 * tap on as a purchase request.
 */
namespace Quorvex.Game.Towers.Popups;

/// <summary>A row of the list popup. Its buy button works once; unlocking does not use that up.</summary>
public sealed class TowerBuyPanel(TowerEntryRig rig) : TowerBuyEntry(rig)
{
    public required LocalizedLabel unlockLevelText;
    public required Node unlockCaption;
    public Color goldColor = Color.Hex(0xFFE07A);
    public Color specialColor = Color.Hex(0xFFF3C4);

    private bool isClicked;

    public override void Init(TowerOffer offer)
    {
        base.Init(offer);
        unlockLevelText.SetParameters(offer.Tower.UnlockLevel, "<color=yellow>");
        unlockCaption.SetActive(offer.IsLocked);
        Rig.TypeBack.Grey = offer.IsLocked;
        // Premium colours apply to locked towers too, unlike the premium background, which the
        // base gives only to unlocked ones.
        if (!offer.Tower.IsPremiumBackground)
            return;

        Rig.Description.Label.Color = goldColor;
        Rig.DamageText.Color = Rig.FireRateText.Color = Rig.DamageIcon.Color = Rig.FireRateIcon.Color = specialColor;
    }

    protected override void ProcessClick()
    {
        if (isClicked)
            return;

        // Stays false for a locked tower, so the row can be tapped again; otherwise later taps are
        // dropped.
        isClicked = !Offer.IsLocked;
        PurchaseClickSignal.Dispatch(Offer.Tower);
    }
}
