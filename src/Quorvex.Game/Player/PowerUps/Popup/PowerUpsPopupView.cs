namespace Quorvex.Game.Player.PowerUps.Popup;

/// <summary>The offer of power-ups at the start of a wave: a card for each, claim all for one ad, and a refusal.</summary>
public sealed class PowerUpsPopupView : BaseScenePopupView
{
    public required List<PowerUpButton> powerUpButtons;
    public required Button noThanksButton;
    public required Button claimButton;

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;

    public Signal<PowerUp, int> PowerUpChosen { get; } = new();

    public Signal ClaimAllButtonClickedSignal { get; } = new();

    public override void Init()
    {
        base.Init();
        noThanksButton.Clicked += Refuse;
        claimButton.Clicked += ClaimAllButtonClickedSignal.Dispatch;
    }

    public void SetUp(List<PowerUp> powerUps)
    {
        claimButton.Node.SetActive(config.TripleChoiceRvClaimAllEnable
            || (config.TripleChoiceRvClaimAllHotEnable && GlobalData.I.PowerUpsSkiped >= config.TripleChoiceRvClaimAllHotThreshold));

        while (powerUpButtons.Count > powerUps.Count)
        {
            powerUpButtons[^1].Node.SetActive(false);
            powerUpButtons.RemoveAt(powerUpButtons.Count - 1);
        }

        foreach (var (index, powerUp) in powerUps.Index())
        {
            powerUpButtons[index].buttonLoading.SetUpAdsManager(AdsManager);
            powerUpButtons[index].SetUp(powerUp, PowerUpChosen, TicketPriceOf(powerUp));
        }
    }

    private int TicketPriceOf(PowerUp powerUp)
    {
        var price = config.PowerUpTicketPrices.Find(entry => entry.Type == powerUp.Type)?.Price ?? 0;
        return config.EnablePowerUpsForTickets && currencyManager.TicketsAvaliable(price) ? price : 0;
    }

    private void Refuse()
    {
        GlobalData.I.PowerUpsSkiped++;
        Hide();
    }
}
