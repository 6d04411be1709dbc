namespace Quorvex.Game.Framework.Currencies.Flying;

/// <summary>Asks for a stream of icons from a reward to its counter. It is only a picture: the sender credits the reward.</summary>
public sealed class FlyingCurrencyModel
{
    public ShowCase showCase;
    public ItemType currencyType;

    /// <summary>The reward when sent; from then on, the number of icons still to leave.</summary>
    public int amount;

    /// <summary>Where the icons start; the answering view's own node when absent.</summary>
    public Node? sendingPosition;

    /// <summary>Keeps the icons starting where the reward was, even if its node moves away.</summary>
    public bool ignorePositionChange;

    /// <summary>Called when the last icon has left, not when it arrives.</summary>
    public Action<ItemType>? OnSendCompleteCallback;
}

/// <summary>Which flying-currency view answers a request.</summary>
public enum ShowCase
{
    Shop,
    WinScreen,
    RewardedButton,
    MenuLevelEarnings,
    DailyLoginReward,
    PiggyBank,
    MissionClaiming,
    TournamentClaiming,
}
