namespace Quorvex.Game.Shop.Screens.Offers;

/// <summary>The day's free currency: its cooldown is shortened by the player's waiting-time traits.</summary>
public sealed class DailyOffer : BaseNoStoreOffer
{
    [Inject] private readonly TraitsManager traitsManager = null!;

    public override float CooldownIfBought => traitsManager.GetSettingsOfActiveTraitsByType<WaitingTimeDecreaserAccountTrait>(cooldownIfBought);
}
