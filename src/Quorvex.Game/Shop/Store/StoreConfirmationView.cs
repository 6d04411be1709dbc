namespace Quorvex.Game.Shop.Store;

/// <summary>The store's question before a purchase: what is bought, its price, and that no money is taken.</summary>
public sealed class StoreConfirmationView : BaseView
{
    public required UiGroup body;
    public required LocalizedLabel offerTitle;
    public required Label priceText;
    public required Button confirmButton;
    public required Button cancelButton;

    private const float FadeSeconds = 0.15f;

    public Signal Confirmed { get; } = new();

    public Signal Cancelled { get; } = new();

    protected override void OnCreated()
    {
        confirmButton.Clicked += Confirmed.Dispatch;
        cancelButton.Clicked += Cancelled.Dispatch;
    }

    /// <summary>The offer's name is its id under "Offers/".</summary>
    public void Show(string offerId, string price)
    {
        offerTitle.Term = "Offers/" + offerId;
        priceText.Text = price;
        body.Alpha = 0;
        body.Node.SetActive(true);
        body.Interactable = true;
        body.Node.FindInParents<Canvas>()?.BringToFront();
        body.TweenAlpha(1, FadeSeconds).Unscaled();
    }

    public void Hide()
    {
        body.Interactable = false;
        body.TweenAlpha(0, FadeSeconds).Unscaled().OnComplete(() => body.Node.SetActive(false));
    }
}
