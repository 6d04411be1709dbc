namespace Quorvex.Game.Towers.Popups;

/// <summary>One tower of a buy popup as things stand: whether it is locked, what it costs and whether that can be paid.</summary>
/// <param name="Price">What a tap charges: the unlock price of a locked tower, else tickets or the buy price.</param>
/// <param name="IsAffordable">Whether the price shown is covered; tickets are only asked for when they are.</param>
public sealed record TowerOffer(TowerInfo Tower, bool IsLocked, CurrencyInfo Price, bool IsAffordable, TowerFigures Figures, Sprite? Icon);
