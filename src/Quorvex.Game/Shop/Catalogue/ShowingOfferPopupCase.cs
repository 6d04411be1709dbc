namespace Quorvex.Game.Shop.Catalogue;

/// <summary>The occasions on which an offer may be put in front of the player.</summary>
public enum ShowingOfferPopupCase
{
    OnWaveStarted,
    OnGameEntered,
    OnWaveCompleted,
    OnStateWin,
    OnStateLoose,
    CloseScreen,
    ReturnInGame,
    DailyBonusGot,
    NotEnoughMoney,
    OutOfParts,
}
