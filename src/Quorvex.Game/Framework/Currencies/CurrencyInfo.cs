namespace Quorvex.Game.Framework.Currencies;

/// <summary>A price or a grant.</summary>
public record struct CurrencyInfo(CurrencyType Type, int Amount);
