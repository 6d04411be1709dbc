namespace Quorvex.Game.Ui.Menus;

/// <summary>The panel of the shop to scroll to.</summary>
public enum ScrollStartPointType
{
    Default = 0,
    SoftCurrency = 1,
    HardCurrency = 2,
    Ticket = 3,
    Chests = 4,
}
