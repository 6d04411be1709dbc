namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>What a progress pack's view needs besides its record: its id and the services that open its popup.</summary>
public sealed record ProgressOfferAdditionalData(string id, DataManager DataManager, ViewsManager ViewsManager, RemoteConfigOptions RemoteConfigOptions);

/// <summary>A progress pack: once bought, its purchase button gives way to one that opens the pack's popup.</summary>
public sealed class ProgressOffer : BaseOffer
{
    /// <summary>An offer whose id contains this is a progress pack.</summary>
    public const string Name = "progress_pack";

    public required Button openButton;

    private ProgressOfferAdditionalData? data;
    private bool isBought;

    public override void AddData(object data)
    {
        this.data = data as ProgressOfferAdditionalData;
        isBought = this.data is { } given
            && given.DataManager.SaveInfo.ProgressOffersMissions.Find(entry => entry.OfferId == given.id) is { IsBought: true };
        UpdateButtonsStates();
    }

    public void UpdateButtonsStates()
    {
        if (!isBought)
            return;

        purchaseButton?.Node.SetActive(false);
        openButton.Node.SetActive(true);
    }

    public void OpenProgressOffer() =>
        data?.ViewsManager.ShowNotificationPopup(SceneViewType.ProgressOfferPopup, data.RemoteConfigOptions.StoreOffers.Find(offer => offer.Id == id));

    protected override void OnCreated()
    {
        base.OnCreated();
        openButton.Clicked += OpenProgressOffer;
    }
}
