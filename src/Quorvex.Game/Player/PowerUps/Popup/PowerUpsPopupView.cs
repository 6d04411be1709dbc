namespace Quorvex.Game.Player.PowerUps.Popup;

/// <summary>The offer of power-ups at the start of a wave: a card for each, claim all for one ad, and a refusal.</summary>
public sealed class PowerUpsPopupView : BaseScenePopupView
{
    public required List<PowerUpButton> powerUpButtons;
    public required Button noThanksButton;
    public required Button claimButton;

    [Inject] private readonly CurrencyManager currencyManager = null!;
    [Inject] private readonly RemoteConfigOptions config = null!;
    [Inject] private readonly TouchManager touchManager = null!;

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

    // The offer comes as an attack starts, often while the soldier is being steered: the drag goes on under the popup,
    // and the fight pauses when the finger lifts, so the next touch is the player's answer to the offer.
    protected override void PauseGame() => Run(PauseOnRelease());

    private IEnumerator<Wait> PauseOnRelease()
    {
        while (touchManager.IsTouched && !IsHiding)
            yield return Wait.Frame;

        // Closed while the finger was still down, by the timer: the fight was never paused, and must not be now.
        if (!IsHiding)
            base.PauseGame();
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
