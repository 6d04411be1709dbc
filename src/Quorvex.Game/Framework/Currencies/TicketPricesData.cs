namespace Quorvex.Game.Framework.Currencies;

/// <summary>What each rewarded action costs when it is paid with tickets instead of an ad.</summary>
public sealed class TicketPricesData
{
    public int OpenChestTickets { get; set; }
    public int ReviveTickets { get; set; }
    public int DoubleRewardTickets { get; set; }
    public int PlayerUpgradeTickets { get; set; }
    public int WeaponUpgradeTickets { get; set; }
    public int SoftPurchaseTickets { get; set; }
    public int HardPurchaseTickets { get; set; }
    public int NuclearBombTickets { get; set; }
    public int PlayerCloneTickets { get; set; }
    public int LandmarkStartTickets { get; set; }
}
