namespace Quorvex.Game.Towers.Popups;

/// <summary>A row of the list popup. Its buy button works once; unlocking does not use that up.</summary>
public sealed class TowerBuyPanel : TowerBuyEntry
{
    public required LocalizedLabel unlockLevelText;
    public Color goldColor = Color.Hex(0xFFE07A);
    public Color specialColor = Color.Hex(0xFFF3C4);

    private bool isClicked;

    public override void Init(TowerOffer offer)
    {
        base.Init(offer);
        unlockLevelText.SetParameters(offer.Tower.UnlockLevel, "<color=yellow>");
        typeBack.Grey = offer.IsLocked;
        if (!offer.Tower.IsPremiumBackground)
            return;

        description.Label.Color = goldColor;
        damageText.Color = fireRateText.Color = damageIcon.Color = fireRateIcon.Color = specialColor;
    }

    protected override void ProcessClick()
    {
        if (isClicked)
            return;

        isClicked = !Offer.IsLocked;
        PurchaseClickSignal.Dispatch(Offer.Tower);
    }
}
