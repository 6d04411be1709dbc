namespace Quorvex.Game.Player.PowerUps.Popup;

/// <summary>One card of the power-up offer: the power-up's picture, what it does, and its price in tickets or an ad.</summary>
public sealed class PowerUpButton : Component
{
    private const string DescriptionTermPrefix = "Untranslated/";

    public required Button button;
    public required ButtonLoading buttonLoading;
    public required Image powerUpImage;
    public Image? powerUpSmallImage;
    public required LocalizedLabel descriptionText;
    public required Node firerateParent;
    public required Node damageParent;
    public required Node freeText;
    public required Label ticketsText;
    public Label? powerUpSmallImageText;

    private Signal<PowerUp, int>? buttonClicked;

    public PowerUp? PowerUp { get; private set; }

    /// <summary>In tickets; 0 means the power-up is taken for a rewarded ad.</summary>
    public int Price { get; private set; }

    protected override void OnCreated() => button.Clicked += () =>
    {
        if (PowerUp is not null)
            buttonClicked?.Dispatch(PowerUp, Price);
    };

    public void SetUp(PowerUp powerUp, Signal<PowerUp, int> buttonClickedSignal, int ticketsPrice)
    {
        descriptionText.Term = DescriptionTermPrefix + powerUp.Type;
        powerUpImage.Sprite = powerUp.iconSprite;
        freeText.SetActive(ticketsPrice == 0);
        ticketsText.Node.SetActive(ticketsPrice != 0);
        ticketsText.Text = "<sprite index=0>" + ticketsPrice;
        firerateParent.SetActive(powerUp.Type is PowerUpType.FireRatePlayer or PowerUpType.FireRateTurret);
        damageParent.SetActive(powerUp.Type is PowerUpType.TurretDamage or PowerUpType.PlayerDamage);
        (PowerUp, buttonClicked, Price) = (powerUp, buttonClickedSignal, ticketsPrice);
        Node.SetActive(true);
    }

    // The loader holds the card until an ad is ready, whatever its price.
    protected override void OnEnabled() => Run(buttonLoading.LoadingRoutine(LoadingType.WaitForRewarded));
}
