/*
 * Carries one purchase at a time between the store and its popup: a request opens the popup, and
 * either button goes through Answer, which closes it and hands the purchase to Confirm or Cancel.
 */
namespace Quorvex.Game.Shop.Store;

/// <summary>Puts the store's question to the player and passes his answer on.</summary>
public sealed class StoreConfirmationMediator : BaseMediator<StoreConfirmationView>
{
    [Inject] private readonly PretendStore store = null!;
    [Inject] private readonly SoundsManager soundsManager = null!;
    [Inject] private readonly StorePurchaseRequestedSignal purchaseRequested = null!;

    /// <summary>
    /// Null when no question is open. Answer empties it, so a second click on either button passes
    /// nothing to the store.
    /// </summary>
    private StorePurchase? shown;

    protected override void OnRegister()
    {
        Listen(purchaseRequested, Ask);
        Listen(View.Confirmed, Confirm);
        Listen(View.Cancelled, Cancel);
    }

    private void Ask(StorePurchase purchase)
    {
        shown = purchase;
        View.Show(purchase.OfferId, purchase.Price);
        soundsManager.PlayByType(SoundType.BasicPopupShow);
    }

    private void Confirm()
    {
        if (Answer() is { } purchase)
            store.Confirm(purchase);
    }

    private void Cancel()
    {
        if (Answer() is { } purchase)
            store.Cancel(purchase);
    }

    private StorePurchase? Answer()
    {
        var purchase = shown;
        shown = null;
        View.Hide();
        return purchase;
    }
}
