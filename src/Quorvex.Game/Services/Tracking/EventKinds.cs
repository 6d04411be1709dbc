namespace Quorvex.Game.Services.Tracking;

/// <summary>What an upgrade was paid with.</summary>
public enum ObjectUpgradeWay
{
    RV,
    Soft,
    Hard,
    Ticket,
    None,
}

/// <summary>What was upgraded.</summary>
public enum ObjectUpgradeType
{
    PlayerStage,
    PlayerXpLevel,
    Camp,
    Weapon,
    Tower,
}

/// <summary>Whose fall lost the level.</summary>
public enum FailReasonType
{
    Player,
    Camp,
}
