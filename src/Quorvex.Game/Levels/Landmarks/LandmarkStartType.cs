namespace Quorvex.Game.Levels.Landmarks;

/// <summary>What entering a landmark costs: a free attempt, hard currency, a rewarded ad, or tickets in place of the ad.</summary>
public enum LandmarkStartType
{
    Free = 0,
    Paid = 1,
    RV = 2,
    RVTicket = 3,
}
